using Silk.NET.OpenGL;

namespace Tarnfield.Desktop;

/// <summary>
/// Stretches a scene drawn smaller over the whole window and lays the interface over it, in one pass, which is the only
/// work done for every pixel of the window. A cubic keeps edges and letters close to what the full size shows, where a
/// straight blend of the nearest four pixels blurs them; it costs four more reads a pixel.
/// </summary>
internal sealed class Upscaler(GL gl) : IDisposable
{
    private readonly ScreenPass pass = new(gl, "Upscale.frag");

    public void Copy(RenderTarget from, RenderTarget overlay, RenderTarget to)
    {
        overlay.BindAsPicture(ShaderProgram.OverlayUnit);
        from.BindAsPicture();
        pass.Run(to);
    }

    public void Dispose() => pass.Dispose();
}
