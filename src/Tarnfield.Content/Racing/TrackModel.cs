/*
 * Makes the track's meshes once, when the class is initialised, and works out the collider shapes
 * each time they are enumerated. Meshes and colliders both take their places from TrackPlan: On
 * turns an offset across the road and a distance along it into a point, and distance runs towards
 * negative Z. Build paints the road first, then barriers, start, trees and hills into one
 * ModelBuilder. The finish is a mesh of its own around the origin, so its scene object can place
 * it at any distance.
 */
using static Tarnfield.Content.TrackPlan;

namespace Tarnfield.Content;

/// <summary>
/// The race track: a marked road with kerbs between two barriers, fields and trees beside it, hills beyond, a start gantry
/// and the finish arch. Its colliders come with it: tilted slabs under the road, and the barriers along both sides and across
/// both ends.
/// </summary>
public static class TrackModel
{
    /// <summary>How far the fields reach to either side, so that no edge of the world is in sight.</summary>
    private const float FieldWidth = 900;

    private const float SlabThickness = 6, DashLength = 18, DashGap = 22, PostSpacing = 24, TreeSpacing = 46;

    private static readonly Color RoadLine = Color.Hex(0xF4F1E6), KerbRed = Palette.Red, BarrierBlue = Color.Hex(0x3577D9);
    private static readonly Color[] Leaves = [Color.Hex(0x5C9E48), Color.Hex(0x74B04E), Color.Hex(0x4A8F4C)];

    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay below the colours: above
    /// Leaves, Build would pick from a null array.
    /// </summary>
    public static Model Model { get; } = Build();

    /// <summary>The finish, which the race moves to the distance that the car's level sets: a chequered line under a chequered arch.</summary>
    public static Model FinishLine { get; } = BuildFinish();

    /// <summary>The road's colliders: one slab under each straight piece of the profile, a little longer so that none leaves a seam.</summary>
    public static IEnumerable<(Spot At, float Pitch, Vector3 Size)> RoadSlabs()
    {
        // Each pair of neighbouring profile points gives one slab, so a profile of five points
        // gives four.
        for (int i = 1; i < Profile.Length; i++)
        {
            Vector3 from = On(0, Profile[i - 1].Distance), to = On(0, Profile[i].Distance);
            Vector3 middle = (from + to) / 2, along = to - from;
            float pitch = Turn.PitchOf(along);
            // The width takes in the fields, so there is ground under the grass too. The extra 4
            // in length puts 2 beyond each end.
            Vector3 size = new(RoadWidth + 2 * FieldWidth, SlabThickness, along.Length() + 4);
            // The centre moves down by half the thickness along the slab's own tilted up, not the
            // world's, so that the top face lies on the road's surface at any pitch.
            yield return (new Spot(middle - Vector3.Transform(Axis.Up * SlabThickness / 2, Turn.Euler(pitch, Downhill, 0)), Downhill),
                pitch, size);
        }
    }

    /// <summary>The barriers' colliders: along both sides, in pieces that follow the road, and across both ends.</summary>
    public static IEnumerable<Bounds> Barriers()
    {
        const float Thickness = 2, Tall = 60;
        float half = RoadWidth / 2;
        // The centre lies half a thickness outside the road, which puts the inner face exactly on
        // the road's edge.
        foreach (float side in new[] { -half - Thickness / 2, half + Thickness / 2 })
        {
            for (float d = -40; d < Length + 40; d += 100)
            {
                // The box isn't tilted, so it starts 10 below the lower of its two ends. With
                // heights of 0 and -8 it runs from -18 to 42, which still covers the higher end.
                float low = Math.Min(HeightAt(d), HeightAt(d + 100)) - 10;
                yield return new Bounds(new(side - Thickness / 2, low, -(d + 100)), new(side + Thickness / 2, low + Tall, -d));
            }
        }

        // The walls across the ends use fixed heights instead of HeightAt, so a change to the
        // profile's heights has to be carried over to them by hand.
        yield return new Bounds(new(-half, -10, 40 - Thickness), new(half, Tall, 40));
        yield return new Bounds(new(-half, -60, -Length - 40), new(half, Tall, -Length - 40 + Thickness));
    }

    private static Model Build()
    {
        ModelBuilder model = new() { SmoothAngle = 0 };
        Dice dice = new(23);
        float half = RoadWidth / 2;
        // Marks stand every 40 from -40 to beyond the road's end. A Length of 1000 gives 28 marks,
        // the last at 1040.
        float[] marks = [.. Enumerable.Range(0, (int)(Length / 40) + 3).Select(i => i * 40f - 40)];
        for (int i = 1; i < marks.Length; i++)
        {
            float d0 = marks[i - 1], d1 = marks[i];
            model.Paint(Palette.Asphalt, grain: 0.35f).Face(Axis.Up, On(-half, d0), On(half, d0), On(half, d1), On(-half, d1));
            // The grass starts outside the kerb and lies 0.3 below the road, while the kerbs rise
            // 0.05 above it, so the surfaces don't share a plane.
            Strip(model, -half - FieldWidth, -half - KerbWidth, d0, d1, -0.3f, Palette.Grass, 0.6f);
            Strip(model, half + KerbWidth, half + FieldWidth, d0, d1, -0.3f, Palette.Grass, 0.6f);
            // The colour changes with each 40-long piece, and both sides match.
            Color kerb = i % 2 == 0 ? KerbRed : Color.White;
            Strip(model, -half - KerbWidth, -half, d0, d1, 0.05f, kerb, 0);
            Strip(model, half, half + KerbWidth, d0, d1, 0.05f, kerb, 0);
        }

        for (float d = 0; d < Length; d += DashLength + DashGap)
        {
            // Lines at a sixth of the width either side of the centre split the road into three
            // equal lanes. The small lift keeps the paint from flickering against the asphalt.
            foreach (float x in new[] { -RoadWidth / 6, RoadWidth / 6 }) Strip(model, x - 0.5f, x + 0.5f, d, d + DashLength, 0.04f, RoadLine, 0);
        }

        Barrier(model);
        StartAndFinish(model);
        for (float d = -60; d < Length + 300; d += TreeSpacing)
        {
            foreach (int side in new[] { -1, 1 })
            {
                float x = side * (half + dice.Range(30f, 140f));
                // The drop of 0.3 matches that of the grass, so the trunks stand on the field.
                Tree(model, dice, On(x, d + dice.Range(-12f, 12f)) - Axis.Up * 0.3f);
            }
        }

        // Trees and hills draw from the same dice in turn, so an added or removed draw among the
        // trees changes the hills as well.
        Hills(model, dice);
        return model.BuildInTiles(400);
    }

    /// <summary>A band across the road between two offsets, which follows the road's height.</summary>
    private static void Strip(ModelBuilder model, float x0, float x1, float d0, float d1, float lift, Color paint, float grain)
    {
        Vector3 up = Axis.Up * lift;
        // Height is read only at d0 and d1 and runs straight between them, so a long strip would
        // cut across a bend in the profile; callers pass short pieces.
        model.Paint(paint, grain: grain).Face(Axis.Up, On(x0, d0) + up, On(x1, d0) + up, On(x1, d1) + up, On(x0, d1) + up);
    }

    private static void Barrier(ModelBuilder model)
    {
        // One unit outside the road is also the centre line of the colliders from Barriers, so the
        // two should move together.
        float half = RoadWidth / 2 + 1;
        for (float d = -40; d < Length + 40; d += PostSpacing)
        {
            foreach (int side in new[] { -1, 1 })
            {
                // The last rail is cut short at Length + 40, where the end beam stands, instead of
                // running a full spacing.
                Vector3 from = On(side * half, d), to = On(side * half, Math.Min(d + PostSpacing, Length + 40));
                model.Paint(Palette.Steel, gloss: 0.4f).Block(from, new(0.6f, BarrierHeight, 0.6f));
                model.Paint(BarrierBlue, gloss: 0.3f).Beam(from + Axis.Up * 1.4f, to + Axis.Up * 1.4f, 0.5f, 1.2f, 0.1f);
                model.Paint(Color.White).Beam(from + Axis.Up * 2.7f, to + Axis.Up * 2.7f, 0.5f, 0.5f, 0.1f);
            }
        }

        foreach (float d in new[] { -40f, Length + 40 })
        {
            model.Paint(KerbRed).Beam(On(-half, d) + Axis.Up * 1.5f, On(half, d) + Axis.Up * 1.5f, 1.2f, 3, 0.2f);
        }
    }

    /// <summary>
    /// Paints the start alone: a gantry at 12 and two chequered rows from 40 to 46. Strip is used
    /// for the squares because it follows the road's slope.
    /// </summary>
    private static void StartAndFinish(ModelBuilder model)
    {
        Arch(model, 12, Palette.Teal);
        for (int row = 0; row < 2; row++)
        {
            for (int square = 0; square < 22; square++)
            {
                float x0 = -RoadWidth / 2 + square * RoadWidth / 22;
                Color paint = (square + row) % 2 == 0 ? Color.White : Palette.Ink;
                Strip(model, x0, x0 + RoadWidth / 22, 40 + row * 3, 43 + row * 3, 0.05f, paint, 0);
            }
        }

    }

    private static Model BuildFinish()
    {
        const int Squares = 22, Height = 16;
        ModelBuilder model = new() { SmoothAngle = 0 };
        float half = RoadWidth / 2, side = RoadWidth / Squares;
        for (int row = 0; row < 2; row++)
        {
            for (int square = 0; square < Squares; square++)
            {
                model.Paint((square + row) % 2 == 0 ? Color.White : Palette.Ink);
                // Row 0 lies from -side to 0 and row 1 from 0 to side, so the line is centred on
                // the origin.
                model.Floor(new Area(-half + square * side, row * side - side, -half + (square + 1) * side, row * side), 0.06f);
            }
        }

        model.Paint(Palette.Steel, gloss: 0.3f).Cylinder(new(-half - 4, 0, 0), 1.2f, Height, 10).Cylinder(new(half + 4, 0, 0), 1.2f, Height, 10);
        for (int square = 0; square < Squares + 2; square++)
        {
            for (int row = 0; row < 2; row++)
            {
                model.Paint((square + row) % 2 == 0 ? Color.White : Palette.Ink);
                // The arch has two squares more than the floor, spread over the road plus 4 at
                // each side. With a road 40 wide, each would be 2 wide and the first centred at
                // -23. The rows are centred at 17 and 19, so they rest on the 16-high posts.
                model.Box(new(-half - 4 + (square + 0.5f) * (RoadWidth + 8) / (Squares + 2), Height + 1 + row * 2, 0), new((RoadWidth + 8) / (Squares + 2), 2, 1));
            }
        }

        return model.Build();
    }

    /// <summary>A gantry over the road, on two posts.</summary>
    private static void Arch(ModelBuilder model, float distance, Color paint)
    {
        const float Height = 16;
        // The posts stand 4 outside the road, beyond the barriers, which are 1 outside it.
        float half = RoadWidth / 2 + 4;
        Vector3 left = On(-half, distance), right = On(half, distance);
        model.Paint(Palette.Steel, gloss: 0.3f).Cylinder(left, 1.2f, Height, 10).Cylinder(right, 1.2f, Height, 10);
        model.Paint(paint, gloss: 0.3f).Beam(left + Axis.Up * Height, right + Axis.Up * Height, 2.5f, 4, 0.3f);
    }

    private static void Tree(ModelBuilder model, Dice dice, Vector3 foot)
    {
        // Trunk and crown both scale with this height: at 10, the trunk is 4.5 tall and the crown
        // is centred at 6.5.
        float height = dice.Range(10f, 18f);
        model.Paint(Palette.Wood.Darker(0.3f)).Cylinder(foot, 0.7f, height * 0.45f, 6);
        model.Paint(dice.Pick(Leaves)).Sphere(foot + Axis.Up * height * 0.65f, new Vector3(height * 0.33f, height * 0.38f, height * 0.33f), 8);
    }

    private static void Hills(ModelBuilder model, Dice dice)
    {
        for (float d = -600; d < Length + 1200; d += 260)
        {
            foreach (int side in new[] { -1, 1 })
            {
                // The road height is read at a distance clamped to the track, then Z is set back
                // to the real one. At d = -600 the hill takes the height at 0 but stands at Z =
                // 600.
                Vector3 foot = On(side * dice.Range(700f, 1000f), Math.Clamp(d, 0, Length)) with { Z = -d };
                float radius = dice.Range(180f, 320f), top = dice.Range(60f, 170f);
                using ModelBuilder.Scope placed = model.At(foot - Axis.Up * 2, dice.Range(0f, 360f));
                // The outline narrows to radius 0 at the top, so the peak closes by itself. A
                // radius of 200 and a top of 100 give a ring of 124 at height 55 and one of 60 at
                // height 90.
                model.Paint(Color.Lerp(Palette.Grass, Palette.DryHills, dice.Range(0f, 0.8f))).Lathe(
                    Vector3.Zero, [new(radius, 0), new(radius * 0.62f, top * 0.55f), new(radius * 0.3f, top * 0.9f), new(0, top)], 9, capped: false);
            }
        }
    }
}
