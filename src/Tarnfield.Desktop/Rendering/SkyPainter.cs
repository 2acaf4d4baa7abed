using Silk.NET.OpenGL;

namespace Tarnfield.Desktop;

/// <summary>Fills whatever nothing solid covers with sky, sun and clouds.</summary>
internal sealed class SkyPainter(GL gl) : IDisposable
{
    private readonly ShaderProgram program = new(gl, "Sky.vert", "Sky.frag");
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>Returns the number of calls made.</summary>
    public int Paint(in View view)
    {
        program.Use();
        program.Set("right", view.Right * view.Spread.X);
        program.Set("up", view.Up * view.Spread.Y);
        program.Set("forward", view.Forward);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        return 1;
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(noVertices);
    }
}
