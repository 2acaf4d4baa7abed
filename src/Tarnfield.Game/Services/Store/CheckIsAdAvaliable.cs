namespace Tarnfield.Game;

/// <summary>On a main-menu advert button: an advert watched to its end pays one piece of gold.</summary>
public sealed class CheckIsAdAvaliable : Component
{
    /// <summary>The button is the main menu's, which binds its gold as soon as it shows.</summary>
    public bool mainMenu;

    protected override void OnEnable()
    {
        if (mainMenu) Bind();
    }

    /// <summary>The gold leaves with the button: an advert in another scene pays only what that scene binds.</summary>
    protected override void OnDisable() => TarnfieldAdsManager.Optional?.rewardedAdEvent.RemoveListener(addGold);

    /// <summary>
    /// Binds the gold again before asking: a paid advert empties the channel, and the menu's other adverts bind their own rewards,
    /// so the binding made when the button showed would pay only the first advert.
    /// </summary>
    public void ShowGoldAd()
    {
        Bind();
        RVCheckMethod.Instance.OnMainMenuRvShow();
    }

    public void addGold()
    {
        GoldStore.Add(1);
        CoinsManager coins = CoinsManager.Instance;
        coins.goldText.Text = "+1";
        coins.GoldAnim.ShowAfresh();
        BoxManager.Optional?.SendAdWatchedEvent();
    }

    private void Bind()
    {
        if (TarnfieldAdsManager.Optional is not { } adverts) return;
        adverts.rewardedAdEvent.RemoveAllListeners();
        adverts.rewardedAdEvent.AddListener(addGold);
    }
}
