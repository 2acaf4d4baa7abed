namespace Tarnfield.Game;

/// <summary>The creditor's calls: one a day, each sterner than the last while nothing is repaid, until the gangster is sent.</summary>
public sealed partial class CallsManager : Singleton<CallsManager>
{
    public const string callCountStr = "currentCallCount";
    public const string callReceivedStr = "callReceivedStr";
    public const string callNumberStr = "callNumberStr";
    private const string FirstCheckKey = "onlyOnce";
    private const float FirstCheckDelay = 45;
    private const float RingDelay = 90;
    private const float RingSeconds = 60;
    private const float SulkSeconds = 180;

    /// <summary>False while the player is too busy to be called: a ring then passes unheard.</summary>
    public bool callWorking = true;

    /// <summary>The phone is ringing, or the player is on it.</summary>
    public bool isUncleCalling;

    /// <summary>A day can be shorter than a call's whole course, so several may be under way.</summary>
    private readonly List<Routine> calls = [];

    private CallMessage scheduledCallNumber;

    private UIManager hud = null!;
    private ReferenceManager references = null!;
    private AudioManager sounds = null!;
    private InstructionsController hints = null!;
    private TankerArrivedFlow? tanker;

    // The ringing booth and the call panel.
    private const float SecondsPerLetter = 0.01f;

    /// <summary>By <see cref="CallMessage"/>. "(amount)" stands for the debt.</summary>
    public IReadOnlyList<string> callStrings = null!;

    /// <summary>Footprints that lead to the booth.</summary>
    public SceneObject? FootSteps;

    public SoundSource call3DSource = null!;
    public SceneObject callPickObj = null!;
    public Label callText = null!;
    public SceneObject uncleCallText = null!;
    public SceneObject callOKButton = null!;

    private int rings;

    private static CallMessage StoredMessage
    {
        get => (CallMessage)Math.Clamp(Prefs.GetInt(callNumberStr), 0, (int)CallMessage.Threat);
        set => Prefs.SetInt(callNumberStr, (int)value);
    }

    private static bool PaymentMade
    {
        get => Prefs.GetFlag(ConstantsManager.someLoanPaid);
        set => Prefs.SetFlag(ConstantsManager.someLoanPaid, value);
    }

    private bool IsTankerDue => tanker is { waitingForOrder: true };

    protected override void OnCreate()
    {
        (hud, references) = (UIManager.Instance, ReferenceManager.Instance);
        (sounds, hints, tanker) = (AudioManager.Instance, InstructionsController.Instance, TankerArrivedFlow.Optional);
    }

    public void ActivateCallingModule()
    {
        if (!Progress.TutorialDone) return;
        if (Prefs.GetFlag(ConstantsManager.enemyChasing)) references.mafiaDon.Show();
        if (Prefs.GetFlag(FirstCheckKey)) return;
        Prefs.SetFlag(FirstCheckKey, true);
        After(FirstCheckDelay, OnDayChangedCallCheck);
    }

    public void OnDayChangedCallCheck()
    {
        if (IsTankerDue || (LoanManager.IsRepaid && Prefs.GetFlag(ConstantsManager.finalCall))) return;

        if (LoanManager.IsRepaid) StoredMessage = CallMessage.PaidOff;
        else if (PaymentMade) StoredMessage = CallMessage.Thanks;
        PaymentMade = false;
        scheduledCallNumber = StoredMessage;

        Prefs.SetFlag(callReceivedStr, false);
        calls.RemoveAll(call => !call.IsRunning);
        calls.Add(Run(Call()));
    }

    /// <summary>Calls off every ring that is sounding or still to come.</summary>
    public void StopCalls()
    {
        foreach (Routine call in calls) call.Stop();
        calls.Clear();
        rings = 0;
        Silence();
    }

    public void PunishPlayer()
    {
        if (!callWorking)
        {
            ResetCall();
            return;
        }

        Prefs.SetFlag(ConstantsManager.enemyChasing, true);
        references.mafiaDon.Show();
    }

    public void ResetCall() => StoredMessage = scheduledCallNumber = CallMessage.SecondReminder;

    protected override void OnStart() => ActivateCallingModule();

    private static void Report(CallStatus status) =>
        Analytics_Mediator.Optional?.CallStatusEvent(Prefs.GetInt(callCountStr), (int)StoredMessage, status);

    private IEnumerable<Wait> Call()
    {
        yield return Wait.Seconds(RingDelay);
        while (IsTankerDue || IsOnThePhone) yield return Wait.Frame;

        Prefs.SetInt(callCountStr, Prefs.GetInt(callCountStr) + 1);
        Report(CallStatus.Ringed);
        rings++;
        if (callWorking) Ring();
        yield return Wait.Seconds(RingSeconds);

        if (--rings == 0) Silence();
        Report(CallStatus.Missed);
        yield return Wait.Seconds(SulkSeconds);

        Prefs.SetInt(callCountStr, 0);
        if (!LoanManager.IsRepaid) Escalate();
    }

    /// <summary>Chooses what follows a call that brought no money.</summary>
    private void Escalate()
    {
        if (scheduledCallNumber == CallMessage.Threat)
        {
            PunishPlayer();
            return;
        }

        StoredMessage = scheduledCallNumber switch
        {
            CallMessage.Reminder => CallMessage.SecondReminder,
            CallMessage.SecondReminder => CallMessage.Warning,
            CallMessage.Warning => CallMessage.Threat,
            _ => CallMessage.Reminder,
        };
    }

    private void ChooseMessageAfterAnswer()
    {
        if (!PaymentMade)
        {
            Escalate();
            return;
        }

        // Someone who paid after a stern message gets a clean slate, but no thanks.
        PaymentMade = scheduledCallNumber <= CallMessage.SecondReminder;
        StoredMessage = PaymentMade ? CallMessage.Thanks : CallMessage.Reminder;
    }
}
