using Silk.NET.OpenGL;

namespace Tarnfield.Desktop;

/// <summary>A shader that runs once for every pixel of a target and writes it whole, with no vertices of its own.</summary>
internal sealed class ScreenPass(GL gl, string fragmentFile, params IEnumerable<string> definitions) : IDisposable
{
    private readonly ShaderProgram program = new(gl, "Smooth.vert", fragmentFile, definitions);
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>Runs over a target, with its pictures bound already.</summary>
    public void Run(RenderTarget to)
    {
        to.Bind();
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
