using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarnfield.Desktop;

/// <summary>
/// Draws a world at its screen size: the current camera's view, and the interface over it. Where the scene costs more
/// than a frame can afford, it is drawn smaller and stretched over the window, under an interface that is always drawn
/// at full size. Where the processor draws, a frame's last passes are finished on a thread of their own while the next
/// frame's scene is drawn, so a frame is shown as the next is drawn.
/// </summary>
public sealed class Renderer : IDisposable
{
    /// <summary>
    /// What drawing a frame may cost. Fifty frames a second look smooth, and a software renderer can keep most of the
    /// scene's detail at that rate, where at sixty it would have to give up half of it.
    /// </summary>
    private static readonly TimeSpan Budget = TimeSpan.FromSeconds(1.0 / 50);

    private readonly GL gl;
    private readonly GlWindow window;
    private readonly Quality quality;
    private readonly ScenePainter scene;
    private readonly InterfacePainter screens;
    private readonly LastPasses last;
    private readonly ScaleChooser scales = new(Budget);
    private readonly BatchChooser batches = new();
    private RenderTarget drawn, finished, screen;

    /// <summary>The scene that the presenter may still be finishing, which the next frame's scene is drawn beside.</summary>
    private RenderTarget? drawnBefore;

    private Presenter? presenter;
    private bool triedPresenter;

    /// <summary>Makes a renderer on a window's OpenGL context. Unless given, the quality is what suits the driver.</summary>
    public Renderer(GlWindow window, Quality? quality = null)
    {
        (gl, this.window) = (window.Gl, window);
        screen = RenderTarget.OfWindow(gl, 1, 1);
        this.quality = quality ?? (window.IsSoftware ? Quality.Quick : Quality.Fine);
        scene = new ScenePainter(gl, this.quality) { TrianglesPerBatch = this.quality.TrianglesPerBatch };
        last = new LastPasses(gl);
        screens = new InterfacePainter(gl);
        (drawn, finished) = (new RenderTarget(gl, 1, 1, this.quality.Samples), new RenderTarget(gl, 1, 1));
        ResetState();
    }

    /// <summary>The 3D draw calls of the last frame, shadows included.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The triangles of the last frame's models, shadows included: what its geometry costs, whatever the machine's load.</summary>
    public int Triangles => scene.Triangles;

    /// <summary>The share of the window's width and height that the scene is drawn at, chosen from what frames have cost.</summary>
    public float Scale => scales.Scale;

    /// <summary>Whether a scene drawn smaller is stretched sharply, rather than with a plain blend, as chosen with the scale.</summary>
    public bool Sharp => scales.Sharp;

    /// <summary>Whether the frames shown so far were finished on a thread of their own.</summary>
    public bool FinishesApart => presenter is not null;

    /// <summary>Draws a frame to be read afterwards, with the scene at the scale given, stretched sharply, or else as chosen.</summary>
    public void Draw(World world, float? scale = null)
    {
        presenter?.Wait();
        Fit(world.ScreenSize, scale ?? scales.Scale);
        Draw(world, finished, scale is not null || scales.Sharp);
    }

    /// <summary>
    /// Draws a frame and shows it in the window, straight where the window is the world's screen size, with the scene at
    /// the scale given, stretched sharply, or else as chosen. What drawing it cost chooses how the next frames are drawn:
    /// all of it, or where the presenter finishes frames, what this thread spent on it, waiting for the frame before included.
    /// </summary>
    public void Show(World world, float? chosen = null)
    {
        long start = Stopwatch.GetTimestamp();
        (float scale, bool sharply, bool batched) = (chosen ?? scales.Scale, chosen is not null || scales.Sharp, batches.Batches);
        scene.TrianglesPerBatch = batched ? quality.TrianglesPerBatch : 0;
        Fit(world.ScreenSize, scale);
        bool straight = window.PixelSize == world.ScreenSize;
        if (straight && Camera.Current is { } camera && Presenting() is { } finisher)
        {
            Present(world, camera, finisher, sharply);
        }
        else
        {
            presenter?.Wait();
            if (straight)
            {
                if ((screen.Width, screen.Height) != (finished.Width, finished.Height)) screen = RenderTarget.OfWindow(gl, finished.Width, finished.Height);
                Draw(world, screen, sharply);
            }
            else
            {
                Draw(world, finished, sharply);
                finished.CopyTo(0);
            }

            gl.Finish();
            window.Swap();
        }

        TimeSpan took = Stopwatch.GetElapsedTime(start);
        scales.Measured(took);
        if (quality.TrianglesPerBatch > 0) batches.Measured(took);
        if ((scales.Scale, scales.Sharp) != (scale, sharply)) batches.Forget();
    }

    /// <summary>Waits until every frame given to the window is shown.</summary>
    public void Settle()
    {
        presenter?.Wait();
        gl.Finish();
    }

    /// <summary>The pixels of the last frame drawn to be read.</summary>
    public SKBitmap Read() => finished.Read();

    /// <summary>The pixels of the last frame shown, once it is finished.</summary>
    public SKBitmap ReadShown()
    {
        Settle();
        return RenderTarget.OfWindow(gl, (int)window.PixelSize.X, (int)window.PixelSize.Y).Read();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        presenter?.Dispose();
        drawnBefore?.Dispose();
        screens.Dispose();
        scene.Dispose();
        last.Dispose();
        drawn.Dispose();
        finished.Dispose();
    }

    private void Draw(World world, RenderTarget target, bool sharply)
    {
        DrawCalls = 0;
        scene.Coarse = !sharply;
        ResetState();
        if (Camera.Current is not { } camera)
        {
            RenderTarget sheet = Sheet(world, target);
            target.Bind();
            gl.Clear(ClearBufferMask.ColorBufferBit);
            screens.Overlay(sheet, target);
        }
        else
        {
            DrawCalls = scene.Paint(world, camera, drawn, target.Height);

            // The interface is painted while the scene is shaded, which the software renderer does on its other threads.
            RenderTarget sheet = Sheet(world, target);
            if (drawn.HasSamples && (drawn.Width, drawn.Height) == (target.Width, target.Height))
            {
                drawn.CopyTo(target.Handle);
                screens.Overlay(sheet, target);
            }
            else
            {
                DrawCalls += last.Run(drawn, sheet, sharply, scene.Canvases, target);
            }
        }

        ResetState();
    }

    /// <summary>The presenter, where the processor draws and the driver can make it a context.</summary>
    private Presenter? Presenting()
    {
        if (triedPresenter || !window.IsSoftware || quality.Samples > 0) return presenter;
        triedPresenter = true;
        return presenter = Presenter.For(window);
    }

    /// <summary>
    /// Draws a frame's scene and interface here and has the presenter finish them. The scene and the interface are drawn
    /// beside the ones that it may still be finishing, the interface while the shadows are shaded, and the canvases'
    /// pictures, which it reads too, are brought up to date only once it is done.
    /// </summary>
    private void Present(World world, Camera camera, Presenter finisher, bool sharply)
    {
        (drawn, drawnBefore) = (drawnBefore ?? new RenderTarget(gl, drawn.Width, drawn.Height), drawn);
        scene.Coarse = !sharply;
        ResetState();
        RenderTarget? sheet = null;
        DrawCalls = scene.Paint(world, camera, drawn, finished.Height, afterShadows: () => sheet = Sheet(world, finished, byTurns: true), beforeCanvases: finisher.Wait);
        nint done = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        finisher.Finish(new Presenter.Frame(drawn, sheet!, sharply, scene.Uniforms, scene.Canvases, done));
        if ((drawn.Width, drawn.Height) != (finished.Width, finished.Height)) DrawCalls += scene.Canvases.Count;
    }

    private RenderTarget Sheet(World world, RenderTarget target, bool byTurns = false)
    {
        RenderTarget sheet = screens.Sheet(world, target.Width, target.Height, byTurns);
        ResetState();
        return sheet;
    }

    /// <summary>Makes the pictures fit a window size, and a scene of the scale given, never below half the window.</summary>
    private void Fit(Vector2 size, float scale)
    {
        (int width, int height) = ((int)size.X, (int)size.Y);
        if ((width, height) != (finished.Width, finished.Height))
        {
            finished.Dispose();
            finished = new RenderTarget(gl, width, height);
        }

        (int sceneWidth, int sceneHeight) = (Shrink(width, scale), Shrink(height, scale));
        if ((sceneWidth, sceneHeight) == (drawn.Width, drawn.Height)) return;
        presenter?.Wait();
        drawnBefore?.Dispose();
        drawnBefore = null;
        drawn.Dispose();
        drawn = new RenderTarget(gl, sceneWidth, sceneHeight, quality.Samples);
    }

    private static int Shrink(int length, float scale) =>
        Math.Clamp((int)MathF.Round(length * scale), (int)MathF.Ceiling(length * ScaleChooser.Least), length);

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
        for (TextureUnit unit = ShaderProgram.PictureUnit; unit <= ShaderProgram.SceneDepthUnit; unit++)
        {
            gl.BindSampler((uint)(unit - TextureUnit.Texture0), 0);
        }
    }
}
