/*
 * Builds the tanker from two models that are made once and shared by each truck: a body and a
 * wheel. Build places the wheel eight times as separate scene objects under the root and also
 * hands them back, so a caller can turn them without touching the body. BuildBody works in the
 * truck's own axes and leaves the cab to AddCab, which draws into the same builder.
 */
using SkiaSharp;

namespace Tarnfield.Content;

/// <summary>The fuel tanker. Its origin is the middle of its footprint, its nose is +Z and its outlets are on its right.</summary>
public static class TankerModel
{
    public const float WheelRadius = 1.55f;

    private const float Track = 2.95f, DrumRadius = 3.2f, DrumHeight = 6.5f, DrumMiddle = -3.6f;

    private static readonly float[] Axles = [9.4f, 2, -6.2f, -9.7f];

    private static readonly Decal Livery = Decal.Painted("Tanker livery", 512, 96, canvas =>
    {
        using SKPaint ink = new() { Color = Palette.Cream, IsAntialias = true };
        canvas.Clear(Palette.Teal);
        canvas.DrawText("TARNFIELD FUEL", 256, 68, SKTextAlign.Center, Typefaces.Font(bold: true, 54), ink);
    });

    /// <summary>
    /// Must stay below Livery, which BuildBody reads while the static fields are still being set in
    /// textual order.
    /// </summary>
    private static readonly Model Body = BuildBody(), Wheel = BuildWheel();

    /// <summary>A tanker, and its wheels for whoever turns them.</summary>
    public static SceneObject Build(out SceneObject[] wheels)
    {
        // Front axle first, and negative X before positive on each: index 5 is the wheel at Z −6.2
        // on the positive side. The hub's height equals the radius, so the tyres just touch the
        // ground.
        wheels =
        [
            .. from along in Axles
               from side in new[] { -Track, Track }
               select new SceneObject("Wheel") { new MeshRenderer(Wheel) }.At(new Vector3(side, WheelRadius, along)),
        ];
        return new SceneObject("Tanker model") { new MeshRenderer(Body), wheels.AsEnumerable() };
    }

    private static Model BuildBody()
    {
        ModelBuilder truck = new();
        truck.Paint(Palette.Rubber).Box(new(0, 2.4f, 0), new(4.4f, 1.2f, 25));
        AddCab(truck);

        using (truck.At(new Vector3(0, DrumHeight, DrumMiddle), pitch: 90))
        {
            truck.Paint(Palette.Cream, gloss: 0.7f).Lathe(Vector3.Zero, StorageTankModel.Drum(DrumRadius, 18.6f), 20);
            foreach (float along in new[] { -7.4f, 6.6f }) truck.Paint(Palette.Fuel, gloss: 0.6f).Cylinder(new(0, along, 0), DrumRadius + 0.07f, 0.8f, 20);
        }

        // Spaced 4.4 either side of the drum's middle, and sunk 0.2 below its crown at 9.7 so that
        // no gap shows under the curve.
        foreach (float along in new[] { -8, -3.6f, 0.8f }) truck.Paint(Palette.Steel, gloss: 0.8f).Cylinder(new(0, 9.5f, along), 0.9f, 0.5f, 10, 0.1f);
        foreach (int side in new[] { -1, 1 })
        {
            truck.Paint(Palette.Teal).Box(new(side * (DrumRadius - 0.15f), DrumHeight, DrumMiddle), new(0.5f, 2.3f, 11.6f), 0.1f);
            // The panel's face is at 3.3 from the middle and the sign at 3.32, clear of it. 11.2
            // by 2.1 matches the decal's 512 by 96, so the lettering isn't stretched.
            truck.Paint(Color.White, gloss: 0.4f).Sign(Livery, new(side * (DrumRadius + 0.12f), DrumHeight, DrumMiddle), new(11.2f, 2.1f), side * 90);
        }

        truck.Mirrored(() =>
        {
            // The undersides are at 3.3, 0.2 above the tyres. The long guard is centred at −7.95,
            // midway between the axles at −6.2 and −9.7, so a change to Axles needs one here too.
            truck.Paint(Palette.Ink, gloss: 0.3f).Box(new(Track, 3.45f, -7.95f), new(1.4f, 0.3f, 7.4f), 0.1f).Box(new(Track, 3.45f, 2), new(1.4f, 0.3f, 3.8f), 0.1f);
            truck.Paint(Palette.Steel, gloss: 0.7f).Box(new(2.6f, 2.4f, -2), new(1.3f, 1.6f, 3.4f), 0.15f);
            truck.Paint(Palette.Red, glow: 0.6f).Box(new(2.4f, 2.5f, -12.9f), new(1, 0.5f, 0.2f));
        });
        truck.Paint(Palette.Steel, gloss: 0.6f).Box(new(0, 2.3f, -12.6f), new(6.6f, 1.1f, 0.6f), 0.15f);
        return truck.Build();
    }

    private static void AddCab(ModelBuilder truck)
    {
        Color glass = Color.Hex(0x2E4A6B);
        truck.Paint(Palette.Red, gloss: 0.65f).Block(new(0, 3, 9.7f), new(6.6f, 5.9f, 6), 0.6f).Block(new(0, 8.7f, 8.9f), new(5.4f, 0.9f, 3.8f), 0.4f);
        // The second box runs right through the cab: at 6.72 wide against 6.6, it stands out 0.06
        // on both sides and makes both side windows.
        truck.Paint(glass, gloss: 1).Box(new(0, 7.1f, 12.62f), new(5.3f, 2.2f, 0.3f), 0.12f).Box(new(0, 7.1f, 10.5f), new(6.72f, 2, 2.9f), 0.12f);
        truck.Paint(Palette.Cream, gloss: 0.5f).Box(new(0, 5.45f, 9.7f), new(6.68f, 0.45f, 4.8f));
        truck.Paint(Palette.Steel, gloss: 0.8f).Box(new(0, 2.4f, 12.4f), new(6.9f, 1.4f, 1.2f), 0.25f);
        // No Paint here: the bars take the steel of the bumper painted just before.
        for (int bar = 0; bar < 4; bar++) truck.Box(new(0, 3.7f + bar * 0.5f, 12.7f), new(3.2f, 0.24f, 0.2f));
        truck.Mirrored(() =>
        {
            truck.Paint(Palette.Sun, glow: 0.8f).Box(new(2.25f, 4, 12.66f), new(0.9f, 0.7f, 0.25f), 0.1f);
            truck.Paint(Palette.Gold, glow: 0.7f).Sphere(new(1.8f, 9, 11.6f), 0.3f);
            truck.Paint(Palette.Rubber).Box(new(3.6f, 7, 12), new(0.5f, 1.3f, 0.25f), 0.08f);
            truck.Paint(Palette.Steel, gloss: 0.9f).Rod(new(2.7f, 3, 6.3f), new(2.7f, 10, 6.3f), 0.26f);
        });
    }

    private static Model BuildWheel()
    {
        ModelBuilder wheel = new();
        using ModelBuilder.Scope onItsSide = wheel.At(Vector3.Zero, roll: 90);
        // The roll turns the builder's Y into the axle. Each cylinder starts at minus half its
        // width, which keeps the wheel centred, and the narrower ones are wider along the axle so
        // that they show on both faces.
        wheel.Paint(Palette.Rubber).Cylinder(new(0, -0.6f, 0), WheelRadius, 1.2f, 16, 0.25f);
        wheel.Paint(Palette.Steel, gloss: 0.8f).Cylinder(new(0, -0.64f, 0), 0.9f, 1.28f, 12);
        wheel.Paint(Palette.Ink).Cylinder(new(0, -0.72f, 0), 0.42f, 1.44f, 5);
        return wheel.Build();
    }
}
