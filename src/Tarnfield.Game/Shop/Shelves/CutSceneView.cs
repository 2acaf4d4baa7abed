namespace Tarnfield.Game;

/// <summary>Swaps the player's view and interface for a cut scene's camera, and back.</summary>
public sealed class CutSceneView(Camera camera, IReadOnlyList<Canvas> GamePlaCanvas)
{
    public void Enter() => Switch(toCutScene: true);

    public void Leave() => Switch(toCutScene: false);

    private void Switch(bool toCutScene)
    {
        camera.Enabled = toCutScene;
        GameManager.Instance.MainCamera.Require<Camera>().Enabled = !toCutScene;
        GameManager.Instance.HandCamera?.Shown = !toCutScene;
        foreach (Canvas canvas in GamePlaCanvas) canvas.Enabled = !toCutScene;
    }
}
