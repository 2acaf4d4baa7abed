using Silk.NET.OpenGL;

namespace Tarnfield.Desktop;

/// <summary>Softens jagged edges in a finished picture. A software renderer does this far quicker than it takes several samples.</summary>
internal sealed class EdgeSmoother(GL gl) : IDisposable
{
    private readonly ShaderProgram program = new(gl, "Smooth.vert", "Smooth.frag");
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>Copies a picture with its edges softened, and a sheet laid over it.</summary>
    public void Copy(RenderTarget from, RenderTarget overlay, RenderTarget to)
    {
        to.Bind();
        overlay.BindAsPicture(ShaderProgram.OverlayUnit);
        from.BindAsPicture();
        program.Use();
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.DepthTest);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(noVertices);
    }
}
