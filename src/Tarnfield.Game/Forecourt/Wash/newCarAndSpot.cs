namespace Tarnfield.Game;

/// <summary>
/// A wash customer's car in the wash hall: it stands in the bay while its parts are washed, pays once it is clean, and drives
/// out of the bay along the way out.
/// </summary>
public sealed class newCarAndSpot : Component
{
    public const int Tip = 2;

    private const int PassReputation = 20, Reputation = 10;
    private const float EngineLouder = 1.2f;

    /// <summary>What the wash pays, by the car's size.</summary>
    public int WashReward;

    /// <summary>The washable parts, each with its counter, painter and mesh collider, all off until the car stands in the bay.</summary>
    public SceneObject[] cleanCar = [];

    public SoundSource carAudioSource = null!;
    public SoundClip engineSound = null!;

    /// <summary>Units a second on the way out.</summary>
    public float driveSpeed;

    public bool WashRewardGiven;

    private readonly List<CleaningProcess> counters = [];
    private readonly List<MaskCamera> painters = [];
    private GameManager1 hub = null!;
    private WashStatiobnController bay = null!;

    public IReadOnlyList<CleaningProcess> Counters => counters;

    public IReadOnlyList<MaskCamera> Painters => painters;

    /// <summary>Whether it is on its way out.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>Turns the parts into spray targets, their masks cleared to dirty for this visit.</summary>
    public void MakeWashable()
    {
        foreach (SceneObject part in cleanCar)
        {
            part.Require<MeshCollider>().Enabled = true;
            MaskCamera painter = part.Require<MaskCamera>();
            (painter.Enabled, painter.firstFrame) = (true, true);
            painter.objMask.Clear();
            painters.Add(painter);
            CleaningProcess counter = part.Require<CleaningProcess>();
            counter.Enabled = true;
            counters.Add(counter);
        }
    }

    /// <summary>Pays for the wash, once a visit, and lets the car out.</summary>
    public void GivenRewardAfterWash()
    {
        if (hub.OneTimeCarReward) return;
        (hub.OneTimeCarReward, WashRewardGiven) = (true, true);
        int reputation = Prefs.GetFlag(ConstantsManager.IsBuyPass) && Progress.GuideShown ? PassReputation : Reputation;
        CashStore.Add(WashReward + Tip);
        ReputationStore.Set(ReputationStore.Value + reputation);
        hub.hud.ShowPay(WashReward, Tip, reputation);

        // Its riders stayed aboard, so they are all back at once and the car may go.
        bay.carExitWashStation();
        MoveCarAfterWash();
    }

    /// <summary>Shows the car as clean all over.</summary>
    public void SwitchCleanCarWithDirty()
    {
        foreach (MaskCamera painter in painters) painter.objMask.Fill();
    }

    public void MoveCarAfterWash()
    {
        hub.washRestriction.Hide();
        hub.SetLevelProperties(true);
        foreach (SceneObject part in cleanCar)
        {
            part.Get<CleaningProcess>()?.Destroy();
            part.Get<MaskCamera>()?.Destroy();
            part.Get<MeshCollider>()?.Destroy();
        }

        Owner.Attach(new RigidBody { IsKinematic = true });
        IsLeaving = true;
        carAudioSource.Clip = engineSound;
        carAudioSource.Volume *= EngineLouder;
        carAudioSource.Play();
        Run(DriveOut());
    }

    protected override void OnCreate() => (hub, bay) = (GameManager1.Instance, WashStatiobnController.Instance);

    private IEnumerable<Wait> DriveOut()
    {
        yield return Wait.For(Run(WashCarDrive.Along(Owner, hub.CarExitPoints, driveSpeed)));
        carAudioSource.Stop();
        Owner.Hide();
    }
}
