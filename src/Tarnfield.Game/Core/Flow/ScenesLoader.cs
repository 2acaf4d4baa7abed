namespace Tarnfield.Game;

/// <summary>Changes between the playable scenes.</summary>
public sealed class ScenesLoader : Persistent<ScenesLoader>
{
    public const int MainMenuIndex = 1;
    public const string Station = "Tarnfield";

    public const string LoaderScene = "ReloadHelper";

    public string sceneToLoad = "";

    /// <summary>Loads a scene, directly or by way of the loader scene.</summary>
    public void ChangeScene(string sceneName, bool isAddressable)
    {
        sceneToLoad = sceneName;
        Scenes.Load(isAddressable ? LoaderScene : sceneName);
    }
}
