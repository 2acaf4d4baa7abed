/*
 * Counts the player's nitro charges from the level readings that ArcadeCarController.OnPlayerBoost
 * broadcasts. An empty bar costs one charge, and nosHolding then blocks further costs until the
 * bar is nearly full. The count lives both in nosCount and under ChargesKey: spending writes the
 * two here, while a charge from an advert is stored by BoosterRVButton.
 */
namespace Tarnfield.Game;

/// <summary>
/// The nitro charges, stored between races: each bar burnt empty uses one and refills the bar; with none left the button
/// gives way to an advert that adds one.
/// </summary>
public sealed class AutomateNos : Component
{
    public const string ChargesKey = "carBooster";

    private const float EmptyLevel = 0.5f, ReadyLevel = 95;

    public static readonly Broadcast<int> OnNosCountChange = new();
    public static readonly Broadcast<string, bool> OnRefillingBooster = new();

    public NosBar nosBar = null!;
    public Button nosBtn = null!;
    public Label nosCountTxt = null!;
    public SceneObject nosRVButton = null!, nosShine = null!, nosCountPanel = null!;
    public int nosCount;
    public bool nosHolding;

    protected override void OnEnable()
    {
        // A stored count of 0 or less becomes 1, so even a player who used up the last charge
        // starts with one.
        if (Prefs.GetInt(ChargesKey) <= 1) Prefs.SetInt(ChargesKey, 1);
        nosCount = Prefs.GetInt(ChargesKey);
        nosCountTxt.Text = $"{nosCount}";
        Listen(BoosterRVButton.OnBoosterUpgrade, OnBoosterUpgradeEvent);
        Listen(ArcadeCarController.OnPlayerBoost, OnUpdateBoosterValue);
    }

    public void OnUpdateBoosterValue(NitroReading reading)
    {
        if (reading.Tag != Tags.Player) return;
        // The latch makes one empty bar cost one charge: with 3 charges a reading of 0.4 leaves 2,
        // and lower readings after it change nothing until one reaches 95.
        if (reading.Level <= EmptyLevel && !nosHolding)
        {
            nosHolding = true;
            nosCount = Math.Max(0, nosCount - 1);
            Prefs.SetInt(ChargesKey, nosCount);
            OnNosCountChange.Raise(nosCount);
            nosCountTxt.Text = $"{nosCount}";
            if (nosCount > 0)
            {
                nosBar.isRefilling = true;
                OnRefillingBooster.Raise(NosButton.RefillName, false);
            }
            else
            {
                ShowAdvert(true);
            }
        }
        else if (reading.Level >= ReadyLevel)
        {
            (nosHolding, nosBar.isRefilling) = (false, false);
        }
    }

    public void OnBoosterUpgradeEvent(int boosterUpgradeCount)
    {
        // Only the running count grows here, since GiveReward stores the same amount itself.
        // nosHolding stays set, so the still empty bar doesn't burn the new charge at once.
        nosCount += boosterUpgradeCount;
        nosCountTxt.Text = $"{nosCount}";
        if (nosCount > 0) ShowAdvert(false);
        OnNosCountChange.Raise(nosCount);
        nosBar.isRefilling = true;
        OnRefillingBooster.Raise(NosButton.RefillName, false);
    }

    private void ShowAdvert(bool on)
    {
        nosBtn.Interactable = !on;
        (nosCountPanel.Shown, nosRVButton.Shown, nosShine.Shown) = (!on, on, on);
    }
}
