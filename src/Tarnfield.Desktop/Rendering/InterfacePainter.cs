using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarnfield.Desktop;

/// <summary>
/// Paints the screen's canvases over a picture, with Skia on the renderer's own context. The interface is painted on a
/// sheet of its own and kept until it would look different, which most frames it doesn't; laying the sheet over the
/// picture costs far less than painting it again. Where a few widgets change, such as a badge that bobs or a bar that
/// fills, only the pixels around them are painted again, which spares a software renderer most of the sheet.
/// </summary>
internal sealed class InterfacePainter : IDisposable
{
    private readonly GL gl;
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private readonly Painter painter = new();
    private readonly ShaderProgram overlay;
    private readonly uint noVertices;
    /// <summary>
    /// The sheets, each with the widgets as it shows them. Painted by turns, one is painted while the frame before is
    /// still being finished with the other.
    /// </summary>
    private readonly (RenderTarget? Sheet, List<Painter.Region> Painted)[] pages = [(null, []), (null, [])];

    /// <summary>The widgets as they are now.</summary>
    private List<Painter.Region> surveyed = [];

    private int page;

    public InterfacePainter(GL gl)
    {
        this.gl = gl;
        functions = GRGlInterface.CreateOpenGl(GlWindow.FindFunction);
        context = GRContext.CreateGl(functions) ?? throw new GraphicsException("The graphics driver can't draw the game's interface.");
        overlay = new ShaderProgram(gl, "Smooth.vert", "Overlay.frag");
        noVertices = gl.GenVertexArray();
    }

    /// <summary>The interface on a sheet of its own, painted again only if it would look different.</summary>
    /// <param name="byTurns">Whether to paint the other sheet from the last one, which is left as it is.</param>
    public RenderTarget Sheet(World world, int width, int height, bool byTurns = false)
    {
        if (byTurns) page = 1 - page;
        ref (RenderTarget? Sheet, List<Painter.Region> Painted) on = ref pages[page];
        SKRect whole = SKRect.Create(width, height);
        bool fresh = on.Sheet is null || (on.Sheet.Width, on.Sheet.Height) != (width, height);
        if (fresh)
        {
            on.Sheet?.Dispose();
            on.Sheet = new RenderTarget(gl, width, height);
        }

        surveyed.Clear();
        Painter.Survey(world, surveyed);
        SKRect changed = fresh ? whole : Changed(on.Painted);
        if (changed.IntersectsWith(whole)) Repaint(world, on.Sheet!, SKRectI.Ceiling(SKRect.Intersect(changed, whole)));
        (on.Painted, surveyed) = (surveyed, on.Painted);
        return on.Sheet!;
    }

    public void Dispose()
    {
        painter.Dispose();
        context.Dispose();
        functions.Dispose();
        foreach ((RenderTarget? sheet, _) in pages) sheet?.Dispose();
        overlay.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    /// <summary>
    /// Around every widget that looks different from the sheet, where it was and where it is; nothing where none does. A
    /// widget shown or hidden moves those after it along the list, so then all between the first and the last difference
    /// counts as changed.
    /// </summary>
    private SKRect Changed(List<Painter.Region> painted)
    {
        int first = 0, fromEnd = 0, shorter = Math.Min(surveyed.Count, painted.Count);
        while (first < shorter && surveyed[first] == painted[first]) first++;
        while (fromEnd < shorter - first && surveyed[^(fromEnd + 1)] == painted[^(fromEnd + 1)]) fromEnd++;

        SKRect changed = SKRect.Empty;
        bool aligned = surveyed.Count == painted.Count;
        for (int i = first; i < Math.Max(surveyed.Count, painted.Count) - fromEnd; i++)
        {
            if (aligned && surveyed[i] == painted[i]) continue;
            if (i < surveyed.Count - fromEnd) changed = Union(changed, surveyed[i].Pixels);
            if (i < painted.Count - fromEnd) changed = Union(changed, painted[i].Pixels);
        }

        return changed;
    }

    private static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);

    private void Repaint(World world, RenderTarget on, SKRectI area)
    {
        // The 3D passes have changed what Skia remembers of OpenGL's state.
        context.ResetContext();
        GRGlFramebufferInfo framebuffer = new(on.Handle, (uint)InternalFormat.Rgba8);
        using GRBackendRenderTarget backing = new(on.Width, on.Height, sampleCount: 0, RenderTarget.StencilBits, framebuffer);
        using SKSurface surface = SKSurface.Create(context, backing, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        surface.Canvas.ClipRect(area);
        surface.Canvas.Clear(SKColors.Transparent);
        painter.Paint(world, surface.Canvas);
        context.Flush();
    }

    /// <summary>Lays the sheet over a picture. Its colours carry their alpha already, as Skia paints them.</summary>
    public void Overlay(RenderTarget from, RenderTarget to)
    {
        to.Bind();
        from.BindAsPicture();
        gl.BindSampler((uint)(ShaderProgram.PictureUnit - TextureUnit.Texture0), 0);
        overlay.Use();
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.ColorMask(true, true, true, true);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
