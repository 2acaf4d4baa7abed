using Silk.NET.OpenGL;

namespace Tarnfield.Desktop;

/// <summary>
/// Stretches a scene drawn smaller over the whole window and lays the interface over it, in one pass, which is the only
/// work done for every pixel of the window. A cubic keeps edges and letters close to what the full size shows, where a
/// plain blend of the nearest four pixels blurs them; it costs four more reads a pixel, which at the least scale of a large
/// window can be more than a frame can afford.
/// </summary>
internal sealed class Upscaler(GL gl) : IDisposable
{
    private readonly ScreenPass sharp = new(gl, "Upscale.frag"), plain = new(gl, "Upscale.frag", "PLAIN");

    public void Copy(RenderTarget from, RenderTarget overlay, RenderTarget to, bool sharply)
    {
        overlay.BindAsPicture(ShaderProgram.OverlayUnit);
        from.BindAsPicture();
        (sharply ? sharp : plain).Run(to);
    }

    public void Dispose()
    {
        sharp.Dispose();
        plain.Dispose();
    }
}
