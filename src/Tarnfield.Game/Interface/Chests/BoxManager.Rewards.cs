namespace Tarnfield.Game;

// What a chest holds, and opening it.
public sealed partial class BoxManager
{
    private const int NormalCards = 3, CurrencyCards = 2, FewestSuperCards = 4, MostSuperCards = 5;

    public int RewardFuel() => ByLevel(32, 54, 72, 86);

    public int Rewardcash() => ByLevel(40, 60, 80, 100);

    public int RewardFP() => ByLevel(300, 340, 410, 500);

    /// <summary>What the two currency cards show, as icon and amount: card 0 fuel or fame, card 1 cash or fame.</summary>
    public (Sprite Icon, int Amount)[] Cards(BoxProperties slot) =>
    [
        slot.pair == 0 ? (fameIcon, slot.Multiplier * RewardFP()) : (fuelIcon, slot.Multiplier * RewardFuel()),
        slot.pair == 1 ? (fameIcon, slot.Multiplier * RewardFP()) : (cashIcon, slot.Multiplier * Rewardcash()),
    ];

    /// <summary>A tap on an unlocked chest: the reveal, if this is the chest that was unlocking.</summary>
    public void GiveReward(BoxProperties slot)
    {
        if (CurrentBoxOpen != slot.boxId) return;
        Open(slot);
        CurrentBoxOpen = NoChest;
    }

    /// <summary>The reveal is over: the slot stands empty until the menu is next shown, or it is tapped.</summary>
    public void Emptied(BoxProperties slot) => EmptyState(slot);

    private static int ByLevel(int first, int third, int fifth, int later) => Prefs.GetInt(ConstantsManager.levelNumber) switch
    {
        0 or 1 => first,
        2 or 3 => third,
        4 or 5 => fifth,
        _ => later,
    };

    /// <summary>Three cards for a normal chest, four or five for a super one: two currencies, and products for the rest.</summary>
    private void DrawByType(BoxProperties slot) =>
        SetMaxReward(slot.IsSuper ? RewardDice.Value.Range(FewestSuperCards, MostSuperCards + 1) : NormalCards, slot);

    private void SetMaxReward(int cards, BoxProperties slot)
    {
        catalogue.GetUniqueSprites(cards - CurrencyCards, slot);
        slot.pair = RewardDice.Value.Range(0, 3);
        slot.RewardAlloted = CurrencyCards + slot.RandomUniqueImages.Count;
    }

    /// <summary>
    /// Stores the chest as opened, and pays its currencies and products, in the same tick, so that neither a crash nor
    /// leaving the menu can lose or double them. The reveal that follows only shows them.
    /// </summary>
    private void Open(BoxProperties slot)
    {
        slot.countdown?.Stop();
        slot.countdown = null;
        slot.opening = slot.isUnLockInstantly = false;
        Prefs.SetInt(RollKey + slot.boxId, NoChest);
        Prefs.SetInt(slot.MyPrefid + WaitedKey, slot.CurrentWait = 0);
        Prefs.SetInt(slot.MyPrefid, slot.BoxState = 0);
        DeletBoxData(slot);

        (Sprite Icon, int Amount)[] cards = Cards(slot);
        PayPair(slot);
        catalogue.GiveitemRewards(slot);
        openBox.Begin(slot, cards);
        NotificationEnabler.Optional?.NotificationSent(0);
    }

    private void PayPair(BoxProperties slot)
    {
        int m = slot.Multiplier;
        if (slot.pair != 0) FuelStore.Owed += m * RewardFuel();
        if (slot.pair != 1) CashStore.Add(m * Rewardcash());
        if (slot.pair != 2) FameStore.Add(m * RewardFP());
    }
}
