using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarnfield.Desktop;

/// <summary>Draws a world at its screen size: the current camera's view, and the interface over it.</summary>
public sealed class Renderer : IDisposable
{
    private readonly GL gl;
    private readonly Quality quality;
    private readonly ScenePainter scene;
    private readonly InterfacePainter screens;
    private readonly EdgeSmoother smoother;
    private RenderTarget sampled, finished;

    /// <summary>Makes a renderer on a window's OpenGL context. Unless given, the quality is what suits the driver.</summary>
    public Renderer(GlWindow window, Quality? quality = null)
    {
        gl = window.Gl;
        this.quality = quality ?? (window.IsSoftware ? Quality.Quick : Quality.Fine);
        scene = new ScenePainter(gl, this.quality);
        smoother = new EdgeSmoother(gl);
        screens = new InterfacePainter(gl);
        (sampled, finished) = MakeTargets(1, 1);
        ResetState();
    }

    /// <summary>The 3D draw calls of the last frame, shadows included.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws a frame, to be shown or read afterwards.</summary>
    public void Draw(World world)
    {
        Fit((int)world.ScreenSize.X, (int)world.ScreenSize.Y);
        DrawCalls = 0;
        if (Camera.Current is { } camera)
        {
            DrawCalls = scene.Paint(world, camera, sampled);
            if (quality.Samples > 0) sampled.CopyTo(finished.Handle);
            else smoother.Copy(sampled, finished);
        }
        else
        {
            finished.Bind();
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        screens.Paint(world, finished);
        ResetState();
    }

    /// <summary>Copies the last frame to the window's back buffer.</summary>
    public void CopyToWindow() => finished.CopyTo(0);

    /// <summary>The last frame's pixels.</summary>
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

    private (RenderTarget, RenderTarget) MakeTargets(int width, int height) =>
        (new RenderTarget(gl, width, height, quality.Samples), new RenderTarget(gl, width, height));

    private void Fit(int width, int height)
    {
        if ((width, height) == (finished.Width, finished.Height)) return;
        sampled.Dispose();
        finished.Dispose();
        (sampled, finished) = MakeTargets(width, height);
    }

    /// <summary>Undoes whatever a frame, and Skia above all, leaves switched on.</summary>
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
        for (TextureUnit unit = ShaderProgram.PictureUnit; unit <= ShaderProgram.ShadowUnit; unit++)
        {
            gl.BindSampler((uint)(unit - TextureUnit.Texture0), 0);
        }
    }
}
