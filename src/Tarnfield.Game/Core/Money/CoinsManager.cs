namespace Tarnfield.Game;

/// <summary>Shows gold, cash, level and reputation in the main menu, and pays the menu's advert.</summary>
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

    public void RefreshGameCurrenccy()
    {
        goldtext.Text = $"{Prefs.GetInt(ConstantsManager.totalGold, ConstantsManager.StartingGold)}";
        // Rounded as the station's own counters round it, so that going home doesn't seem to cost a dollar.
        Cashtext.Text = $"{Prefs.GetFloat(ConstantsManager.totalCash, ConstantsManager.StartingCash):f0}";
    }

    public void assigRewardToRewardedCash()
    {
        if (TarnfieldAdsManager.Optional is not { } adverts) return;
        adverts.rewardedAdEvent.RemoveAllListeners();
        adverts.rewardedAdEvent.AddListener(RewardedGold);
        RVCheckMethod.Instance.OnMainMenuRvShow();
    }

    public void RewardedGold()
    {
        EconomyManager.StoreGold(1);
        goldText.Text = "+1";
        GoldAnim.ShowAfresh();
        RefreshGameCurrenccy();
    }

    public void UpdateRP()
    {
        foreach (Label text in rpTxt) text.Text = LevelLadder.Caption(rpLimits);
    }

    protected override void OnCreate() => RefreshGameCurrenccy();

    protected override void OnStart()
    {
        if (!Prefs.Has(ConstantsManager.totalGold))
        {
            Prefs.SetInt(ConstantsManager.totalGold, ConstantsManager.StartingGold);
            Prefs.SetFloat(ConstantsManager.totalCash, ConstantsManager.StartingCash);
        }

        RefreshGameCurrenccy();
        levelNumber.Text = $"{Progress.Level + 1}";
        fillerAmount.Fill = Prefs.GetFloat(ConstantsManager.lastFillAmount);
        UpdateRP();
    }
}
