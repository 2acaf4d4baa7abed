using Silk.NET.OpenGL;

namespace Tarnfield.Desktop;

/// <summary>
/// Finishes frames on a thread and an OpenGL context of its own: smooths the scene, stretches it over the window under the
/// interface, draws the world's lettering again at the window's size, and shows the result. A software renderer lays out a
/// context's triangles on the thread that draws with it, and has that thread wait whenever a pass reads a picture that the
/// pass before is still drawing; finished here, one frame's last passes are shaded while the game's thread lays out the
/// next frame's scene.
/// </summary>
internal sealed class Presenter : IDisposable
{
    private readonly GL gl;
    private readonly GlWindow window;
    private readonly GlWindow.SharedContext context;
    private readonly Thread thread;
    private readonly SemaphoreSlim given = new(0), shown = new(0);
    private Frame? next;
    private Exception? failure;
    private bool busy, stopping;

    // The thread's own, made and used on it alone.
    private LastPasses? last;
    private uint uniforms;

    private Presenter(GlWindow window, GlWindow.SharedContext context)
    {
        (gl, this.window, this.context) = (window.Gl, window, context);
        thread = new Thread(Serve) { IsBackground = true, Name = "Frame finisher" };
        thread.Start();
    }

    /// <summary>
    /// Starts finishing frames for a window whose context is this thread's, if its driver can make a second one and the
    /// thread can draw with it.
    /// </summary>
    public static Presenter? For(GlWindow window)
    {
        if (window.ShareContext() is not { } context) return null;
        Presenter presenter = new(window, context);
        presenter.shown.Wait();
        if (presenter.failure is null) return presenter;
        presenter.Dispose();
        return null;
    }

    /// <summary>Has the thread finish a frame and show it. The frame before must have been waited for.</summary>
    public void Finish(Frame frame)
    {
        next = frame;
        busy = true;
        given.Release();
    }

    /// <summary>Waits until the last frame given is shown, after which its pictures may be drawn over.</summary>
    /// <exception cref="GraphicsException">Finishing it failed.</exception>
    public void Wait()
    {
        if (!busy) return;
        shown.Wait();
        busy = false;
        if (failure is not { } thrown) return;
        failure = null;
        throw new GraphicsException($"The frame couldn't be finished: {thrown.Message}");
    }

    public void Dispose()
    {
        if (busy) shown.Wait();
        stopping = true;
        given.Release();
        thread.Join();
        context.Dispose();
        given.Dispose();
        shown.Dispose();
    }

    private void Serve()
    {
        try
        {
            if (!context.Claim()) throw new GraphicsException("The second context can't be made the thread's.");
            last = new LastPasses(gl);
        }
        catch (GraphicsException thrown)
        {
            failure = thrown;
        }

        bool started = failure is null;
        shown.Release();
        while (started)
        {
            given.Wait();
            if (stopping) break;
            try
            {
                Show(next!);
            }
            catch (Exception thrown)
            {
                failure = thrown;
            }

            next = null;
            shown.Release();
        }

        last?.Dispose();
        if (uniforms != 0) gl.DeleteBuffer(uniforms);
        context.Release();
    }

    private void Show(Frame frame)
    {
        // The scene and the interface are drawn on the other context, which says here when they are done.
        gl.ClientWaitSync(frame.Drawn, (SyncObjectMask)0, ulong.MaxValue);
        gl.DeleteSync(frame.Drawn);

        // The canvases are placed as the frame saw them, which the other context has moved on from.
        if (uniforms == 0) uniforms = gl.GenBuffer();
        frame.Uniforms.Share(gl, uniforms);
        last!.Run(frame.Scene, frame.Sheet, frame.Sharply, frame.Canvases, RenderTarget.OfWindow(gl, frame.Sheet.Width, frame.Sheet.Height));
        window.Swap();
    }

    /// <summary>A frame drawn but for its last passes.</summary>
    /// <param name="Scene">The scene, drawn at its own size, which is the window's or less.</param>
    /// <param name="Sheet">The interface, at the window's size.</param>
    /// <param name="Sharply">Whether a smaller scene is stretched sharply, rather than with a plain blend.</param>
    /// <param name="Uniforms">What the scene's shaders knew.</param>
    /// <param name="Canvases">The scene's canvases, to draw again at the window's size where the scene is smaller.</param>
    /// <param name="Drawn">A fence after the scene and the interface, on the context that drew them.</param>
    public sealed record Frame(RenderTarget Scene, RenderTarget Sheet, bool Sharply, FrameUniforms Uniforms, IReadOnlyList<ShownCanvas> Canvases, nint Drawn);
}
