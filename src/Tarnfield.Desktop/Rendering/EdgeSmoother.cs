using Silk.NET.OpenGL;

namespace Tarnfield.Desktop;

/// <summary>Softens jagged edges in a finished picture. A software renderer does this far quicker than it takes several samples.</summary>
internal sealed class EdgeSmoother(GL gl) : IDisposable
{
    private readonly ScreenPass plain = new(gl, "Smooth.frag"), overlaid = new(gl, "Smooth.frag", "OVERLAY");

    /// <summary>Copies a picture to one of the same size with its edges softened, and a sheet laid over it if there is one.</summary>
    public void Copy(RenderTarget from, RenderTarget? overlay, RenderTarget to)
    {
        overlay?.BindAsPicture(ShaderProgram.OverlayUnit);
        from.BindAsPicture();
        (overlay is null ? plain : overlaid).Run(to);
    }

    public void Dispose()
    {
        plain.Dispose();
        overlaid.Dispose();
    }
}
