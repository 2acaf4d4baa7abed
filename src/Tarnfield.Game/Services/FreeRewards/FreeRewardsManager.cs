namespace Tarnfield.Game;

/// <summary>
/// A player brought back by a reminder may find a gift at the menu: a booster, the free chest, or nothing, each a third of the
/// time. The reminder's mark is cleared when the gift is granted, or at once when there is none, so a gift is never lost.
/// </summary>
public sealed class FreeRewardsManager : Component
{
    public const string OpenedByReminderKey = "generalnotification";

    private const float CheckAfter = 1;

    public FreeRewardGivenPanel freeRewardGivenPanel = null!;

    public enum FreeRewardType { booster, mysteryBox }

    private IndependentBoxOpening freeChest = null!;

    public void GiveRewardToUser(FreeRewardType kind, Action rewardCallBack)
    {
        freeRewardGivenPanel.Owner.Show();
        freeRewardGivenPanel.GiveReward(kind, rewardCallBack);
    }

    protected override void OnCreate() => freeChest = IndependentBoxOpening.Instance;

    protected override void OnStart() => After(CheckAfter, CheckForReward);

    private void CheckForReward()
    {
        if (Prefs.GetInt(OpenedByReminderKey) != 1) return;
        switch (RewardDice.Value.Range(0, 3))
        {
            case 0:
                GiveRewardToUser(FreeRewardType.booster, () =>
                {
                    Prefs.SetInt(ConstantsManager.boostersAmount, Prefs.GetInt(ConstantsManager.boostersAmount) + 1);
                    Prefs.SetInt(OpenedByReminderKey, 0);
                });
                break;
            case 1:
                GiveRewardToUser(FreeRewardType.mysteryBox, () =>
                {
                    // The chest's own Claim grants its gift; the mark goes then, so that closing the game before loses nothing.
                    freeChest.OpenChestRandomly(() => Prefs.SetInt(OpenedByReminderKey, 0));
                });
                break;
            default:
                Prefs.SetInt(OpenedByReminderKey, 0);
                break;
        }
    }
}
