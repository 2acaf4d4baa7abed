/*
 * Builds the pump's mesh and its lettering together, once, and keeps both in Built. Model returns
 * the mesh; Lettering makes scene objects from the kept letters, and does so lazily, so
 * enumerating its result again makes new ones. The public points tell other code where the
 * display, holster and hose are, and Build draws from the same values, so the two stay in step.
 */
using SkiaSharp;

namespace Tarnfield.Content;

/// <summary>The fuel pump. It stands on the origin, shows its display to +Z, and feeds its hose from +X.</summary>
public static class PumpModel
{
    /// <summary>
    /// Matches what Build draws: the red top ends at 6.85 + 1.15 = 8.
    /// </summary>
    public static readonly Vector3 Size = new(3.8f, 8, 2.4f);

    /// <summary>The middle of the front display's glass.</summary>
    public static readonly Vector3 Display = new(0, 5.55f, Front + 0.14f);

    /// <summary>The mouth that the nozzle hangs in.</summary>
    public static readonly Vector3 Holster = new(0.95f, 3.75f, Front + 0.15f);

    /// <summary>
    /// Build ends its steel pipe here, 0.45 out from the pump's side.
    /// </summary>
    public static readonly Vector3 HoseOutlet = new(2.35f, 6.2f, 0.3f);

    public const float DisplayWidth = 2.7f;

    /// <summary>
    /// Half the body's depth, and so the z of its front face.
    /// </summary>
    private const float Front = 1;

    private static readonly Vector2 BrandSize = new(2.7f, 0.66f), GradeSize = new(1.4f, 1.4f);

    /// <summary>
    /// Both lie 0.02 before the surface behind them: the brand on the red top, whose face is at
    /// 1.2, and the grade on the body at 1.
    /// </summary>
    private static readonly Vector3 BrandPlace = new(0, 7.42f, Size.Z / 2 + 0.02f), GradePlace = new(-0.65f, 3, Front + 0.02f);

    // Their letters are kept apart, as canvases that stay sharp however small the scene is drawn.
    private static readonly Decal Brand = Decal.Painted("Pump brand", 320, 80, canvas => canvas.Clear(Palette.Red));

    private static readonly Decal Grade = Decal.Painted("Pump grade", 128, 128, canvas =>
    {
        using SKPaint ink = new() { Color = Palette.Cream, IsAntialias = true };
        canvas.DrawCircle(64, 64, 62, ink);
        ink.Color = Palette.Fuel;
        // The smaller disc covers the middle of the first and leaves a cream ring 9 pixels wide.
        canvas.DrawCircle(64, 64, 53, ink);
    });

    private static readonly Decal Welcome = Decal.Painted("Pump welcome", 256, 160, canvas =>
    {
        using SKPaint ink = new() { Color = Palette.Fuel, IsAntialias = true };
        canvas.DrawText("FULL", 128, 70, SKTextAlign.Center, Typefaces.Font(bold: true, 52), ink);
        canvas.DrawText("SERVICE", 128, 128, SKTextAlign.Center, Typefaces.Font(bold: true, 52), ink);
    });

    /// <summary>
    /// Must stay below the sizes, places and decals: static initialisers run in textual order, and
    /// Build reads them all.
    /// </summary>
    private static readonly (Model Model, IReadOnlyList<Lettering> Letterings) Built = Build();

    public static Model Model => Built.Model;

    /// <summary>The brand and the grade on both faces, to stand on the pump beside its model.</summary>
    public static IEnumerable<SceneObject> Lettering() => Built.Letterings.Select(StationSigns.Canvas);

    private static (Model, IReadOnlyList<Lettering>) Build()
    {
        ModelBuilder pump = new() { Shade = ModelBuilder.NearGround(1.5f), KeepsLettering = true };
        pump.Paint(Palette.Ink, gloss: 0.2f).Block(Vector3.Zero, new(Size.X, 0.7f, Size.Z), 0.12f);
        pump.Paint(Palette.Teal, gloss: 0.55f).Block(new(0, 0.6f, 0), new(3.4f, 3.8f, 2 * Front), 0.22f);
        pump.Paint(Palette.Cream, gloss: 0.5f)
            .Block(new(0, 4.3f, 0), new(3.6f, 2.6f, 2 * Front + 0.1f), 0.25f)
            .Block(new(0, 1.2f, 0), new(3.46f, 0.22f, 2 * Front + 0.06f), 0.05f);
        pump.Paint(Palette.Red, gloss: 0.6f).Block(new(0, 6.85f, 0), new(Size.X, 1.15f, Size.Z), 0.25f);

        // One set of coordinates serves both faces, since the scope turns what is drawn in it by 0
        // and then 180 degrees.
        foreach (int yaw in new[] { 0, 180 })
        {
            using ModelBuilder.Scope side = pump.At(Vector3.Zero, yaw);
            // Centred on the front face and 0.24 deep, the glass ends at 1.12, which leaves
            // Display 0.02 before it.
            pump.Paint(Palette.Ink, gloss: 0.8f).Box(Display with { Z = Front }, new(DisplayWidth + 0.25f, 2, 0.24f), 0.1f);
            pump.Paint(Color.White, glow: 0.35f).Sign(Brand, BrandPlace, BrandSize).Letters("TARNFIELD", Palette.Cream, BrandPlace, 0.43f);
            pump.Paint(Color.White, gloss: 0.3f).Sign(Grade, GradePlace, GradeSize).Letters("95", Color.White, GradePlace, 0.7f);
        }

        // Outside the loop, so only the rear display has the welcome; the negated z and the turn
        // put it there.
        pump.Paint(Color.White, glow: 0.8f).Sign(Welcome, Display with { Z = -Display.Z }, new(2.4f, 1.5f), 180);
        pump.Paint(Palette.Rubber).Box(Holster with { Y = 3.15f, Z = Front }, new(0.85f, 1.9f, 0.24f), 0.1f);
        pump.Paint(Palette.Steel, gloss: 0.8f)
            .Box(Holster + new Vector3(0, 0.2f, 0), new(0.75f, 0.4f, 0.5f), 0.1f)
            .Tube(Curves.Through([new(1.7f, 6.55f, 0.3f), new(2.2f, 6.55f, 0.3f), HoseOutlet]), 0.17f);
        // The tuple is evaluated from left to right, so the letterings are read after Build has
        // run.
        return (pump.Build(), pump.Letterings);
    }
}
