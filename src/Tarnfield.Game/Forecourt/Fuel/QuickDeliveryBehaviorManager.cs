namespace Tarnfield.Game;

/// <summary>Chooses the badge of a delivery button: after the first shift, it warns of an advert.</summary>
public sealed class QuickDeliveryBehaviorManager : Component
{
    public Picture quickDeliveryBtn = null!;
    public Sprite quickDeliveryAd = null!;
    public Sprite quickDeliveryNormal = null!;
    public string tutorialKey = ConstantsManager.tutorial;

    public void UpdateQuickDeliveryBtn(Sprite sprite) => quickDeliveryBtn.Sprite = sprite;

    protected override void OnEnable() => UpdateQuickDeliveryBtn(Prefs.GetInt(tutorialKey) != 0 ? quickDeliveryAd : quickDeliveryNormal);
}
