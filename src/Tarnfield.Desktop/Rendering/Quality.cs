namespace Tarnfield.Desktop;

/// <summary>How much work goes into a picture.</summary>
/// <param name="Samples">Samples to a pixel, against jagged edges. With 0, edges are smoothed afterwards instead.</param>
/// <param name="ShadowSize">Texels across the shadow map.</param>
/// <param name="FineShadows">Whether shadow edges get the wider filter.</param>
/// <param name="TextureShare">
/// The share of a model texture's width and height that the graphics card keeps. The decal sheet is 4096 texels across,
/// which a frame of a software renderer, drawn at most at the window's size, never shows in full; at half, it holds a
/// quarter of the memory.
/// </param>
/// <param name="TrianglesPerBatch">
/// If not 0, the drawing may be handed on every so many triangles. A renderer that lays out triangles on one processor and
/// shades them on the others then shades one batch while the next is laid out, where it would otherwise wait for the last;
/// but on a busy machine the hand-overs can cost more than they save, so frames measure which way is quicker.
/// </param>
public sealed record Quality(int Samples, int ShadowSize, bool FineShadows, float TextureShare = 1, int TrianglesPerBatch = 0)
{
    /// <summary>For a graphics card, and for still pictures.</summary>
    public static Quality Fine { get; } = new(Samples: 4, ShadowSize: 4096, FineShadows: true);

    /// <summary>For playing where the processor does the drawing.</summary>
    public static Quality Quick { get; } = new(Samples: 0, ShadowSize: 2048, FineShadows: false, TextureShare: 0.5f, TrianglesPerBatch: 10_000);
}
