namespace Tarnfield.Game;

/// <summary>A zone by the wash bay: a while after the player walks out of it, the pass is offered, at most every quarter hour.</summary>
public sealed class ShowOffer : Component
{
    private const float OfferDelay = 15;

    /// <summary>The pass's offer.</summary>
    public SceneObject passOffer = null!;

    private GameManager game = null!;

    protected override void OnCreate() => game = GameManager.Instance;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != Tags.Player || !game.isOfferAvaliable) return;
        if (Prefs.GetFlag(ConstantsManager.IsBuyPass) || !Progress.TutorialDone) return;
        game.isOfferAvaliable = false;
        CancelCalls(washpassOffer);
        After(OfferDelay, washpassOffer);
    }

    public void washpassOffer()
    {
        passOffer.Show();
        Run(game.WaitTime());
    }
}
