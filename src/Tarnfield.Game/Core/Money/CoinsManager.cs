namespace Tarnfield.Game;

/// <summary>
/// The main menu's purse: it writes the first-run gold and cash for a fresh install, and holds the popup that the menu's advert
/// gold shows in. It publishes the gold and cash that its labels show, which are the first-run amounts while none are stored;
/// its reputation label is bound to the owner, and it writes only the level.
/// </summary>
public sealed class CoinsManager : Singleton<CoinsManager>
{
    public IReadOnlyList<int> rpLimits = null!;
    public Label goldtext = null!;
    public Label Cashtext = null!;
    public Label levelNumber = null!;
    public Picture fillerAmount = null!;
    public Label[] rpTxt = [];

    /// <summary>The popup of the advert's gold.</summary>
    public SceneObject GoldAnim = null!;

    /// <summary>The number in <see cref="GoldAnim"/>.</summary>
    public Label goldText = null!;

    public readonly ShownNumber Gold = new(), Cash = new();

    protected override void OnEnable()
    {
        Listen(GoldStore.Number.Changed, ShowPurse);
        Listen(CashStore.Number.Changed, ShowPurse);
        ShowPurse();
    }

    protected override void OnStart()
    {
        if (!GoldStore.IsStored)
        {
            GoldStore.Set(ConstantsManager.StartingGold);
            CashStore.Set(ConstantsManager.StartingCash);
        }

        levelNumber.Text = $"{Progress.Level + 1}";
        fillerAmount.Fill = Prefs.GetFloat(ConstantsManager.lastFillAmount);
    }

    private void ShowPurse()
    {
        Gold.Value = GoldStore.IsStored ? GoldStore.Value : ConstantsManager.StartingGold;
        Cash.Value = CashStore.IsStored ? CashStore.Value : ConstantsManager.StartingCash;
    }
}
