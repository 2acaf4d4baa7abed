using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarnfield.Desktop;

/// <summary>Draws a world at its screen size: the current camera's view, and the interface over it.</summary>
public sealed class Renderer : IDisposable
{
    private readonly GL gl;
    private readonly GlWindow window;
    private readonly Quality quality;
    private readonly ScenePainter scene;
    private readonly InterfacePainter screens;
    private readonly EdgeSmoother smoother;
    private RenderTarget sampled, finished, screen;

    /// <summary>Makes a renderer on a window's OpenGL context. Unless given, the quality is what suits the driver.</summary>
    public Renderer(GlWindow window, Quality? quality = null)
    {
        (gl, this.window) = (window.Gl, window);
        screen = RenderTarget.OfWindow(gl, 1, 1);
        this.quality = quality ?? (window.IsSoftware ? Quality.Quick : Quality.Fine);
        scene = new ScenePainter(gl, this.quality);
        smoother = new EdgeSmoother(gl);
        screens = new InterfacePainter(gl);
        (sampled, finished) = MakeTargets(1, 1);
        ResetState();
    }

    /// <summary>The 3D draw calls of the last frame, shadows included.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws a frame to be read afterwards.</summary>
    public void Draw(World world)
    {
        Fit(world.ScreenSize);
        Draw(world, finished);
    }

    /// <summary>Draws a frame into the window's back buffer, straight where it is the world's screen size.</summary>
    public void Show(World world)
    {
        Fit(world.ScreenSize);
        if (window.PixelSize != world.ScreenSize)
        {
            Draw(world, finished);
            finished.CopyTo(0);
            return;
        }

        if ((screen.Width, screen.Height) != (finished.Width, finished.Height)) screen = RenderTarget.OfWindow(gl, finished.Width, finished.Height);
        Draw(world, screen);
    }

    /// <summary>The pixels of the last frame drawn to be read.</summary>
    public SKBitmap Read() => finished.Read();

    /// <inheritdoc />
    public void Dispose()
    {
        screens.Dispose();
        scene.Dispose();
        smoother.Dispose();
        sampled.Dispose();
        finished.Dispose();
    }

    private void Draw(World world, RenderTarget target)
    {
        DrawCalls = 0;
        RenderTarget sheet = screens.Sheet(world, target.Width, target.Height);
        ResetState();
        if (Camera.Current is not { } camera)
        {
            target.Bind();
            gl.Clear(ClearBufferMask.ColorBufferBit);
            screens.Overlay(sheet, target);
        }
        else if (quality.Samples > 0)
        {
            DrawCalls = scene.Paint(world, camera, sampled);
            sampled.CopyTo(target.Handle);
            screens.Overlay(sheet, target);
        }
        else
        {
            // Smoothing reads every pixel anyway, and lays the interface over it on the way.
            DrawCalls = scene.Paint(world, camera, sampled);
            smoother.Copy(sampled, sheet, target);
        }

        ResetState();
    }

    private (RenderTarget, RenderTarget) MakeTargets(int width, int height) =>
        (new RenderTarget(gl, width, height, quality.Samples), new RenderTarget(gl, width, height));

    private void Fit(Vector2 size)
    {
        (int width, int height) = ((int)size.X, (int)size.Y);
        if ((width, height) == (finished.Width, finished.Height)) return;
        sampled.Dispose();
        finished.Dispose();
        (sampled, finished) = MakeTargets(width, height);
    }

    /// <summary>Undoes whatever Skia, or a frame, leaves switched on.</summary>
    private void ResetState()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.StencilMask(byte.MaxValue);
        gl.ClearStencil(0);
        gl.ClearColor(0, 0, 0, 1);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.Disable(EnableCap.FramebufferSrgb);
        for (TextureUnit unit = ShaderProgram.PictureUnit; unit <= ShaderProgram.OverlayUnit; unit++)
        {
            gl.BindSampler((uint)(unit - TextureUnit.Texture0), 0);
        }
    }
}
