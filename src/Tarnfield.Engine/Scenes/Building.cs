namespace Tarnfield.Engine;

/// <summary>Chainable setters, for objects whose initialiser is already taken by their children.</summary>
public static class Building
{
    /// <summary>Places it in its parent's space.</summary>
    public static T At<T>(this T target, Vector3 position, float yaw = 0) where T : SceneObject
    {
        (target.LocalPosition, target.LocalRotation) = (position, Turn.Yaw(yaw));
        return target;
    }

    /// <summary>Turns it in its parent's space, whatever way it faced.</summary>
    public static T Turned<T>(this T target, Quaternion rotation) where T : SceneObject
    {
        target.LocalRotation = rotation;
        return target;
    }

    /// <summary>Places it in its parent's space.</summary>
    public static T At<T>(this T target, Spot spot) where T : SceneObject => target.At(spot.Position, spot.Yaw);

    /// <summary>Scales it evenly.</summary>
    public static T Scaled<T>(this T target, float scale) where T : SceneObject
    {
        target.LocalScale = new Vector3(scale);
        return target;
    }

    /// <summary>Makes it start switched off.</summary>
    public static T Hidden<T>(this T target) where T : SceneObject
    {
        target.Hide();
        return target;
    }

    /// <summary>Names it.</summary>
    public static T Called<T>(this T target, string name) where T : SceneObject
    {
        target.Name = name;
        return target;
    }

    /// <summary>Gives it a tag and a layer.</summary>
    public static T Tagged<T>(this T target, string tag, int layer = 0) where T : SceneObject
    {
        (target.Tag, target.Layer) = (tag, layer);
        return target;
    }

    /// <summary>Adds components.</summary>
    public static T With<T>(this T target, params ReadOnlySpan<Component> components) where T : SceneObject
    {
        foreach (Component component in components) target.Add(component);
        return target;
    }
}
