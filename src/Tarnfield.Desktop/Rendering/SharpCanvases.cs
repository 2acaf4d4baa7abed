using Silk.NET.OpenGL;

namespace Tarnfield.Desktop;

/// <summary>
/// Draws a scene's canvases again at the size of a window that its picture was stretched over, under the interface, so that
/// their letters stay sharp however small the scene was drawn. They show only where the scene's depth has nothing in front
/// of them, and fade behind what was laid over them, such as glass. A context that draws them has one of its own.
/// </summary>
internal sealed class SharpCanvases(GL gl) : IDisposable
{
    private readonly ShaderProgram program = new(gl, "Canvas.vert", "Canvas.frag", "SHARP");
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>Returns the number of calls made.</summary>
    /// <param name="canvases">The scene's canvases, farthest first.</param>
    /// <param name="scene">The scene as drawn: its depth, and in its alpha how clearly it shows through its glass.</param>
    public int Paint(IReadOnlyList<ShownCanvas> canvases, RenderTarget scene, RenderTarget overlay, RenderTarget target)
    {
        if (canvases.Count == 0) return 0;
        target.Bind();
        scene.BindAsPicture(ShaderProgram.SceneUnit);
        scene.BindDepthAsPicture(ShaderProgram.SceneDepthUnit);
        overlay.BindAsPicture(ShaderProgram.OverlayUnit);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        return WorldCanvasPainter.Draw(gl, program, noVertices, canvases, skipOnSurface: false);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(noVertices);
    }
}
