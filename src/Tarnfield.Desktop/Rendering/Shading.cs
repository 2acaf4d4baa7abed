namespace Tarnfield.Desktop;

/// <summary>The variants of the model shaders. Each leaves out what it doesn't need, which a software renderer would pay for.</summary>
[Flags]
internal enum Shading
{
    /// <summary>Depth alone, as the sun sees it.</summary>
    Shadow = 0,
    Lit = 1,
    Outline = 2,
    Transparent = 4,
    Textured = 8,
    Grainy = 16,
    Fine = 32,

    /// <summary>Grime over the paint where a dirt mask says so.</summary>
    Dirty = 64,
}
