using System.Collections.Concurrent;
using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>The cars that come to be washed, dirty, with their parts ready to be made washable in the bay.</summary>
public static class WashCarTemplates
{
    /// <summary>A spot of the spray is this wide on a part, along the part's longer side.</summary>
    private const float SpotWidth = 0.4f;

    /// <summary>A part counts as clean when this share of the texels its triangles cover is, which leaves the odd corner.</summary>
    private const float ReachableShare = 0.9f;

    /// <summary>How a car that waits for the wash looks at the station: browned and dulled all over.</summary>
    private static readonly Color RoadDirt = new(0.74f, 0.64f, 0.5f);

    /// <summary>By id: the order of <see cref="VehiclesManager.allWashCarsProperties"/> and of the wash hall's list.</summary>
    public static IReadOnlyList<(VehicleDesign Design, int Reward)> Cars { get; } =
    [
        (Vehicles.Hatchback, 80),
        (Vehicles.Saloon, 110),
        (Vehicles.Estate, 150),
    ];

    private static readonly ConcurrentDictionary<(VehicleDesign, int), WashableCar> Cut = [];

    public static string[] Names => [.. Cars.Select(car => car.Design.Name)];

    /// <summary>
    /// The names of the wash customers on the road, by id: each is its car with the wash flag, named apart, because the
    /// spawner's pool finds cars by the beginning of their names.
    /// </summary>
    public static IReadOnlyList<CarProperties> Customers { get; } = [.. Cars.Select(car => new CarProperties(CustomerPrefix + car.Design.Name))];

    private const string CustomerPrefix = "Wash";

    public static IEnumerable<KeyValuePair<string, Template>> All =>
    [
        .. Cars.Select(car => new KeyValuePair<string, Template>(GameManager1.WashableFolder + car.Design.Name,
            new Template(car.Design.Name, () => Build(car.Design, car.Reward)))),
        .. Cars.Select(car => new KeyValuePair<string, Template>(SpwanCarAfterWash.CleanFolder + CustomerPrefix + car.Design.Name,
            new Template(CustomerPrefix + car.Design.Name, () => Clean(car.Design)))),
        .. Cars.Select(car => new KeyValuePair<string, Template>(VehiclesManager.loadFromResourceString + CustomerPrefix + car.Design.Name,
            new Template(CustomerPrefix + car.Design.Name, () => Customer(car.Design)))),
    ];

    /// <summary>A wash customer on its way to the bay: an ordinary customer's car that heads for the wash, dulled with road dirt.</summary>
    private static SceneObject Customer(VehicleDesign design)
    {
        CarAndSpotManager car = CarTemplates.Car(design);
        car.isWashAbleCar = true;
        car.Owner.Require<MeshRenderer>().Tint = RoadDirt;
        return car.Owner;
    }

    /// <summary>The same car come clean, riders aboard, as it drives off from the station in the traffic.</summary>
    private static SceneObject Clean(VehicleDesign design)
    {
        VehicleRig rig = design.Build(Rng.Cosmetics.Range(0, design.PaintCount));
        SceneObject root = rig.Root.Tagged(Tags.Car, Layers.Cars).With(new BoxCollider(rig.Size, Axis.Up * rig.Size.Y / 2));
        newCarAndSpot car = CarTemplates.Fitted(new newCarAndSpot { hurdleObject = root.Add(CarTemplates.Sensor(rig.Size.Z / 2)) },
            rig, rig.Seats, rig.Controls, CarTemplates.Hinges(rig));
        car._AIControl.Enabled = false;

        // Nobody's customer any more: the road's end takes it away for good.
        return root.With(car, new DestroryCar());
    }

    private static SceneObject Build(VehicleDesign design, int reward)
    {
        int paint = Rng.Cosmetics.Range(0, design.PaintCount);
        WashableCar cut = Cut.GetOrAdd((design, paint), key => WashableCar.Of(key.Item1, key.Item2));
        Vector3 size = new(design.Body.Width, design.Body.RoofHeight + 0.3f, design.Body.Length);

        SceneObject root = new SceneObject(design.Name) { new MeshRenderer(cut.Rest), new BoxCollider(size, Axis.Up * size.Y / 2) }
            .Tagged(Tags.Car, Layers.Cars);
        (IReadOnlyList<VehicleRig.Seat> seats, VehicleRig.DriverControls controls) = VehicleRig.Interior(root, design.Body);

        // The cut body's lid and doors are part of its panels, so nothing swings.
        Hinges still = new([.. Enumerable.Range(0, seats.Count + 1).Select<int, Action<float>>(_ => _ => { })]);
        newCarAndSpot car = CarTemplates.Fitted(new newCarAndSpot { WashReward = reward, hurdleObject = root.Add(CarTemplates.Sensor(size.Z / 2)) },
            root, size, seats, controls, still);
        car._AIControl.Enabled = false;
        CarSettings settings = new() { IsBeforeWashCar = true };
        settings.OnCompleteCleaning.Wire(car.SwitchCleanCarWithDirty, () => SoundController.Instance.CarCleanedSound());
        root.With(car, settings);
        car.cleanCar = [.. cut.Parts.Select(part => root.Add(Part(part)))];
        return root;
    }

    private static SceneObject Part(WashableCar.Part part)
    {
        DirtMask mask = new();
        MeshRenderer renderer = new(new Model(new Model.Piece(part.Mesh, new Material { Dirt = mask })));
        return new SceneObject(part.Name)
        {
            renderer,
            new MeshCollider(part.Mesh) { Enabled = false },
            new MaskCamera { objMask = mask, Enabled = false },
            new CleaningProcess
            {
                PartName = part.Name,
                BrushSize_Generic = MaskCamera.SpotAt(part.Span, SpotWidth),
                completionMargin = part.Covered * 100 * ReachableShare,
                Enabled = false,
            },
            new GlowOptions { all_Renders = [renderer] },
        }.Tagged(Tags.Cleanable, Layers.Interactive);
    }
}
