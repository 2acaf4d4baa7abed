using System.Collections.Immutable;
using SkiaSharp;

namespace Tarnfield.Engine;

/// <summary>
/// A picture for models, made of patches that are painted only when a renderer needs them. Patches are only ever added,
/// so a renderer paints the ones that it hasn't seen yet.
/// </summary>
public sealed class Texture(int width, int height)
{
    private ImmutableList<Patch> patches = [];

    /// <summary>Pixels across.</summary>
    public int Width { get; } = width;

    /// <summary>Pixels down.</summary>
    public int Height { get; } = height;

    /// <summary>A place on it that is plain white, if it has one. A mesh that uses no other is drawn without the texture.</summary>
    public Vector2? Blank { get; init; }

    /// <summary>What is painted on it so far.</summary>
    public IReadOnlyList<Patch> Patches => patches;

    /// <summary>Adds a patch. Safe from any thread.</summary>
    public void Add(Patch patch) => ImmutableInterlocked.Update(ref patches, list => list.Add(patch));

    /// <summary>An area, and how to paint it on a clear canvas of that size.</summary>
    public sealed record Patch(SKRectI Area, Action<SKCanvas> Paint);
}
