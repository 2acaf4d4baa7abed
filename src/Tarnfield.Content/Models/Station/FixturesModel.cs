/*
 * Builds the fence, roadside poles, lamps and bins once into one scenery piece. Build walks the
 * lists of spots and hands each to a method that draws in the spot's own space, with local Z as
 * its front. Lamps and bins also register obstacles, while fence and poles add to the model alone.
 */
using static Tarnfield.Content.StationPlan;

namespace Tarnfield.Content;

/// <summary>The fence, the poles and wires along the road, the lamps and the bins.</summary>
public static class FixturesModel
{
    private const float PostSpacing = 8, PoleSpacing = 80, PoleHeight = 28, PoleZ = -105;

    private static readonly Spot[] Lamps =
        [new(-127, 0, 35, South), new(-61, 0, 35, South), new(115, 0, 36, South), new(-104, 0, -39, North), new(141.5f, 0, -14, West)];

    /// <summary>
    /// Must stay below Lamps, which Build reads while this initialiser runs.
    /// </summary>
    public static SceneryPiece Piece { get; } = Build();

    private static SceneryPiece Build()
    {
        SceneryBuilder scenery = new();
        AddFence(scenery.Model);
        AddPoles(scenery.Model);
        foreach (Spot lamp in Lamps) AddLamp(scenery, lamp);
        foreach (Spot bin in Forecourt.Bins) AddBin(scenery, bin);
        return scenery.Build("Fixtures");
    }

    private static void AddFence(ModelBuilder model)
    {
        const float Half = Road.GatewayWidth / 2 + 2;
        // The long run goes from the west side of the exit round the back of the site to the east
        // side of the entry. The order of corners matters, since each is joined to the next. With
        // the two short runs it leaves three openings: exit, tank and entry.
        Fence(model, Front(Road.ExitX - Half), Site.At(0, 0), Site.At(0, 1), Site.At(1, 1), Site.At(1, 0), Front(Road.EntryX + Half));

        // The tanker's hose crosses the line of the fence at the tank.
        Fence(model, Front(Road.ExitX + Half), Front(Tanker.TankPad.West));
        Fence(model, Front(Tanker.TankPad.East), Front(Road.EntryX - Half));

        static Vector3 Front(float x) => new(x, 0, Site.South);
    }

    /// <summary>
    /// Needs at least one corner, as the first gets a post before the loop. Each stretch then sets
    /// posts from its second one on, so that a shared corner is not given two.
    /// </summary>
    private static void Fence(ModelBuilder model, params Vector3[] corners)
    {
        model.Paint(Palette.Cream);
        Post(corners[0]);
        foreach ((Vector3 start, Vector3 end) in corners.Zip(corners[1..]))
        {
            // Rounding up keeps the gap at or below PostSpacing: a stretch of 20 gives 3 spans of
            // 6.67. It is kept as a float so that i / spans is a fraction and not whole-number
            // division.
            float spans = MathF.Ceiling(Vector3.Distance(start, end) / PostSpacing);
            for (int i = 1; i <= spans; i++) Post(Vector3.Lerp(start, end, i / spans));
            foreach (float y in (float[])[1.3f, 2.8f]) model.Beam(start with { Y = y }, end with { Y = y }, 0.25f, 0.6f);
        }

        void Post(Vector3 foot) => model.Block(foot with { Y = GroundModel.GrassLevel }, new(0.7f, 4, 0.7f));
    }

    private static void AddPoles(ModelBuilder model)
    {
        // Each pole strings its two wires to where the next one stands, so the step and the wires'
        // length must both be PoleSpacing. The scope is not turned, which keeps local X along the
        // road.
        for (float x = -840; x <= 840; x += PoleSpacing)
        {
            using ModelBuilder.Scope placed = model.At(new Vector3(x, 0, PoleZ));
            model.Paint(Palette.Wood.Darker(0.35f)).Cone(-Axis.Up, 0.7f, PoleHeight + 2, 6, 0.45f)
                .Box(new(0, PoleHeight - 1, 0), new(0.6f, 0.6f, 8));
            foreach (float z in (float[])[-3.4f, 3.4f])
            {
                model.Paint(Palette.Cream).Block(new(0, PoleHeight - 0.7f, z), new(0.45f, 0.8f, 0.45f));
                model.Paint(Palette.Rubber).Tube(Curves.Hanging(new(0, PoleHeight, z), new(PoleSpacing, PoleHeight, z), 3.5f, 6), 0.09f, 3);
            }
        }
    }

    private static void AddLamp(SceneryBuilder scenery, Spot spot)
    {
        using ModelBuilder.Scope placed = scenery.Model.At(spot);
        // The arm bends towards local Z and carries the head 4.4 out from the pole, so the spot's
        // facing decides which ground the lamp hangs over.
        scenery.Model.Paint(Palette.Teal.Darker(0.3f), gloss: 0.4f).Cylinder(new(0, -0.3f, 0), 0.6f, 2.4f, 8, 0.15f)
            .Tube(Curves.Through([new(0, 2, 0), new(0, 14, 0), new(0, 17.4f, 0.8f), new(0, 18.2f, 3.4f)]), 0.26f, 6)
            .Box(new(0, 18.2f, 4.4f), new(1.5f, 0.6f, 3), 0.25f)
            .Paint(Palette.Sun, glow: 0.8f).Box(new(0, 17.85f, 4.4f), new(1, 0.2f, 2.2f));
        // Covers the pole but not the overhanging head, and takes the world position, unlike the
        // parts above.
        scenery.Obstacle(SceneryBuilder.Around(spot.Position, 0.5f), 0, 17);
    }

    private static void AddBin(SceneryBuilder scenery, Spot spot)
    {
        using ModelBuilder.Scope placed = scenery.Model.At(spot);
        scenery.Model.Paint(Palette.Teal, gloss: 0.4f).Block(new(0, -0.05f, 0), new(2, 3, 2), 0.25f)
            .Paint(Palette.Cream, gloss: 0.4f).Block(new(0, 2.8f, 0), new(2.25f, 0.7f, 2.25f), 0.3f)
            .Paint(Palette.Rubber).Box(new(0, 2.3f, 0.95f), new(1.3f, 0.55f, 0.2f), 0.08f)
            .Show(StationSigns.Emblem, new(0, 1.15f, 1.05f), 1);
        // Matches the model: 1 is half the bin's width, and 3.5 is the top of the lid, 2.8 + 0.7.
        scenery.Obstacle(SceneryBuilder.Around(spot.Position, 1), 0, 3.5f);
    }
}
