/*
 * Draws small scenes off screen and checks single pixels, draw calls and triangle counts. The
 * constructor puts one camera into a world of its own; a test adds objects with Put, calls Take
 * for a picture, and asks Shows, Shaded or At about a point, which the camera turns into a pixel.
 * Many tests take several pictures with changes between them, because the photographer lives as
 * long as the test and what it keeps from earlier frames is part of what is tested. The collection
 * keeps these tests from running beside others.
 */
using SkiaSharp;
using Tarnfield.Desktop;

namespace Tarnfield.Game.Tests;

[Collection(DrawingCollection.Name)]
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// Pure channels lie about 1.41 apart by the measure in Looks, far beyond its tolerance of 0.3,
    /// so they can't be taken for each other.
    /// </summary>
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// The screen size sets the size of the pictures, and the pixel numbers written out in the
    /// tests count on 640 by 360.
    /// </summary>
    private readonly World world = new(new WorldOptions()) { ScreenSize = new Vector2(640, 360) };
    private readonly Camera camera = new();
    /// <summary>
    /// Made by the first Take, not by the constructor, so that a lack of graphics can skip the
    /// test. It stays null when that fails.
    /// </summary>
    private Photographer? photographer;

    /// <summary>
    /// The camera looks along +z from z -20, so a thing at z 0 is 20 units away and one at z 80 is
    /// 100 away.
    /// </summary>
    public RendererTests() => world.Stage.Scene.Add(new SceneObject { camera }.At(new Vector3(0, 0, -20)));

    public void Dispose()
    {
        photographer?.Dispose();
        world.Dispose();
    }

    [SkippableFact]
    public void Things_appear_where_the_camera_says_and_the_interface_lies_over_them()
    {
        Put(Square(Red), new Vector3(8, 4, 0));
        // A scale of -1 reverses the order in which the corners run on the screen, which must not
        // be mistaken for the back of the square.
        Put(Square(Green), new Vector3(-8, -4, 0)).LocalScale = new Vector3(-1, 1, 1);
        // Turned half round, the square shows the camera its back.
        Put(Square(Green), new Vector3(8, -4, 0)).Yaw = 180;
        Put(Square(Red), Vector3.Zero);
        // The stem of the large letter covers the middle of the picture, where the red square at
        // the origin would show otherwise.
        world.Stage.Scene.Add(new Canvas { new Label { Text = "I", FontSize = 600, Color = Blue } });

        // The second picture shows whatever painting the interface left disturbed.
        Take().Dispose();
        using SKBitmap picture = Take();

        Assert.True(Shows(picture, new Vector3(8, 4, 0), Red));
        Assert.True(Shows(picture, new Vector3(-8, -4, 0), Green), "A mirrored model keeps its front.");
        Assert.False(Shows(picture, new Vector3(8, -4, 0), Green), "The back of a face isn't drawn.");
        Assert.True(Shows(picture, Vector3.Zero, Blue));
    }

    /// <summary>
    /// Each change falls between two pictures, so an old painting used once too often would still
    /// show the former colour.
    /// </summary>
    [SkippableFact]
    public void The_interface_is_kept_between_frames_only_while_it_looks_the_same()
    {
        Label letter = new() { Text = "I", FontSize = 600, Color = Blue };
        world.Stage.Scene.Add(new Canvas { letter });
        using (SKBitmap before = Take()) Assert.True(Shows(before, Vector3.Zero, Blue));

        letter.Color = Green;
        using (SKBitmap recoloured = Take()) Assert.True(Shows(recoloured, Vector3.Zero, Green));

        letter.Hide();
        using SKBitmap hidden = Take();
        Assert.False(Shows(hidden, Vector3.Zero, Green));
    }

    [SkippableFact]
    public void Where_some_widgets_change_they_are_painted_again_and_the_rest_is_kept()
    {
        Picture left = new Picture(Red).Sized(300, 300).Anchored(Anchor.TopLeft);
        Picture middle = new Picture(Red).Sized(300, 300).Anchored(Anchor.Centre);
        Picture right = new Picture(Blue).Sized(300, 300).Anchored(Anchor.TopRight);
        world.Stage.Scene.Add(new Canvas { left, middle, right });
        // This picture gives the renderer a painting of all three to keep, before two of them
        // change.
        Take().Dispose();

        // A third of a pixel to the unit: each picture is a hundred pixels square, and the right one loses its right half.
        (left.Color, right.Fill) = (Green, 0.5f);
        using SKBitmap changed = Take();
        // The left picture spans x 0 to 100, the middle one 270 to 370 and the right one 540 to
        // 640. Half filled, the right one ends at 590, so 565 is blue and 615 is not. The middle
        // one hasn't changed and must still be there.
        Assert.Equal(
            (true, true, true, false),
            (Shows(changed, 50, 50, Green), Shows(changed, 320, 180, Red), Shows(changed, 565, 50, Blue), Shows(changed, 615, 50, Blue)));
    }

    [SkippableFact]
    public void A_texture_kept_smaller_shows_each_patch_where_it_was_painted()
    {
        // Patches at odd places, with a gutter between them, as on the decal sheet; the quick renderer keeps half of each side.
        Texture sheet = new(128, 64);
        // Red covers the first 30 columns of this patch and green the rest up to 61. The next
        // patch starts at 67, which leaves a gutter of 6.
        sheet.Add(new Texture.Patch(SKRectI.Create(0, 0, 61, 64), canvas =>
        {
            using SKPaint paint = new() { Color = SKColors.Red };
            canvas.Clear(SKColors.Lime);
            canvas.DrawRect(0, 0, 30, 64, paint);
        }));
        sheet.Add(new Texture.Patch(SKRectI.Create(67, 0, 61, 64), canvas => canvas.Clear(SKColors.Blue)));
        Vector3[] corners = [new(-4, -2, 0), new(-4, 2, 0), new(4, 2, 0), new(4, -2, 0)];
        // The second coordinate runs downwards: the lower corners take 1 and the upper ones 0.
        Vector2[] places = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)];
        Vertex[] vertices = [.. corners.Select((corner, i) => new Vertex { Position = corner, Normal = -Vector3.UnitZ, Uv = places[i], Color = Color.White.Packed })];
        Put(new Model(new Model.Piece(new Mesh(vertices, [0, 1, 2, 0, 2, 3]), new Material { Texture = sheet })), Vector3.Zero, castsShadow: false);

        using SKBitmap picture = Take();
        // The square is 8 units wide for 128 columns, 16 to the unit. So x -3 falls on column 16,
        // in the red; x -1.1 on about 46, in the green; and x 2 on 96, in the blue patch.
        Assert.Equal(
            (true, true, true),
            (Shows(picture, new Vector3(-3, 0, 0), Red), Shows(picture, new Vector3(-1.1f, 0, 0), Green), Shows(picture, new Vector3(2, 0, 0), Blue)));
    }

    [SkippableFact]
    public void A_sign_painted_smaller_far_off_shows_its_bar_where_it_stands_near_and_far()
    {
        // Eight units across: a hundred units off it is some twenty pixels wide, and painted at an eighth of its size.
        Picture bar = new Picture(Red) { Fill = 0.5f }.Sized(400, 200);
        WorldCanvas sign = world.Stage.Scene.Add(new WorldCanvas(400, 200, worldWidth: 8) { bar });
        sign.Position = new Vector3(0, 0, 80);
        // The sign spans x -4 to 4 and the bar fills it from the left, so at one half it ends at x
        // 0, between the two points.
        using (SKBitmap far = Take()) Assert.Equal((true, false), (Shows(far, new Vector3(-2, 0, 80), Red), Shows(far, new Vector3(2, 0, 80), Red)));

        // Three quarters reach x 2, so 1.5 turns red only if the sign is painted anew while it is
        // still far off.
        bar.Fill = 0.75f;
        using (SKBitmap grown = Take()) Assert.True(Shows(grown, new Vector3(1.5f, 0, 80), Red));

        sign.Position = Vector3.Zero;
        using SKBitmap near = Take();
        // Brought near, the same bar must still end at x 2, between 1.5 and 3.5.
        Assert.Equal((true, false), (Shows(near, new Vector3(1.5f, 0, 0), Red), Shows(near, new Vector3(3.5f, 0, 0), Red)));
    }

    [SkippableFact]
    public void A_sign_in_a_scene_drawn_smaller_is_as_sharp_as_at_full_size_and_stays_behind_what_stands_in_front_of_it()
    {
        // Nearer, it hides the left half of a sign: up to its edge, and as much of the sign behind that.
        Put(Square(Green), new Vector3(-2, 0, 0), castsShadow: false);
        foreach (bool onSurface in (ReadOnlySpan<bool>)[false, true])
        {
            // One that lies on a surface shows from its front alone, which faces the camera when turned round.
            WorldCanvas sign = world.Stage.Scene.Add(new WorldCanvas(400, 200, worldWidth: 8) { new Picture(Red).Sized(400, 200) });
            (sign.OnSurface, sign.Position, sign.Yaw) = (onSurface, new Vector3(0, 0, 10), onSurface ? 180 : 0);

            using SKBitmap full = Take(scale: 1), half = Take(scale: 0.5f);
            // The green square ends at x 0, so -0.15 lies just within its edge with the sign
            // behind it. The third point is on the part of the sign that nothing covers.
            Assert.Equal(
                (true, true, true),
                (Shows(half, new Vector3(-2, 0, 0), Green), Shows(half, new Vector3(-0.15f, 1, 0), Green), Shows(half, new Vector3(3, 0, 10), Red)));

            // Across its edge, where a sign stretched with the scene would blur into what lies beyond.
            int edge = (int)camera.ToScreen(new Vector3(4, 0, 10)).X, row = (int)camera.ToScreen(new Vector3(0, 1, 10)).Y;
            // Seven pixels, three to each side of the sign's right edge, are compared with the
            // picture taken at full size.
            for (int x = edge - 3; x <= edge + 3; x++)
            {
                SKColor wanted = full.GetPixel(x, row);
                Assert.True(Looks(half.GetPixel(x, row), new Color(wanted.Red / 255f, wanted.Green / 255f, wanted.Blue / 255f)), $"The sign's edge is blurred at {x}.");
            }

            if (onSurface)
            {
                // At a yaw of 0 a sign on a surface has its back to the camera.
                sign.Yaw = 0;
                using SKBitmap behind = Take(scale: 0.5f);
                Assert.False(Shows(behind, new Vector3(3, 0, 10), Red), "A sign on a surface shows from behind it.");
            }

            // Hidden, so that the sign of the next pass is the only one in view.
            sign.Hide();
        }
    }

    [SkippableFact]
    public void A_thing_out_of_view_casts_its_shadow_into_it()
    {
        Vector3 toSun = new Lighting().ToSun;
        // Ten times larger, the square is 40 across and serves as the ground for the shadow.
        Put(Square(Color.White), Vector3.Zero).Scaled(10);
        // Placed 40 units towards the sun from the origin, it drops its shadow on the origin while
        // it is itself out of view.
        Put(Square(Color.White), toSun * 40);

        using SKBitmap picture = Take();

        // The margin of 40 out of 255 keeps small differences in shading from passing for a
        // shadow.
        Assert.True(At(picture, Vector3.Zero).Red < At(picture, new Vector3(10, 0, 0)).Red - 40);
    }

    [SkippableFact]
    public void A_shadow_kept_while_its_caster_stands_still_follows_it_and_goes_with_it()
    {
        Vector3 toSun = new Lighting().ToSun, moved = new(10, 0, 0);
        Put(Square(Color.White), Vector3.Zero).Scaled(10);
        SceneObject caster = Put(Square(Color.White), toSun * 40);

        // Long enough for the shadow to be kept from frame to frame.
        for (int frame = 0; frame < 40; frame++) Take().Dispose();
        using (SKBitmap still = Take()) Assert.True(Shaded(still, Vector3.Zero) && !Shaded(still, moved));

        // The sun's rays run parallel, so the shadow moves by the same 10 units as its caster.
        caster.Position += moved;
        using (SKBitmap after = Take()) Assert.True(Shaded(after, moved) && !Shaded(after, Vector3.Zero));

        // Walking on, it leaves no trail where the kept layer shows through again.
        for (int step = 0; step < 10; step++)
        {
            // Each step is 2 units, so ten of them take the caster from 10 units on one side to 10
            // on the other.
            caster.Position -= moved / 5;
            Take().Dispose();
        }

        // Start, middle and end of the walk are all checked, since a trail could remain at either
        // of the first two.
        using (SKBitmap walked = Take()) Assert.True(Shaded(walked, -moved) && !Shaded(walked, moved) && !Shaded(walked, Vector3.Zero));

        // Lets the shadow settle into the kept layer again, so that hiding the caster has to
        // remove it from there.
        for (int frame = 0; frame < 40; frame++) Take().Dispose();
        caster.Hide();
        using SKBitmap gone = Take();
        Assert.False(Shaded(gone, -moved));
    }

    [SkippableFact]
    public void Copies_share_a_draw_a_figure_is_one_and_what_is_behind_costs_none()
    {
        Model shared = Square(Red);
        // The thirty objects use one and the same Model and stand at x -15 to 14.
        for (int i = 0; i < 30; i++) Put(shared, new Vector3(i - 15, 8, 0), castsShadow: false);
        // At z -60 this one is behind the camera, and must not add to the draw calls.
        Put(Square(Blue), new Vector3(0, 0, -60), castsShadow: false);
        SceneObject joint = new SceneObject().At(new Vector3(-9, -4, 0));
        // The figure's object stands at the origin, but its vertices belong to joint 0 and so
        // appear where the joint is.
        world.Stage.Scene.Add(new SceneObject { joint, new MeshRenderer(Square(Green)) { Joints = [joint], CastsShadow = false } });

        using SKBitmap picture = Take();
        // The copies, the figure and the sky.
        Assert.Equal(2 + 1, photographer!.DrawCalls);
        // The copy at x 14 is the last of the thirty, so the shared draw must reach the end of the
        // row.
        Assert.True(Shows(picture, new Vector3(14, 8, 0), Red) && Shows(picture, joint.Position, Green));

        // Hiding a joint must take away the part of the figure that hangs on it.
        joint.Hide();
        using SKBitmap without = Take();
        Assert.False(Shows(without, joint.Position, Green));
    }

    [SkippableFact]
    public void A_plainer_model_stands_in_beyond_its_distance()
    {
        SceneObject thing = world.Stage.Scene.Add(
            new SceneObject { new MeshRenderer(Square(Red)) { Distant = Square(Green), DistantBeyond = 30, CastsShadow = false } });

        using (SKBitmap near = Take()) Assert.True(Shows(near, Vector3.Zero, Red));
        // The distance to the camera grows from 20 to 40 and so passes the 30 set above.
        thing.Position = new Vector3(0, 0, 20);
        using SKBitmap far = Take();
        Assert.True(Shows(far, thing.Position, Green));
    }

    [SkippableFact]
    public void A_fine_model_seen_small_is_drawn_with_fewer_triangles_and_no_holes()
    {
        SceneObject thing = Put(Grid(Red, 32), Vector3.Zero, castsShadow: false);
        using (SKBitmap near = Take()) Assert.True(Shows(near, new Vector3(1, 1, 0), Red));
        // The count belongs to the latest picture, so it has to be read before the next Take.
        int whole = photographer!.Triangles;

        thing.Position = new Vector3(0, 0, 160);
        using SKBitmap far = Take();
        // The grid has 32 x 32 x 2 = 2048 triangles, so from 180 units away at most 512 may be
        // left. At least one is asked for, so that drawing nothing doesn't pass.
        Assert.InRange(photographer.Triangles, 1, whole / 4);
        // Fewer triangles must still cover the inside of the square, which is looked at in its
        // centre and at two points off it.
        foreach (Vector3 inside in (ReadOnlySpan<Vector3>)[new(0, 0, 160), new(1, 1, 160), new(-1, -1, 160)])
        {
            Assert.True(Shows(far, inside, Red), $"The square has a hole at {inside}.");
        }

        // A mesh that has changed is drawn whole until it has kept its new shape a while, as a hose's never does.
        thing.Require<MeshRenderer>().Model.Pieces[0].Mesh.Changed();
        using (Take()) Assert.Equal(whole, photographer.Triangles);
        for (int frame = 0; frame < 30; frame++) Take().Dispose();
        Assert.InRange(photographer.Triangles, 1, whole / 4);
    }

    [SkippableFact]
    public void A_figure_spread_over_its_joints_is_drawn_plainer_as_small_as_it_looks()
    {
        // Each joint's part lies about its own joint, so the mesh alone is a twentieth of what it draws.
        Model grid = Grid(Red, 32);
        SceneObject[] joints = [.. new[] { -40f, 40f }.Select(x => new SceneObject().At(new Vector3(x, 0, 0)))];
        SceneObject figure = world.Stage.Scene.Add(new SceneObject { joints[0], joints[1] }.At(new Vector3(0, 0, 28)));
        Mesh both = grid.Pieces[0].Mesh;
        // The first copy keeps joint 0 and the second is given joint 1. Both lie about the mesh's
        // own origin, and only the joints draw them 80 units apart.
        Vertex[] vertices = [.. both.Vertices, .. both.Vertices.Select(vertex => vertex with { Joint = 1 })];
        // The second copy's vertices come after the first's, so its indices move up by that
        // number: with 4096 vertices in a grid, index 0 becomes 4096.
        int[] indices = [.. both.Indices, .. both.Indices.Select(index => index + both.Vertices.Length)];
        figure.Add(new MeshRenderer(new Model(new Model.Piece(new Mesh(vertices, indices), Material.Plain))) { Joints = joints, CastsShadow = false });
        // A grid has 6144 indices or 2048 triangles, so the two copies must be drawn whole at
        // 4096.
        using (Take()) Assert.Equal(2 * both.Indices.Length / 3, photographer!.Triangles);

        figure.Position = new Vector3(0, 0, 180);
        using SKBitmap far = Take();
        // The limit is half of one grid, 1024 triangles, which is a quarter of the figure.
        Assert.InRange(photographer.Triangles, 1, both.Indices.Length / 3 / 2);
        Assert.True(Shows(far, joints[0].Position, Red) && Shows(far, joints[1].Position, Red));

        // With one part hidden, what is left is far smaller than the copies were cut for, and must not be cut coarser.
        joints[1].Hide();
        using SKBitmap half = Take();
        Assert.True(Shows(half, joints[0].Position, Red));
    }

    [SkippableFact]
    public void A_wire_thinner_than_a_pixel_and_far_off_is_still_drawn()
    {
        Vertex[] corners =
        [
            .. new[] { (-50f, -0.35f), (50f, -0.35f), (50f, 0.35f), (-50f, 0.35f) }.Select(
                corner => new Vertex { Position = new Vector3(corner.Item1, corner.Item2, 0), Normal = -Vector3.UnitZ, Color = Red.Packed }),
        ];
        // The corners run round the other way than in Square, so the indices are turned about to
        // keep the front towards the camera.
        Put(new Model(new Model.Piece(new Mesh(corners, [0, 3, 2, 0, 2, 1]), Material.Plain)), new Vector3(0, 0, 160), castsShadow: false);

        using SKBitmap far = Take();
        foreach (float x in (ReadOnlySpan<float>)[-30, 0, 30])
        {
            Vector3 at = camera.ToScreen(new Vector3(x, 0, 160));
            // The wire may fall into the pixel row beside the computed one, so the rows above and
            // below count too.
            Assert.True(Enumerable.Range(-1, 3).Any(row => Shows(far, (int)at.X, (int)at.Y + row, Red)), $"The wire has a gap at {x}.");
        }
    }

    [SkippableFact]
    public void A_room_lights_what_is_in_it_or_faces_into_it_but_never_what_is_outdoors()
    {
        Color white = new(1, 1, 1);
        // The light from sky and ground has more red than blue and the lamps have more blue than
        // red, so on a white square the stronger channel tells which of them lit it.
        Lighting lighting = new()
        {
            Sun = new Color(0, 0, 0),
            SkyLight = new Color(1, 0.6f, 0.2f),
            GroundLight = new Color(1, 0.6f, 0.2f),
            Lamps = new Color(0.2f, 0.2f, 1),
        };
        world.Stage.Scene.Add(new SceneObject { lighting });

        // A room around one square, and one that ends just before another square's face, which looks into it.
        lighting.Interiors.Add(new Bounds(new Vector3(4, 0, -3), new Vector3(12, 8, 3)));
        lighting.Interiors.Add(new Bounds(new Vector3(-12, -8, -30), new Vector3(-4, 0, -0.02f)));
        Put(Square(white), new Vector3(8, 4, 0), castsShadow: false);
        Put(Square(white), new Vector3(-8, -4, 0), castsShadow: false);
        Put(Square(white), new Vector3(8, -4, 0), castsShadow: false);
        // This square stands inside the first room but is marked as outdoors, so the lamps must
        // not reach it. It covers part of the square behind, which is why that one is looked at
        // near its left edge, at x 6.5.
        world.Stage.Scene.Add(new SceneObject { new MeshRenderer(Square(white)) { CastsShadow = false, Outdoors = true } }.At(new Vector3(10, 4, -1)));

        using SKBitmap picture = Take();
        bool Indoors(Vector3 point) => At(picture, point) is { } seen && seen.Blue > seen.Red;
        Assert.Equal((true, true, false, false), (Indoors(new Vector3(6.5f, 4, 0)), Indoors(new Vector3(-8, -4, 0)), Indoors(new Vector3(8, -4, 0)), Indoors(new Vector3(11.5f, 4, -1))));
    }

    [SkippableFact]
    public void An_outline_rings_its_model_without_covering_it()
    {
        Put(Square(Red), Vector3.Zero).Add(new Outline { Color = Green, Width = 12 });

        using SKBitmap picture = Take();

        // The square's edge is at x 2: 1.8 is just inside and must stay red, while 2.25 is just
        // outside, in the ring.
        Assert.True(Shows(picture, new Vector3(1.8f, 0, 0), Red));
        Assert.True(Shows(picture, new Vector3(2.25f, 0, 0), Green));
    }

    [SkippableFact]
    public void A_frame_finished_on_a_thread_of_its_own_shows_what_drawing_it_at_once_gives()
    {
        Put(Square(Green), new Vector3(-2, 0, 0));
        WorldCanvas sign = world.Stage.Scene.Add(new WorldCanvas(400, 200, worldWidth: 8) { new Picture(Red).Sized(400, 200) });
        sign.Position = new Vector3(0, 0, 10);
        world.Stage.Scene.Add(new Canvas { new Label { Text = "I", FontSize = 300, Color = Blue } });
        using Photographer window = Photographer.LikeTheGame((int)world.ScreenSize.X, (int)world.ScreenSize.Y);

        // Smaller, the scene is stretched under the interface and the sign drawn again over it, on the same thread.
        foreach (float scale in (ReadOnlySpan<float>)[1, 0.5f])
        {
            window.ShowFrame(world, scale);
            window.ShowFrame(world, scale);
            // Asked only after frames have been shown. A driver that can't do this skips the test
            // instead of failing it.
            Skip.IfNot(window.FinishesApart, "The driver here can't finish frames on a thread of their own.");
            using SKBitmap shown = window.Shown(), drawn = window.Take(world, scale);
            int differing = 0;
            for (int y = 0; y < shown.Height; y++)
            {
                for (int x = 0; x < shown.Width; x++)
                {
                    (SKColor a, SKColor b) = (shown.GetPixel(x, y), drawn.GetPixel(x, y));
                    // A pixel counts as different when any channel is more than 2 levels of 255
                    // off. They are counted first, so that the message can tell how many there
                    // are.
                    if (Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > 2) differing++;
                }
            }

            Assert.True(differing == 0, $"{differing} pixels differ at {scale}.");
            // Two empty pictures would be equal as well, so this makes sure that sign, letter and
            // square are really in them.
            Assert.True(Shows(shown, new Vector3(3, 0, 10), Red) && Shows(shown, Vector3.Zero, Blue) && Shows(shown, new Vector3(-3, 0, 0), Green));
        }
    }

    /// <summary>Four across, facing the camera.</summary>
    private static Model Square(Color color)
    {
        // The corners run clockwise from the lower left as the camera sees them, which makes this
        // side the front. Meshes made elsewhere in these tests have to follow the same order.
        Vector3[] corners = [new(-2, -2, 0), new(-2, 2, 0), new(2, 2, 0), new(2, -2, 0)];
        Vertex[] vertices = [.. corners.Select(corner => new Vertex { Position = corner, Normal = -Vector3.UnitZ, Color = color.Packed })];
        return new Model(new Model.Piece(new Mesh(vertices, [0, 1, 2, 0, 2, 3]), Material.Plain));
    }

    /// <summary>The same square, cut into so many squares along each side.</summary>
    private static Model Grid(Color color, int cuts)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int row = 0; row < cuts; row++)
        {
            for (int column = 0; column < cuts; column++)
            {
                // Each small square brings four vertices of its own and shares none with its
                // neighbours, so 32 cuts give 4096. Its indices count from here.
                int first = vertices.Count;
                foreach ((int x, int y) in (ReadOnlySpan<(int, int)>)[(0, 0), (0, 1), (1, 1), (1, 0)])
                {
                    // Maps 0 to cuts onto -2 to 2: with 32 cuts, step 0 gives -2, step 16 gives 0
                    // and step 32 gives 2. The division is done on floats, so nothing is rounded
                    // off.
                    Vector3 corner = new Vector3(column + x, row + y, 0) * 4 / cuts - new Vector3(2, 2, 0);
                    vertices.Add(new Vertex { Position = corner, Normal = -Vector3.UnitZ, Color = color.Packed });
                }

                indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            }
        }

        return new Model(new Model.Piece(new Mesh([.. vertices], [.. indices]), Material.Plain));
    }

    /// <summary>
    /// Returns the object, so that a test can turn, scale, move or hide it afterwards.
    /// </summary>
    private SceneObject Put(Model model, Vector3 place, bool castsShadow = true) =>
        world.Stage.Scene.Add(new SceneObject { new MeshRenderer(model) { CastsShadow = castsShadow } }.At(place));

    /// <summary>
    /// Gives the colour of whatever is frontmost at that pixel, which need not be the thing at the
    /// point. The point has to lie within the picture.
    /// </summary>
    private SKColor At(SKBitmap picture, Vector3 point) => picture.GetPixel((int)camera.ToScreen(point).X, (int)camera.ToScreen(point).Y);

    /// <summary>Whether a point of the ground lies in shadow, against a corner of it that is surely lit.</summary>
    private bool Shaded(SKBitmap picture, Vector3 point) => At(picture, point).Red < At(picture, new Vector3(-14, -8, 0)).Red - 40;

    private bool Shows(SKBitmap picture, Vector3 point, Color color) => Looks(At(picture, point), color);

    private static bool Shows(SKBitmap picture, int x, int y, Color color) => Looks(picture.GetPixel(x, y), color);

    /// <summary>
    /// Leaves room for shading and soft edges: a seen (0.8, 0.1, 0) is about 0.22 from pure red and
    /// passes, while a dark red of 0.6 is 0.4 away and doesn't.
    /// </summary>
    private static bool Looks(SKColor seen, Color color) =>
        Vector3.Distance(new Vector3(seen.Red, seen.Green, seen.Blue) / 255, new Vector3(color.R, color.G, color.B)) < 0.3f;

    /// <summary>
    /// The caller owns the picture and disposes it. Without a scale, the photographer is left to
    /// choose.
    /// </summary>
    private SKBitmap Take(float? scale = null)
    {
        try
        {
            // Kept for the later pictures of the same test, so that they meet what earlier frames
            // left behind.
            photographer ??= new Photographer(Quality.Quick);
        }
        catch (GraphicsException lack) when (Environment.GetEnvironmentVariable("CI") is null)
        {
            // Where the CI variable is set, the filter above lets the exception through and the
            // test fails, so missing graphics can't go unnoticed there. Elsewhere the test is
            // skipped with the reason.
            throw new SkipException(lack.Message);
        }

        return photographer.Take(world, scale);
    }
}
