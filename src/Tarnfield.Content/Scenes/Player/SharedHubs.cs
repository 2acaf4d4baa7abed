namespace Tarnfield.Content;

/// <summary>
/// What every playable scene holds, whatever else it has: the objects of the whole run, the sound board, the hint box and the
/// curtain. Each hub is handed all that it takes, so none of them needs the station's HUD.
/// </summary>
public static class SharedHubs
{
    /// <returns>The curtain's canvas, for the scene's own HUD hub to show when it changes scene.</returns>
    public static Canvas Build(ScenePlan scene)
    {
        PersistentSetup.Build(scene);
        SoundBoards.AddEffects(scene);
        HintBox.Build(scene);
        return scene.Add(PlayerPopups.Curtain());
    }
}
