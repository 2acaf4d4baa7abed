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
    private readonly List<ShownCanvas> shown = [];

    /// <summary>The canvases of the last scene, farthest first, where they stand.</summary>
    public IReadOnlyList<ShownCanvas> Shown => shown;

    /// <summary>Returns the number of calls made.</summary>
    /// <param name="height">The height of the window's picture, in pixels, which the canvases are painted sharp enough for.</param>
    /// <param name="hidingOnly">
    /// Whether they are drawn again at the window's size, so that here they only hide what lies behind them. Those that lie
    /// on a surface, which hides that already, are left out.
    /// </param>
    public int Paint(World world, Camera camera, in View view, int height, bool hidingOnly)
    {
        sheets.Sweep();
        shown.Clear();
        Vector3 eye = view.Eye;
        foreach (WorldCanvas canvas in world.Ui.WorldCanvases.OrderByDescending(canvas => Vector3.DistanceSquared(canvas.Position, eye)))
        {
            Matrix4x4 place = canvas.Placement(camera);
            Bounds bounds = Square.Transformed(place);
            if (!view.Sees.Has(canvas.Layer) || !view.Frustum.Touches(bounds) || view.ApparentSize(bounds) < SmallestSeen) continue;
            if (canvas.OnSurface && Vector3.Dot(canvas.Forward, eye - canvas.Position) <= 0) continue;

            float pixels = place.X.AsVector3().Length() * height / (2 * view.Spread.Y * Vector3.Distance(view.Eye, place.Translation));
            Sheet sheet = sheets[canvas];
            sheet.Update(canvas, painter, pixels);
            shown.Add(new ShownCanvas(sheet.Picture, place, canvas.OnSurface));
        }

        return Draw(gl, program, noVertices, shown, skipOnSurface: hidingOnly);
    }

    /// <summary>Draws canvases with a program of the context that is current, and returns the number of calls made.</summary>
    /// <param name="noVertices">A vertex array of that context: the corners are worked out from their number.</param>
    internal static int Draw(GL gl, ShaderProgram with, uint noVertices, IReadOnlyList<ShownCanvas> shown, bool skipOnSurface)
    {
        with.Use();
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        int calls = 0;
        foreach ((GpuTexture picture, Matrix4x4 place, bool onSurface) in shown)
        {
            if (onSurface && skipOnSurface) continue;
            picture.Bind(ShaderProgram.PictureUnit);
            with.Set("right", place.X.AsVector3());
            with.Set("up", place.Y.AsVector3());
            with.Set("middle", place.Translation);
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

        /// <summary>Brings the picture of the canvas up to date, for showing it so many pixels wide.</summary>
        public void Update(WorldCanvas canvas, Painter painter, float shown)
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
        }

        public GpuTexture Picture => texture!;

        public void Dispose() => texture?.Dispose();
    }
}

/// <summary>A canvas of a scene, with its picture, where it stood, and whether it lay on a surface.</summary>
internal readonly record struct ShownCanvas(GpuTexture Picture, Matrix4x4 Place, bool OnSurface);
