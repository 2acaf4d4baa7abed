using System.Diagnostics.CodeAnalysis;

namespace Tarnfield.Engine;

/// <summary>Tests for references that may be unset or may have been destroyed.</summary>
public static class Liveness
{
    /// <summary>Set, and not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    /// <summary>Set, and not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };
}
