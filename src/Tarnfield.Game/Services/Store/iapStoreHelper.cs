namespace Tarnfield.Game;

/// <summary>The store's tabs and click sound, and the bundle packs' contents.</summary>
public sealed partial class iapStoreHelper : Singleton<iapStoreHelper>
{
    private const int StarterGold = 30, StarterCash = 5500;
    private const int PopularGold = 55, PopularCash = 9000;
    private const int VvipGold = 90, VvipCash = 12000, VvipTank = 3;

    public List<StoreHeaderProperties> headerProperties = [];
    public Color Selected, NotSelected;
    public SoundSource ButtonSound = null!;
    public SceneObject store = null!;

    // The tabs that the HUD's alerts open.
    public Button CurrencyBtn = null!;
    public Button fuelItemsBtn = null!;
    public Button boosterStoreBtn = null!;

    private int LastHighLitButton;
    private IAPManager purchases = null!;
    private inGamePackManager? packs;

    protected override void OnCreate() =>
        (purchases, pump, replay, packs) = (IAPManager.Instance, GasPumpScript.Instance, IApManager2.Instance, inGamePackManager.Optional);

    /// <summary>The computer in use reads as equipped, whichever the store shows first.</summary>
    protected override void OnStart() => Equip(computers, computer.NewIsEquipped ? 1 : 0, "Equipped");

    public void PlayButtonSound() => ButtonSound.Play();

    /// <summary>Chooses a tab: its page shows from its start, and the others hide.</summary>
    public void onclickHeaderButton(int BtnNumber)
    {
        Highlight(headerProperties[LastHighLitButton], false);
        LastHighLitButton = BtnNumber;
        Highlight(headerProperties[BtnNumber], true);
        headerProperties[BtnNumber].sr?.Offset = 0;
        PlayButtonSound();
    }

    private void Highlight(StoreHeaderProperties header, bool on)
    {
        header.HeaderHighlighter.Shown = header.AttachButton.Shown = on;
        header.BtnText.Color = on ? Selected : NotSelected;
    }

    public void Startpack()
    {
        purchases.UpdateGold(StarterGold);
        purchases.UpdateCash(StarterCash);
        Prefs.SetFlag(TarnfieldAdsManager.NoAdvertsKey, true);
        Prefs.SetFlag(StorePacks.Starter, true);
        packs?.Hide(inGamePackManager.Starter);
    }

    public void PopularPack()
    {
        purchases.UpdateGold(PopularGold);
        purchases.UpdateCash(PopularCash);
        Prefs.SetFlag(TarnfieldAdsManager.NoAdvertsKey, true);
        Prefs.SetFlag(StorePacks.Popular, true);
        purchases.UpgradeFuelIAp(Prefs.GetInt(IAPManager.LastActiveTankKey) == 1 ? 2 : 1, true);
        packs?.Hide(inGamePackManager.Popular);
        Log.Info("PopularPack rewardGiven");
    }

    /// <summary>Everything is stored with the grant; the reveals that follow only show it, so cutting them short loses nothing.</summary>
    public void VVIPPack()
    {
        packs?.Hide(inGamePackManager.Vvip);
        purchases.UpdateGold(VvipGold);
        purchases.UpdateCash(VvipCash);
        Prefs.SetFlag(TarnfieldAdsManager.NoAdvertsKey, true);
        Prefs.SetFlag(StorePacks.Vvip, true);
        List<itemProperties> unowned = [.. ShopItems.Where(view => !view.item.IsOwned)];
        foreach (itemProperties view in ShopItems) Prefs.SetFlag(view.item.PrefName, true);
        bool tankRose = purchases.StoreTankLevel(VvipTank);
        Run(GivePackRewardTurnBYTurn(unowned, tankRose));
    }

    /// <summary>Reveals the new fittings one after another, then drops in the biggest tank.</summary>
    private IEnumerable<Wait> GivePackRewardTurnBYTurn(List<itemProperties> unowned, bool tankRose)
    {
        foreach (itemProperties view in unowned)
        {
            view.ShowIfPurchase();
            yield return Wait.Until(() => !RevealCamera.Enabled);
        }

        if (tankRose) purchases.ShowTankDrop(VvipTank, animate: true);
    }
}
