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

    /// <summary>
    /// One look at the shadow map a pixel, for a scene drawn at its least size: a pixel there spans four of the window's,
    /// and the map's own blend of its four nearest texels softens an edge as much as the picture can show.
    /// </summary>
    Coarse = 128,

    /// <summary>Some of it shines, mirroring what is around it and glinting, which a matt thing's shader leaves out.</summary>
    Glossy = 256,
}
