/*
 * Drives a visit as a walk steered every frame plus two timed routines. Enabling the object resets
 * the visit and puts him at the start; from then on OnFrame steers him to the player, or to the
 * exit once goAway is set. Within reach of the player he runs Attack once, which ends by enabling
 * the message button. MoveDoneAway starts the departure, and reaching the exit hides the object.
 */
namespace Tarnfield.Game;

/// <summary>The gangster who comes for an ignored loan: he walks up, knocks the player down, says his piece and leaves.</summary>
public sealed class MafiaDonHandling : Singleton<MafiaDonHandling>
{
    private const float Reach = 5;
    private const float BeatSeconds = 1, LetterSeconds = 0.01f, LeaveSeconds = 0.8f, OfferSeconds = 10;

    public Animator mafiaDonCtrl = null!;
    public Walker _AI = null!;
    public SceneObject mafiaMessage = null!;
    public Button messageButton = null!;
    public Label Mafiatext = null!;
    public SceneObject startPos = null!;
    public SceneObject exitPos = null!;
    public SoundSource audioSource = null!;
    public SoundClip GangsterArrive = null!;
    public SoundClip AttackSound = null!;

    /// <summary>Cleared to hold him where he stands.</summary>
    public bool moveBool = true;

    public bool goAway;

    private string textToWrite = "";
    private bool attackNow;
    private bool walking;
    private Routine? CO;

    private static bool PlayerIsBusy =>
        RefuelingManager.Instance.refuelingMode || HomeOptionsManager.Optional is { inHomeMenu: true }
        || GameManager.Instance.isProductCutScene || GameManager.Instance.isShelfCutScene;

    /// <summary>
    /// Stops an earlier departure that is still waiting, so that repeated calls leave one Leave
    /// routine running.
    /// </summary>
    public void MoveDoneAway()
    {
        CO?.Stop();
        CO = Run(Leave());
    }

    /// <summary>
    /// Keeps the full message, because Attack overwrites the label while typing it.
    /// </summary>
    protected override void OnCreate() => textToWrite = Mafiatext.Text;

    protected override void OnEnable()
    {
        messageButton.Interactable = false;
        mafiaMessage.Hide();
        Owner.MoveTo(startPos);
        (attackNow, goAway, moveBool) = (true, false, true);
        audioSource.PlayOnce(GangsterArrive);
    }

    protected override void OnFrame()
    {
        Vector3 goal = goAway ? exitPos.Position : ReferenceManager.Instance.player.Position.Flat();
        bool arrived = (goal - Owner.Position).Flat().Length() < Reach;
        // Clearing moveBool holds him only on the way in; once goAway is set he walks regardless.
        SetWalking(!arrived && (goAway || moveBool));
        if (walking) _AI.SetDestination(goal);
        if (!arrived) return;

        // Tested every frame, so a busy player only postpones the attack: he waits within reach
        // until the player is free.
        if (goAway) Owner.Hide();
        else if (moveBool && attackNow && !PlayerIsBusy && !GameManager.Instance.IsInShope) Run(Attack());
    }

    private void SetWalking(bool walk)
    {
        // The trigger is set only when the state changes, not on every frame that calls this.
        _AI.Enabled = walk;
        if (walk != walking) mafiaDonCtrl.SetTrigger(walk ? "walk" : "idle");
        walking = walk;
    }

    private IEnumerable<Wait> Attack()
    {
        // Cleared first, so that later frames within reach don't start a second attack.
        attackNow = false;
        PlayerHealth.Instance.underAttack = true;
        Owner.TweenRotate(Turn.Facing((ReferenceManager.Instance.player.Position - Owner.Position).Flat()), BeatSeconds / 2);
        yield return Wait.Seconds(BeatSeconds);
        mafiaDonCtrl.SetTrigger("attack");
        yield return Wait.Seconds(BeatSeconds);
        audioSource.PlayOnce(AttackSound);
        yield return Wait.Seconds(BeatSeconds);

        mafiaMessage.Show();
        AudioManager.Instance.typingSource.Play();
        // Runs from zero to the full length inclusive: a three-letter text takes four steps, from
        // an empty label to the whole text.
        for (int shown = 0; shown <= textToWrite.Length; shown++)
        {
            Mafiatext.Text = textToWrite[..shown];
            yield return Wait.Seconds(LetterSeconds);
        }

        AudioManager.Instance.typingSource.Stop();
        yield return Wait.Seconds(BeatSeconds / 2);
        messageButton.Interactable = true;
    }

    private IEnumerable<Wait> Leave()
    {
        yield return Wait.Seconds(LeaveSeconds);
        goAway = true;
        After(OfferSeconds, OfferShowDelay);
    }

    private static void OfferShowDelay() => inGamePackManager.Optional?.ShowRandomPack();
}
