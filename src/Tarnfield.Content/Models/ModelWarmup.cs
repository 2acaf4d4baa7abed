namespace Tarnfield.Content;

/// <summary>
/// Builds every paint of every vehicle and every outfit of every visitor on a worker thread as the station opens. Each is
/// otherwise built the first time that it drives in or walks by, which costs that tick several milliseconds, and the heap
/// goes on growing for hours as the rarer ones turn up. Building is thread-safe, since tests run games side by side.
/// </summary>
public static class ModelWarmup
{
    private static readonly Lazy<Task> Warming = new(() => Task.Run(BuildAll));

    public static void Begin() => _ = Warming.Value;

    private static void BuildAll()
    {
        VehicleDesign[] vehicles =
        [
            .. Vehicles.Ordinary, Vehicles.Limousine, Vehicles.Starcruiser, Vehicles.PoliceCar, Vehicles.Cabriolet,
            Vehicles.PartyBus, Vehicles.Tanker,
        ];
        foreach (VehicleDesign vehicle in vehicles)
        {
            for (int paint = 0; paint < vehicle.PaintCount; paint++) vehicle.Painted(paint);
        }

        Person[] visitors =
            [.. People.Customers, .. People.Talkers, .. People.Police, .. People.Aliens, .. People.PartyLadies, .. People.PartyGuests];
        foreach (Person visitor in visitors)
        {
            for (int outfit = 0; outfit < Person.OutfitCount; outfit++) visitor.Outfit(outfit);
        }
    }
}
