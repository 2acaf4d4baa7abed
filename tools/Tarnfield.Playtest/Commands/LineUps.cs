/*
 * Fills an album with reference pictures of the game's models, taken in a running station. Shoot
 * clears the traffic and hides the HUD, then calls one method for each kind of subject. They all
 * build a temporary group around the same Stage point, photograph it and pass it to Clear, so a
 * group must be gone before the next is built. The camera stands on the negative z side, and
 * positions are offsets from Stage.
 */
namespace Tarnfield.Playtest;

/// <summary>Stands every vehicle, person and product in rows across the parking bays, and photographs them from the south, sun behind, without the HUD.</summary>
internal static class LineUps
{
    /// <summary>
    /// PoseShare is how far into its clip each figure is held, as a part of the whole.
    /// TrafficPatience limits the wait for the forecourt to empty.
    /// </summary>
    private const float PoseShare = 0.35f, TrafficPatience = 400;

    /// <summary>The middle of the front row, in the west bays, with the sun at the camera's back and the shop's side behind.</summary>
    private static readonly Vector3 Stage = new(-108, 0, 16);

    public static void Shoot(Album album)
    {
        using PlayedGame game = Play.AtStation();
        VehiclesManager spawner = VehiclesManager.Instance;
        // Closing stops new arrivals, and the wait lets the vehicles already there drive off, so
        // that none stands among the models.
        spawner.CloseNow();
        game.Player.Await(() => spawner.currentVehiclesCount == 0, TrafficPatience, 60);
        // Copied into a list before anything is hidden, because hiding changes which objects are
        // active. The list also means that only canvases which were showing are shown again at the
        // end.
        List<Widget> hud = [.. game.World.Stage.ActiveObjects.OfType<Canvas>()];
        foreach (Widget canvas in hud) canvas.Hide();

        VehicleRows(game, album);
        Cast(game, album);
        Animations(game, album);
        Products(game, album);

        foreach (Widget canvas in hud) canvas.Show();
    }

    private static void VehicleRows(PlayedGame game, Album album)
    {
        VehicleRow(game, album, "vehicles-ordinary", Vehicles.Ordinary);
        VehicleRow(game, album, "vehicles-groups", [Vehicles.Limousine, Vehicles.Starcruiser, Vehicles.PoliceCar, Vehicles.Cabriolet]);
        VehicleRow(game, album, "vehicles-large", [Vehicles.PartyBus, Vehicles.Tanker]);

        // Each design in each of its paints, seen from above.
        List<SceneObject> parked = [];
        SceneObject lot = game.World.Stage.Scene.Add(new SceneObject("Paints"));
        for (int row = 0; row < Vehicles.Ordinary.Count; row++)
        {
            VehicleDesign design = Vehicles.Ordinary[row];
            for (int paint = 0; paint < design.PaintCount; paint++)
            {
                // Designs stand 11 units apart from left to right, with the fourth (row 3) in the
                // middle, and paints 15 apart in depth: paint 0 is at z -28 and paint 2 at z 2.
                lot.Add(design.Build(paint).Root.At(Stage + new Vector3((row - 3) * 11, 0, paint * 15 - 28), StationPlan.South));
            }
        }

        // The camera is 62 units up and about as far back, so it looks down at roughly 45 degrees
        // and the nearer cars don't hide those behind.
        album.Save(game, "vehicles-paints", Stage + new Vector3(0, 62, -62), Stage + new Vector3(0, 0, -2));
        Clear(game, lot);
    }

    private static void Cast(PlayedGame game, Album album)
    {
        Row(game, album, "people-customers", [.. People.Customers.Select(Figure)], spacing: 4.4f, distance: 22);
        Row(game, album, "people-groups", [.. People.Talkers.Concat(People.Police).Concat(People.Aliens).Select(Figure)], spacing: 4.4f, distance: 22);
        Row(game, album, "people-party", [.. People.PartyLadies.Concat(People.PartyGuests).Append(People.Gangster).Append(People.TankerDriver).Select(Figure)],
            spacing: 4.4f, distance: 22);
    }

    /// <summary>Every clip, each held at a moment a third of the way through, on customers in turn, in pages of two staggered rows.</summary>
    private static void Animations(PlayedGame game, Album album)
    {
        const int PerRow = 8, PerPage = 2 * PerRow;
        const float Spacing = 4.6f, RowDepth = 5;

        IReadOnlyList<AnimationClip> clips = PersonAnimations.Set.Clips;
        // A page holds 16 clips: 20 clips would give one page of clips 0 to 15 and a second of 16
        // to 19. Math.Min below stops the last page at the end of the list.
        for (int first = 0, page = 1; first < clips.Count; first += PerPage, page++)
        {
            SceneObject stage = game.World.Stage.Scene.Add(new SceneObject("Animations"));
            for (int i = first; i < Math.Min(first + PerPage, clips.Count); i++)
            {
                int row = (i - first) / PerRow;
                // Columns are centred on Stage, and the back row is moved half a step so that its
                // figures show between those in front. The first figure of the front row is at x
                // -3.5 * 4.6 = -16.1, and the first of the back row at x -13.8, z 5.
                Vector3 place = new(((i - first) % PerRow - (PerRow - 1) / 2f + row * 0.5f) * Spacing, 0, row * RowDepth);
                Animator animator = stage.Add(Figure(People.Customers[i % People.Customers.Count]).At(Stage + place, StationPlan.South))
                    .Require<Animator>();
                animator.Play(clips[i].Name, PoseShare);
                // Speed 0 holds the pose, so the tick before the picture doesn't move the clip on.
                animator.Speed = 0;
            }

            game.Tick();
            album.Save(game, $"people-animations-{page}", Stage + new Vector3(0, 11, -24), Stage + new Vector3(0, 2.5f, RowDepth / 2));
            Clear(game, stage);
        }
    }

    private static void Products(PlayedGame game, Album album)
    {
        SceneObject table = game.World.Stage.Scene.Add(new SceneObject("Products"));
        const int PerRow = 8;
        for (int i = 0; i < Catalogue.Products.Count; i++)
        {
            Product product = Catalogue.Products[i];
            // Eight products stand in a row, centred, and integer division gives the row: product
            // 9 is in column 1 of row 1, at x -3.75 and z 1.9.
            table.Add(new SceneObject(product.Name) { new MeshRenderer(ProductTemplates.LookOf(product).Model) }
                .At(Stage + new Vector3((i % PerRow - (PerRow - 1) / 2f) * 1.5f, 0, (i / PerRow) * 1.9f), StationPlan.South));
        }

        album.Save(game, "products", Stage + new Vector3(0, 7, -6.5f), Stage + new Vector3(0, 0, 4.6f), fieldOfView: 50);
        Clear(game, table);
    }

    /// <summary>
    /// Builds a new figure on each call, so the same person can appear several times in one
    /// picture, as the animation pages need.
    /// </summary>
    private static SceneObject Figure(Person person) => person.Build().Root.Scaled(Person.WorldScale);

    /// <summary>Stands people side by side, facing the camera, and photographs them.</summary>
    private static void Row(PlayedGame game, Album album, string name, IReadOnlyList<SceneObject> people, float spacing, float distance)
    {
        SceneObject row = game.World.Stage.Scene.Add(new SceneObject(name));
        // The width is measured between the first and last figures' centres: five people 4.4 apart
        // span 17.6 and stand from x -8.8 to 8.8. One person gives a width of 0 and stands in the
        // middle.
        float width = spacing * (people.Count - 1);
        for (int i = 0; i < people.Count; i++) row.Add(people[i].At(Stage + new Vector3(i * spacing - width / 2, 0, 0), StationPlan.South));

        game.Tick();
        // The camera rises with its distance, to keep a similar downward angle: at 22 units back
        // it is 7.3 up.
        album.Save(game, name, Stage + new Vector3(0, 4 + distance * 0.15f, -distance), Stage + new Vector3(0, 3.5f, 0));
        Clear(game, row);
    }

    /// <summary>Parks vehicles nose to tail, their left sides to the camera, in two rows if they are many, and photographs them from as near as the lamp behind allows.</summary>
    private static void VehicleRow(PlayedGame game, Album album, string name, IReadOnlyList<VehicleDesign> designs)
    {
        const float Gap = 3, RowDepth = 10, FarthestBack = 50;

        SceneObject lot = game.World.Stage.Scene.Add(new SceneObject(name));
        VehicleRig[] rigs = [.. designs.Select(design => design.Build())];
        // More than four vehicles are split, with the odd one in front: seven give four and three.
        // Four or fewer leave the back row empty.
        int front = rigs.Length > 4 ? (rigs.Length + 1) / 2 : rigs.Length;
        float widest = 0;
        foreach ((VehicleRig[] row, int depth) in new[] { (rigs[..front], 0), (rigs[front..], 1) })
        {
            // The vehicles are turned west, so their length, Size.Z, runs along x. An empty back
            // row gets a width of -3, which Math.Max discards, and its loop places nothing.
            float width = row.Sum(rig => rig.Size.Z) + Gap * (row.Length - 1), x = -width / 2;
            widest = Math.Max(widest, width);
            foreach (VehicleRig rig in row)
            {
                // x marks the left end of the next vehicle, and half its length is added because a
                // rig is placed by its middle. Lengths of 5 and 7 give a row 15 wide that starts
                // at -7.5, with middles at -5 and 4.
                lot.Add(rig.Root.At(Stage + new Vector3(x + rig.Size.Z / 2, 0, depth * RowDepth), StationPlan.West));
                x += rig.Size.Z + Gap;
            }
        }

        game.Tick();
        // The distance grows with the wider row up to the limit: a row 40 wide is taken from 28
        // back, and from a width of 80 on it stays at 50. Two rows get a higher camera, aimed
        // between them, so that the back row can be seen.
        float back = Math.Min(widest * 0.55f + 6, FarthestBack), height = front < rigs.Length ? 6 : 3;
        album.Save(game, name, Stage + new Vector3(0, height + back * 0.2f, -back), Stage + new Vector3(0, 2, front < rigs.Length ? RowDepth / 2 : 0));
        Clear(game, lot);
    }

    /// <summary>
    /// Hides and destroys the group, then runs one tick so that the removal has gone through before
    /// the next group takes the same place.
    /// </summary>
    private static void Clear(PlayedGame game, SceneObject group)
    {
        group.Hide();
        group.Destroy();
        game.Tick();
    }
}
