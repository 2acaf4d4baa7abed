using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarnfield.Desktop;

/// <summary>
/// Paints the screen's canvases over a picture, with Skia on the renderer's own context. The interface is painted on a
/// sheet of its own and kept until it would look different, which most frames it doesn't; laying the sheet over the
/// picture costs far less than painting it again.
/// </summary>
internal sealed class InterfacePainter : IDisposable
{
    private readonly GL gl;
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private readonly Painter painter = new();
    private readonly ShaderProgram overlay;
    private readonly uint noVertices;
    private RenderTarget? sheet;
    private int? fingerprint;

    public InterfacePainter(GL gl)
    {
        this.gl = gl;
        functions = GRGlInterface.CreateOpenGl(GlWindow.FindFunction);
        context = GRContext.CreateGl(functions) ?? throw new GraphicsException("The graphics driver can't draw the game's interface.");
        overlay = new ShaderProgram(gl, "Smooth.vert", "Overlay.frag");
        noVertices = gl.GenVertexArray();
    }

    /// <summary>The interface on a sheet of its own, painted again only if it would look different.</summary>
    public RenderTarget Sheet(World world, int width, int height)
    {
        if (sheet is null || (sheet.Width, sheet.Height) != (width, height))
        {
            sheet?.Dispose();
            (sheet, fingerprint) = (new RenderTarget(gl, width, height), null);
        }

        int now = Painter.Fingerprint(world);
        if (now != fingerprint) Repaint(world, sheet);
        fingerprint = now;
        return sheet;
    }

    public void Dispose()
    {
        painter.Dispose();
        context.Dispose();
        functions.Dispose();
        sheet?.Dispose();
        overlay.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    private void Repaint(World world, RenderTarget on)
    {
        // The 3D passes have changed what Skia remembers of OpenGL's state.
        context.ResetContext();
        GRGlFramebufferInfo framebuffer = new(on.Handle, (uint)InternalFormat.Rgba8);
        using GRBackendRenderTarget backing = new(on.Width, on.Height, sampleCount: 0, RenderTarget.StencilBits, framebuffer);
        using SKSurface surface = SKSurface.Create(context, backing, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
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
