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

    /// <summary>The pieces of the outline being drawn that the camera sees, each as plain as its size on screen allows.</summary>
    private readonly List<Draw> seen = [];

    /// <param name="height">The picture's height in pixels, which says how much detail a line around a thing of a size can show.</param>
    public void Paint(World world, in View view, int height)
    {
        IReadOnlyList<Outline> outlines = world.All<Outline>();
        int mark = 0;
        for (int i = 0; i < outlines.Count && mark < byte.MaxValue; i++)
        {
            if (outlines[i] is { IsLive: true, effective: true, Width: > 0 } outline && Gather(outline, view, height)) Paint(outline, ++mark);
        }

        seen.Clear();
        gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>
    /// Finds what of an outline's models lies in view. A line is drawn from its model many times over, so one around goods
    /// on a counter behind the player would cost as much as a shelf of them in sight.
    /// </summary>
    private bool Gather(Outline outline, in View view, int height)
    {
        seen.Clear();
        for (int i = 0; i < outline.Renderers.Count; i++)
        {
            MeshRenderer source = outline.Renderers[i];
            if (!source.IsLive || !view.Sees.Has(source.Owner.Layer)) continue;
            for (int piece = 0; piece < source.Model.Pieces.Count; piece++)
            {
                Model.Piece part = source.Model.Pieces[piece];
                if (part.Mesh.Indices.Length == 0) continue;
                Draw draw = painter.Prepare(source, part);
                Bounds bounds = draw.BoundsOf(part.Mesh);
                if (bounds == Bounds.Empty || !view.Frustum.Touches(bounds)) continue;
                seen.Add(draw.SeenAt(part.Mesh, bounds, view.ApparentSize(bounds) * height));
            }
        }

        return seen.Count > 0;
    }

    private void Paint(Outline outline, int mark)
    {
        // Each pass marks what it covers, and keeps off what is marked.
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Notequal, mark, byte.MaxValue);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);

        gl.ColorMask(false, false, false, false);
        gl.Disable(EnableCap.DepthTest);
        PaintShapes(Color.Clear, 0);
        gl.Enable(EnableCap.DepthTest);
        gl.ColorMask(true, true, true, true);
        PaintShapes(outline.Color, outline.Width);
        PaintShapes(outline.Color.Darker(EdgeDarkness), outline.Width + EdgeWidth);
    }

    private void PaintShapes(Color color, float width)
    {
        Vector2 swelling = new Vector2(1 / Screen.Aspect, 1) * (width * WidthUnit);
        foreach (Draw draw in seen) painter.PaintShape(draw, color, swelling);
    }
}
