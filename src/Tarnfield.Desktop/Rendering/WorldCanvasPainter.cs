using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarnfield.Desktop;

/// <summary>Draws the canvases that stand in the world. Each keeps its picture until it would look different.</summary>
internal sealed class WorldCanvasPainter(GL gl) : IDisposable
{
    private const float LongestSide = 1024, SmallestSeen = 0.006f;

    /// <summary>
    /// A picture is painted at its full size or at a half, a quarter or an eighth of it, whichever is the least that still has
    /// a pixel for each one shown, so that a far sign, such as a hand's bar that fills every frame, costs little to paint again.
    /// </summary>
    private const int Halvings = 3;

    /// <summary>
    /// A picture is painted smaller only once it is shown at less than this share of its width, so that a sign at the edge
    /// between two sizes isn't painted again and again as the player sways.
    /// </summary>
    private const float ShrinkBelow = 0.4f;

    private static readonly Bounds Square = new(new Vector3(-0.5f, -0.5f, 0), new Vector3(0.5f, 0.5f, 0));

    private readonly ShaderProgram program = new(gl, "Canvas.vert", "Canvas.frag");
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly Painter painter = new();
    private readonly GpuCache<WorldCanvas, Sheet> sheets = new(_ => new Sheet(gl));

    /// <summary>Returns the number of calls made.</summary>
    /// <param name="height">The height of the picture drawn, in pixels.</param>
    public int Paint(World world, Camera camera, in View view, int height)
    {
        sheets.Sweep();
        program.Use();
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);

        int calls = 0;
        Vector3 eye = view.Eye;
        foreach (WorldCanvas canvas in world.Ui.WorldCanvases.OrderByDescending(canvas => Vector3.DistanceSquared(canvas.Position, eye)))
        {
            Matrix4x4 place = canvas.Placement(camera);
            Bounds bounds = Square.Transformed(place);
            if (!view.Sees.Has(canvas.Layer) || !view.Frustum.Touches(bounds) || view.ApparentSize(bounds) < SmallestSeen) continue;

            float shown = place.X.AsVector3().Length() * height / (2 * view.Spread.Y * Vector3.Distance(view.Eye, place.Translation));
            sheets[canvas].Show(canvas, painter, shown);
            program.Set("right", place.X.AsVector3());
            program.Set("up", place.Y.AsVector3());
            program.Set("middle", place.Translation);
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
            calls++;
        }

        return calls;
    }

    public void Dispose()
    {
        sheets.Dispose();
        painter.Dispose();
        program.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    private sealed class Sheet(GL gl) : IDisposable
    {
        private GpuTexture? texture;
        private SKRectI area;
        private int? fingerprint;
        private int halvings;

        /// <summary>Binds an up-to-date picture of the canvas, which is shown so many pixels wide.</summary>
        public void Show(WorldCanvas canvas, Painter painter, float shown)
        {
            Vector2 size = canvas.Size;
            Vector2 full = size * Math.Min(1, LongestSide / Math.Max(size.X, size.Y));
            float width = full.X / (1 << halvings);
            if (width < shown || width * ShrinkBelow > shown)
            {
                halvings = 0;
                while (halvings < Halvings && full.X / (2 << halvings) >= shown) halvings++;
            }

            Vector2 pixels = Vector2.Max(Vector2.One, Vector2.Round(full / (1 << halvings)));
            SKRectI wanted = SKRectI.Create((int)pixels.X, (int)pixels.Y);
            if (texture is null || area != wanted)
            {
                texture?.Dispose();
                (texture, area, fingerprint) = (new GpuTexture(gl, wanted.Width, wanted.Height), wanted, null);
            }

            int now = Painter.Fingerprint(canvas, pixels.X / size.X);
            if (fingerprint != now) texture.Repaint(new Engine.Texture.Patch(area, target => painter.Paint(canvas, target, pixels)));
            fingerprint = now;
            texture.Bind(ShaderProgram.PictureUnit);
        }

        public void Dispose() => texture?.Dispose();
    }
}
