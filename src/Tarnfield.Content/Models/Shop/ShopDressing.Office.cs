/*
 * Furnishes the office and puts together the potted plants. AddOffice opens a scope for a piece
 * with many parts and closes it before going on, since the bin and the calendar are placed in the
 * scene's coordinates. AddPotted measures from whatever scope is open, so it serves both the small
 * plant on top of the cabinet, inside the cabinet's scope, and the tall ones that AddPlant stands
 * at a spot with no scope open.
 */
using static Tarnfield.Content.StationPlan;

namespace Tarnfield.Content;

internal static partial class ShopDressing
{
    /// <summary>A filing cabinet with a plant on it, a bin, a notice board of pinned notes and a calendar.</summary>
    private static void AddOffice(SceneryBuilder scenery)
    {
        ModelBuilder m = scenery.Model;
        scenery.Obstacle(Footprint(Shop.FilingCabinet, CabinetWidth, CabinetDepth), 0, CabinetHeight);
        using (m.At(Shop.FilingCabinet))
        {
            m.Paint(Palette.Steel.Darker(0.15f), gloss: 0.4f).Block(Vector3.Zero, new(CabinetWidth, CabinetHeight, CabinetDepth), 0.06f);
            for (int drawer = 0; drawer < 3; drawer++)
            {
                float y = 0.2f + drawer * 1.45f;
                m.Paint(Palette.Steel, gloss: 0.5f).Block(new(0, y, CabinetDepth / 2), new(CabinetWidth - 0.3f, 1.3f, 0.08f), 0.03f);
                m.Paint(Palette.Ink).Box(new(0, y + 1, CabinetDepth / 2 + 0.1f), new(0.8f, 0.1f, 0.1f));
                m.Paint(Color.White).Box(new(0, y + 0.65f, CabinetDepth / 2 + 0.05f), new(0.6f, 0.3f, 0.02f));
            }

            AddPotted(m, new Vector3(0, CabinetHeight, 0), 0.5f, 0.9f);
        }

        scenery.Obstacle(SceneryBuilder.Around(Shop.OfficeBin.Position, 0.6f), 0, 1.4f);
        // The profile climbs the outside, crosses the rim at 1.4 and comes back down to 0.08,
        // which leaves the bin hollow.
        m.Paint(Palette.Ink, gloss: 0.3f).Lathe(Shop.OfficeBin.Position, [new(0.42f, 0), new(0.55f, 1.4f), new(0.5f, 1.4f), new(0.38f, 0.08f)], sides: 10);

        // OnWall is half of the frame's 0.12 thickness, so the back of the frame lies in the plane
        // of the spot.
        using (m.At(Shop.NoticeBoard.Offset(0, 0, OnWall), Shop.NoticeBoard.Yaw))
        {
            m.Paint(Palette.Wood, gloss: 0.2f).Box(Vector3.Zero, new(4.8f, 3.2f, 0.12f), 0.04f);
            m.Paint(Palette.DryHills, grain: 0.8f).Box(new(0, 0, 0.04f), new(4.4f, 2.8f, 0.08f));
            (Vector3 At, Color Paper, float Roll)[] notes =
            [
                (new(-1.5f, 0.6f, 0), Palette.Cream, 4), (new(-0.2f, 0.7f, 0), Palette.Gold, -6), (new(1.3f, 0.5f, 0), Palette.Sky, 3),
                (new(-1.2f, -0.7f, 0), Palette.Cash.Lighter(0.4f), -3), (new(0.4f, -0.6f, 0), Palette.Cream, 7), (new(1.6f, -0.8f, 0), Palette.Red.Lighter(0.3f), -5),
            ];
            // Each note has a scope of its own, so the pin turns with its paper and one note's
            // roll doesn't carry over to the next.
            foreach ((Vector3 at, Color paper, float roll) in notes)
            {
                using ModelBuilder.Scope pinned = m.At(at + new Vector3(0, 0, 0.1f), roll: roll);
                m.Paint(paper).Box(Vector3.Zero, new(1.1f, 0.9f, 0.02f));
                m.Paint(Palette.Red, gloss: 0.6f).Box(new(0, 0.32f, 0.03f), new(0.12f, 0.12f, 0.06f));
            }
        }

        m.Paint(Color.White).Sign(ShopPosters.Calendar, Shop.Calendar.Offset(0, 0, OnWall), new(1.5f, 2), Shop.Calendar.Yaw);
    }

    /// <summary>A tall leafy plant in a pot.</summary>
    private static void AddPlant(SceneryBuilder scenery, Spot spot)
    {
        scenery.Obstacle(SceneryBuilder.Around(spot.Position, PlantRadius * 0.8f), 0, PlantHeight);
        AddPotted(scenery.Model, spot.Position, PlantRadius, PlantHeight);
    }

    private static void AddPotted(ModelBuilder m, Vector3 foot, float radius, float height)
    {
        float pot = height * 0.28f;
        m.Paint(Palette.Red.Darker(0.2f), gloss: 0.3f).Lathe(foot, [new(radius * 0.7f, 0), new(radius, pot), new(radius * 1.08f, pot)], sides: 10);
        // The 0.1 below the rim doesn't scale with the plant, so the pot has to be deeper than
        // that. The one on the cabinet, for a plant 0.9 tall, is 0.25 deep.
        m.Paint(Color.Hex(0x5A3B26)).Cylinder(foot + new Vector3(0, pot - 0.1f, 0), radius * 0.95f, 0.06f, sides: 10);
        (float X, float Y, float Z, float Size)[] leaves =
            [(0, 0.7f, 0, 0.62f), (-0.35f, 0.5f, 0.2f, 0.45f), (0.35f, 0.55f, -0.15f, 0.45f), (0.1f, 0.9f, 0.3f, 0.38f), (-0.15f, 0.85f, -0.3f, 0.38f)];
        for (int i = 0; i < leaves.Length; i++)
        {
            (float x, float y, float z, float size) = leaves[i];
            // Leaf heights are fractions of the span above the pot, and spreads are multiples of
            // the radius, so one table fits both sizes. For a height of 5 the pot is 1.4 and the
            // first leaf sits at 1.4 + 0.7 * 3.6 = 3.92.
            m.Paint(i % 2 == 0 ? Palette.Grass.Darker(0.15f) : Palette.Grass, gloss: 0.2f)
                .Sphere(foot + new Vector3(x * radius * 1.6f, pot + y * (height - pot), z * radius * 1.6f), new Vector3(size * radius * 1.6f, size * (height - pot) * 0.6f, size * radius * 1.6f), sides: 8);
        }
    }
}
