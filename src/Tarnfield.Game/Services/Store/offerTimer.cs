namespace Tarnfield.Game;

/// <summary>Holds an offer's close button back for a few seconds, and closes the offer itself once it has been up long enough.</summary>
public sealed class offerTimer : Component
{
    private const float CloseAfter = 5, DefaultSeconds = 60;

    public SceneObject CloseBtn = null!;

    /// <summary>Only the close button is held back; the offer stays until closed.</summary>
    public bool useToShowCloseBtnonly;

    private float OfferTimer = DefaultSeconds;

    protected override void OnCreate()
    {
        if (RemoteConfigManager.Optional is { } tuning) OfferTimer = tuning.ExpiryHUDOffers;
    }

    protected override void OnEnable()
    {
        CloseBtn.Hide();
        Run(Count());
    }

    private IEnumerable<Wait> Count()
    {
        yield return Wait.RealSeconds(CloseAfter);
        CloseBtn.Show();
        if (useToShowCloseBtnonly)
        {
            Log.Info("Close Button Activated!!!!");
            yield break;
        }

        yield return Wait.RealSeconds(Math.Max(0, OfferTimer - CloseAfter));
        Owner.Hide();
    }
}
