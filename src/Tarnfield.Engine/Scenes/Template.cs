namespace Tarnfield.Engine;

/// <summary>A recipe for objects that are made while the game runs.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    /// <summary>The name that each copy gets.</summary>
    public string Name { get; } = name;

    /// <summary>The template at a resource path, if there is one. Paths are keys of a table, never files.</summary>
    public static Template? Load(string path) => World.Current.Options.Templates.GetValueOrDefault(path);

    /// <summary>Builds a copy that is not in play yet.</summary>
    public SceneObject Build() => build().Called(Name);

    /// <summary>Puts a copy into play under a parent, or in the scene. It is created and enabled inside this call.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => (parent ?? World.Current.Stage.Scene).Add(Build());

    /// <summary>Puts a copy into play at a place in the world. It is created and enabled inside this call.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        parent ??= World.Current.Stage.Scene;
        SceneObject copy = Build();
        copy.LocalPosition = parent.ToLocal(position);
        copy.LocalRotation = Quaternion.Conjugate(parent.Rotation) * rotation;
        return parent.Add(copy);
    }
}
