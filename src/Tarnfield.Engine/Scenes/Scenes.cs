namespace Tarnfield.Engine;

/// <summary>Changes scene. The change happens at the end of a tick.</summary>
public static class Scenes
{
    /// <summary>The name of the scene in play.</summary>
    public static string CurrentName => World.Current.Stage.Scene.Name;

    /// <summary>Replaces the scene with the one at a build index.</summary>
    public static void Load(int index) => World.Current.Stage.Load(World.Current.Options.Scenes[index], gradually: false);

    /// <summary>Replaces the scene with the one of a name.</summary>
    public static void Load(string name) => World.Current.Stage.Load(Named(name), gradually: false);

    /// <summary>Builds a scene one step a tick while the current one goes on, then changes to it.</summary>
    public static SceneLoad LoadGradually(string name) => World.Current.Stage.Load(Named(name), gradually: true);

    private static SceneEntry Named(string name) =>
        World.Current.Options.Scenes.FirstOrDefault(entry => entry.Name == name)
        ?? throw new ArgumentException($"There is no scene called \"{name}\".", nameof(name));
}
