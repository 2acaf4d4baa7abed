/*
 * Builds two hidden popups, the gift for coming back and the free chest, and ties their widgets to
 * the components that drive them. Build hands a panel object to each manager, fills its fields
 * with widgets, and then lays out those same widgets, so a field must be set before the layout
 * that reads it. Nothing here shows a popup; both go back to the caller on one canvas.
 */
namespace Tarnfield.Content;

/// <summary>The gift that a reminder may bring, and the free chest with its one reward, over the menu.</summary>
public static class FreeRewardScreens
{
    private const int GiftAmount = 10;

    private static readonly Sprite Glow = Sprite.Rounded(Palette.Gold.WithAlpha(0.4f), 220);

    public static Canvas Build(ScenePlan scene)
    {
        FreeRewardsManager gifts = scene.The<FreeRewardsManager>();
        IndependentBoxOpening opening = scene.The<IndependentBoxOpening>();
        scene.The<GamePushNotificationHandler>();
        // The schedule and the checker are reached through the enabler's fields, yet they are also
        // added to the scene object beside it, so that all three are components of the scene.
        NotificationEnabler reminders = new() { notificationSchedule = new(), _NotificationReciveChecking = new() };
        scene.Add(new SceneObject("Notifications") { reminders, reminders.notificationSchedule, reminders._NotificationReciveChecking });

        // Pictures and captions share an order, booster at 0 and chest at 1. A third reward needs
        // an entry in both lists and a place in the layout below, which names the two captions by
        // index.
        FreeRewardGivenPanel panel = gifts.freeRewardGivenPanel = new()
        {
            glowImg = new Widget().Sized(440).Backed(Glow),
            rewardImg = new Picture(null, 240),
            topBar = Texts.Hud("A gift for coming back!", 56),
            rewardSprites = [Icons.Booster, Icons.Chest],
            rewardTxtPanels = [Texts.Hud("A free booster", 40), Texts.Hud("A free chest", 40)],
        };
        panel.tapToContinue = new PrimaryButton("Continue", panel.Continue).OnKeys(Key.Enter, Key.Escape);
        panel.tapToPanel = new Widget { panel.tapToContinue.With(new Throb(0.06f)) };
        Widget gift = new Picture(Skins.Backdrop)
        {
            new Column(32)
            {
                panel.topBar,
                new Widget { panel.glowImg, panel.rewardImg }.Sized(440),
                new Widget { panel.rewardTxtPanels[0], panel.rewardTxtPanels[1] }.Sized(600, 56),
                panel.tapToPanel,
            }.Anchored(Anchor.Centre),
            new FreesPointer(),
        }.Stretched().Blocking().Called("Free gift").With(panel).Hidden();

        opening.openIndependentBoxes = new OpenIndependentBox
        {
            itemImg = new Picture(null, 180),
            itemText = Texts.Title(),
            fuelSprite = Icons.FuelCan,
            cashSprite = Icons.Cash,
            fuelAmount = GiftAmount,
            cashAmount = GiftAmount,
            products = [.. Catalogue.Products.Select(product => ProductTemplates.LookOf(product).Picture)],
        };
        opening.openIndependentBoxes.claimBtn = new PrimaryButton("Claim", icon: Icons.Gift).OnKeys(Key.Enter);
        Dialog chest = new Dialog("Free chest")
        {
            new Picture(Icons.Chest, 140),
            new Widget { new Picture(Glow).Sized(260), opening.openIndependentBoxes.itemImg }.Sized(260),
            opening.openIndependentBoxes.itemText,
            opening.openIndependentBoxes.claimBtn,
        }.Called("Free chest").With(opening.openIndependentBoxes).Hidden();

        return new Canvas("Gifts", CanvasOrder.Guides) { gift, chest };
    }
}
