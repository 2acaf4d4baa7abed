namespace Tarnfield.Game;

/// <summary>Swaps the player's view and interface for a cut scene's camera, and back.</summary>
/// <param name="GamePlaCanvas">Finds the canvases of play when a cut scene starts, so that it finds those added after this view, too.</param>
public sealed class CutSceneView(Camera camera, Func<IEnumerable<Canvas>> GamePlaCanvas)
{
    private Canvas[] hidden = [];

    public bool IsPlaying => camera.Enabled;

    public void Enter()
    {
        hidden = [.. GamePlaCanvas()];
        Switch(toCutScene: true);
    }

    public void Leave() => Switch(toCutScene: false);

    private void Switch(bool toCutScene)
    {
        camera.Enabled = toCutScene;
        GameManager.Instance.MainCamera.Require<Camera>().Enabled = !toCutScene;
        GameManager.Instance.HandCamera?.Shown = !toCutScene;
        foreach (Canvas canvas in hidden) canvas.Enabled = !toCutScene;
    }
}
