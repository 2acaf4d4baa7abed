namespace Tarnfield.Engine;

/// <summary>The everyday tweens. They work on interface widgets as well as on objects in the world.</summary>
public static class Tweens
{
    /// <summary>Runs a number from one value to another.</summary>
    public static Tween TweenValue(this SceneObject target, float from, float to, float seconds, Action<float> apply) =>
        new(target, seconds, t => apply(float.Lerp(from, to, t)));

    /// <summary>Moves to a world position.</summary>
    public static Tween TweenMove(this SceneObject target, Vector3 to, float seconds) =>
        From(target, () => target.Position, seconds, (from, t) => target.Position = Vector3.Lerp(from, to, t));

    /// <summary>Moves to a position in the parent's space.</summary>
    public static Tween TweenLocalMove(this SceneObject target, Vector3 to, float seconds) =>
        From(target, () => target.LocalPosition, seconds, (from, t) => target.LocalPosition = Vector3.Lerp(from, to, t));

    /// <summary>Turns to a world rotation.</summary>
    public static Tween TweenRotate(this SceneObject target, Quaternion to, float seconds) =>
        From(target, () => target.Rotation, seconds, (from, t) => target.Rotation = Quaternion.Slerp(from, to, t));

    /// <summary>Turns to a rotation in the parent's space.</summary>
    public static Tween TweenLocalRotate(this SceneObject target, Quaternion to, float seconds) =>
        From(target, () => target.LocalRotation, seconds, (from, t) => target.LocalRotation = Quaternion.Slerp(from, to, t));

    /// <summary>Grows or shrinks to a scale.</summary>
    public static Tween TweenScale(this SceneObject target, Vector3 to, float seconds) =>
        From(target, () => target.LocalScale, seconds, (from, t) => target.LocalScale = Vector3.Lerp(from, to, t));

    /// <summary>Grows or shrinks to an even scale.</summary>
    public static Tween TweenScale(this SceneObject target, float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

    /// <summary>A tween whose starting value is read when it starts, which may be after a delay.</summary>
    public static Tween From<T>(SceneObject target, Func<T> read, float seconds, Action<T, float> apply) where T : struct
    {
        T? start = null;
        return new Tween(target, seconds, t => apply(start ??= read(), t));
    }
}
