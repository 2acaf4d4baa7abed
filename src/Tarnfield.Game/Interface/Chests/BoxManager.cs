namespace Tarnfield.Game;

/// <summary>
/// The menu's reward chests. Each slot holds a chest that unlocks by waiting, one at a time, or at once for gold; time away
/// counts through one time file a slot. An opened chest pays a pair of currencies and one to three products.
/// </summary>
public sealed partial class BoxManager : Singleton<BoxManager>
{
    private const int SuperRolls = 2, Rolls = 10, NoChest = -1;
    private const int NormalWait = 4 * 60 * 60, SuperWait = 24 * 60 * 60 - 1;
    private const string OpeningKey = "currentBoxOpen", RollKey = "ImageAssign", WaitedKey = "CurrentWait", TimeFile = "LastLogoutTime";

    public List<BoxProperties> boxProperties = [];

    /// <summary>The normal and the super chest.</summary>
    public Sprite[] BoxImages = [];

    /// <summary>The fuel, cash and fame pictures of the currency cards.</summary>
    public Sprite fuelIcon = null!, cashIcon = null!, fameIcon = null!;

    public Color clickBtnEnable, clickBtnDisable;

    // The popup of a tapped slot.
    public SceneObject unlockPopUp = null!;
    public Label BoxName = null!, UnlockText = null!;
    public Button unlockBtn = null!;
    public Picture popupBoxImage = null!;
    public unlockPopupScript unlockpopupScript = null!;

    /// <summary>The popup's product places, which show the chest's products and then others of the shop.</summary>
    public List<Picture> products = [];

    /// <summary>The reveal.</summary>
    public boxAnim openBox = null!;

    public ChestLowGold chestLowGold;

    private AllProducts catalogue = null!;
    private CoinsManager coins = null!;
    private tutorialManager gate = null!;

    public enum ChestLowGold { NormalLowGold, SuperLowGold }

    /// <summary>The slot whose chest is unlocking or waits to be opened.</summary>
    private static int CurrentBoxOpen
    {
        get => Prefs.GetInt(OpeningKey, NoChest);
        set => Prefs.SetInt(OpeningKey, value);
    }

    /// <summary>Any chest counting down.</summary>
    public bool CheckIsUnlockingInProgrees() => boxProperties.Exists(slot => slot.opening);

    protected override void OnCreate()
    {
        (catalogue, coins, gate) = (AllProducts.Instance, CoinsManager.Instance, tutorialManager.Instance);
        MendOpeningSlot();
        foreach (BoxProperties slot in boxProperties)
        {
            Roll(slot);
            ShowBox(slot);
        }
    }

    /// <summary>A stored slot that isn't one of these is damage: no chest is taken to be unlocking, and the log says so.</summary>
    private void MendOpeningSlot()
    {
        int stored = CurrentBoxOpen;
        if (stored == NoChest || boxProperties.Exists(slot => slot.boxId == stored)) return;
        Log.Warning($"The unlocking chest was stored as slot {stored}, which there is no such; no chest is taken to be unlocking.");
        CurrentBoxOpen = NoChest;
    }

    /// <summary>A slot keeps its chest's kind until the chest is opened; a new chest is super two times in ten.</summary>
    private void Roll(BoxProperties slot)
    {
        int roll = Prefs.GetInt(RollKey + slot.boxId, NoChest);
        if (roll < 0 || roll >= Rolls) Prefs.SetInt(RollKey + slot.boxId, roll = RewardDice.Value.Range(0, Rolls));
        slot.boxType = roll >= Rolls - SuperRolls ? BoxType.SuperChest : BoxType.NormalChest;
        slot.waitTime = slot.IsSuper ? SuperWait : NormalWait;
        slot.BoxImage.Sprite = BoxImages[slot.IsSuper ? 1 : 0];
    }

    private void ShowBox(BoxProperties slot)
    {
        slot.BoxState = Prefs.GetInt(slot.MyPrefid);
        switch (slot.BoxState)
        {
            case 1: WaitingBoxState(slot); break;
            case 0: LockbOXState(slot); break;
            default:
                Log.Warning($"The chest slot {slot.boxId} was stored in state {slot.BoxState}, which there is no such; it is shown locked.");
                Prefs.SetInt(slot.MyPrefid, slot.BoxState = 0);
                LockbOXState(slot);
                break;
        }
    }

    private void LockbOXState(BoxProperties slot)
    {
        Prefs.Delete(slot.MyPrefid + WaitedKey);
        Look(slot, enabled: true, chest: true, tap: false, yellow: false, green: false, timer: false, empty: false);
        slot.OpenText.Text = $"{Title(slot)} <size=170%>{slot.waitTime / 3600}H";
        slot.clickBtn.OnClick.RemoveAllListeners();
        slot.clickBtn.OnClick.AddListener(() => boxStateChange(slot));
    }

    private void WaitingBoxState(BoxProperties slot)
    {
        if (slot.RandomUniqueImages.Count == 0 && slot.RewardAlloted == 0) DrawByType(slot);
        Look(slot, enabled: false, chest: true, tap: false, yellow: true, green: false, timer: true, empty: false);
        slot.OpenText.Text = OpenNowCaption(slot);
        slot.clickBtn.OnClick.RemoveAllListeners();
        slot.CurrentWait = Prefs.GetInt(slot.MyPrefid + WaitedKey);
        ReadData(slot);
        slot.countdown = Run(CalculateTime(slot));
    }

    private void UnlockBoxState(BoxProperties slot)
    {
        if (slot.isUnLockInstantly)
        {
            GiveReward(slot);
            return;
        }

        Look(slot, enabled: false, chest: true, tap: true, yellow: false, green: true, timer: false, empty: false);
        slot.OpenText.Text = "OPEN";
        slot.opening = false;
        slot.clickBtn.OnClick.RemoveAllListeners();
        slot.clickBtn.OnClick.AddListener(() => GiveReward(slot));
        Report(slot.IsSuper ? "MM_SuperChest_Open_OnTime" : "MM_NormalChest_Open_OnTime");
    }

    private void EmptyState(BoxProperties slot)
    {
        Look(slot, enabled: true, chest: false, tap: false, yellow: false, green: false, timer: false, empty: true);
        slot.OpenText.Text = "";
        slot.RandomUniqueImages.Clear();
        slot.RewardAlloted = 0;
        slot.clickBtn.OnClick.RemoveAllListeners();
        slot.clickBtn.OnClick.AddListener(() =>
        {
            // A slot emptied in this visit takes a new chest of the same kind at once.
            slot.BoxImage.Show();
            LockbOXState(slot);
            boxStateChange(slot);
        });
    }

    private void Look(BoxProperties slot, bool enabled, bool chest, bool tap, bool yellow, bool green, bool timer, bool empty)
    {
        slot.clickBtn.Color = enabled ? clickBtnEnable : clickBtnDisable;
        (slot.BoxImage.Shown, slot.tapTOUnlock.Shown, slot.YellowImage.Shown) = (chest, tap, yellow);
        (slot.GreenImage.Shown, slot.Timer.Shown, slot.EmptyText.Shown) = (green, timer, empty);
    }

    private static string Title(BoxProperties slot) => slot.IsSuper ? "SUPER CHEST" : "NORMAL CHEST";

    private static string OpenNowCaption(BoxProperties slot) => $"OPEN NOW <sprite=0> <size=170%>{slot.Price}";

    private static void Report(string name) => Analytics_Mediator.Optional?.SendEvent(name);
}
