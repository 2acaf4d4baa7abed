/*
 * The economy is put together in two stages: the managers and their level tables first, then the
 * screens that show them. Build makes two shared canvases, one for panels and one for pieces in
 * the guides' layer, and passes them to the builders that add to them. The pause menu gets a
 * canvas and layer of its own.
 */
namespace Tarnfield.Content;

/// <summary>Money, levels, the loan and boosters: their managers, their pieces of the HUD and their panels.</summary>
public static class EconomySetup
{
    public static void Build(ScenePlan scene)
    {
        // The results of these three calls are dropped; they are made only to have the managers in
        // the scene.
        scene.The<DeletePrefOnNewBuild>();
        scene.The<ConstantsManager>();
        scene.The<PrefsResetter>();

        GameManager hub = scene.The<GameManager>();
        hub.rpLimits = LevelTables.RpLimits;
        hub.maxCarsinQueueList = LevelTables.MaxCarsInQueue;
        hub.productsUnlockedList = LevelTables.ProductsUnlocked;
        hub.maxOrderItemsList = LevelTables.MaxOrderItems;

        Canvas panels = scene.Add(new Canvas("Economy panels", CanvasOrder.Panels));
        Canvas overlay = scene.Add(new Canvas("Economy overlay", CanvasOrder.Guides));

        StatusBoxes.Build(scene);
        FlyIns.Build(scene, overlay);
        LoanCalls.Build(scene, panels);
        panels.Add(ServedPanel.Build(scene));
        Alerts.Build(scene, panels);
        BoosterScreens.Build(scene, panels, overlay);
        LevelScreens.Build(scene, panels, overlay);
        scene.Add(new Canvas("Pause", CanvasOrder.Pause) { PauseMenu.Build(scene) });
    }

    /// <summary>Adds a sound that is heard the same everywhere.</summary>
    public static SoundSource AddSound(ScenePlan scene, string name, SoundClip clip, bool loop = false) =>
        scene.Add(new SceneObject(name)).Attach(new SoundSource { Clip = clip, Loop = loop });
}
