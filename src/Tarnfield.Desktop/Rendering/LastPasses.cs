using Silk.NET.OpenGL;

namespace Tarnfield.Desktop;

/// <summary>
/// A frame's last passes, which lay a drawn scene under the interface in a window. A scene drawn smaller is smoothed at its
/// own size, where it costs what its pixels do and its edges are the ones that jag, stretched under the interface, and its
/// canvases are drawn again at the window's size, since lettering in the world would blur with the scene. A context that
/// finishes frames has passes of its own.
/// </summary>
internal sealed class LastPasses(GL gl) : IDisposable
{
    private readonly EdgeSmoother smoother = new(gl);
    private readonly Upscaler upscaler = new(gl);
    private readonly SharpCanvases canvases = new(gl);

    /// <summary>The scene at the size it is drawn at, smoothed or merged from its samples, ready to stretch.</summary>
    private RenderTarget? shrunk;

    /// <summary>Lays a scene without samples, or one drawn smaller, under the interface, and returns the calls made for its canvases.</summary>
    /// <param name="canvases">The scene's canvases, farthest first, drawn again where the scene is smaller than the window.</param>
    public int Run(RenderTarget scene, RenderTarget sheet, bool sharply, IReadOnlyList<ShownCanvas> canvases, RenderTarget window)
    {
        if ((scene.Width, scene.Height) == (window.Width, window.Height))
        {
            // Smoothing reads every pixel anyway, and lays the interface over it on the way.
            smoother.Copy(scene, sheet, window);
            return 0;
        }

        if (shrunk is null || (shrunk.Width, shrunk.Height) != (scene.Width, scene.Height))
        {
            shrunk?.Dispose();
            shrunk = new RenderTarget(gl, scene.Width, scene.Height);
        }

        if (scene.HasSamples) scene.CopyTo(shrunk.Handle, withDepth: true);
        else smoother.Copy(scene, null, shrunk);
        upscaler.Copy(shrunk, sheet, window, sharply);
        return this.canvases.Paint(canvases, scene.HasSamples ? shrunk : scene, sheet, window);
    }

    public void Dispose()
    {
        smoother.Dispose();
        upscaler.Dispose();
        canvases.Dispose();
        shrunk?.Dispose();
    }
}
