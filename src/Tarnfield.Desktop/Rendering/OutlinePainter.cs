using Silk.NET.OpenGL;

namespace Tarnfield.Desktop;

/// <summary>
/// Draws lines around models. The model's shape is masked off and then drawn swollen, so the line is equally wide at any
/// distance and needs nothing of the mesh.
/// </summary>
internal sealed class OutlinePainter(GL gl, ModelPainter painter)
{
    /// <summary>One unit of <see cref="Outline.Width"/>, in clip space: two pixels of 1080.</summary>
    private const float WidthUnit = 2 * 2f / 1080;

    /// <summary>A thin dark edge around the line, which lets white show against concrete and sky.</summary>
    private const float EdgeWidth = 0.7f, EdgeDarkness = 0.7f;

    public void Paint(World world, in View view)
    {
        IReadOnlyList<Outline> outlines = world.All<Outline>();
        int mark = 0;
        for (int i = 0; i < outlines.Count && mark < byte.MaxValue; i++)
        {
            if (outlines[i] is { IsLive: true, effective: true, Width: > 0 } outline) Paint(outline, ++mark, view);
        }

        gl.Disable(EnableCap.StencilTest);
    }

    private void Paint(Outline outline, int mark, in View view)
    {
        // Each pass marks what it covers, and keeps off what is marked.
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Notequal, mark, byte.MaxValue);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);

        gl.ColorMask(false, false, false, false);
        gl.Disable(EnableCap.DepthTest);
        PaintShapes(outline, Color.Clear, 0, view);
        gl.Enable(EnableCap.DepthTest);
        gl.ColorMask(true, true, true, true);
        PaintShapes(outline, outline.Color, outline.Width, view);
        PaintShapes(outline, outline.Color.Darker(EdgeDarkness), outline.Width + EdgeWidth, view);
    }

    private void PaintShapes(Outline outline, Color color, float width, in View view)
    {
        Vector2 swelling = new Vector2(1 / Screen.Aspect, 1) * (width * WidthUnit);
        for (int i = 0; i < outline.Renderers.Count; i++)
        {
            MeshRenderer source = outline.Renderers[i];
            if (!source.IsLive || !view.Sees.Has(source.Owner.Layer)) continue;
            for (int piece = 0; piece < source.Model.Pieces.Count; piece++)
            {
                painter.PaintShape(painter.Prepare(source, source.Model.Pieces[piece]), color, swelling);
            }
        }
    }
}
