namespace Tarnfield.Game;

/// <summary>Writes down, as the scene ends, where every customer's car and rider stood. The game never reads it back.</summary>
public sealed class SaveCarData : Component
{
    public const string fileName = "GameData";

    protected override void OnDestroy() =>
        FileHandler.SaveToJSON(World.Current.All<CarAndSpotManager>().Where(car => car.Owner.IsActive).Select(Snapshot), fileName);

    private static CarsData Snapshot(CarAndSpotManager car) => new(
        car.carID, car.allCharactersLoaded.Count, car._AIControl.waypointsPassed,
        Xyz.Of(car.Owner.Position), Xyz.Angles(car.Owner), Xyz.Of(car.Owner.LocalScale),
        [.. car.allCharactersLoaded.Select(Snapshot)]);

    private static NpcDate Snapshot(SceneObject rider) =>
        new(rider.Require<NPCBehaviour>().npcCharecterId, Xyz.Of(rider.Position), Xyz.Angles(rider), Xyz.Of(rider.LocalScale));

    public sealed record CarsData(
        int CarId, int NumberOfPersonInCar, int currentPoint, Xyz CarPosition, Xyz CarRotation, Xyz CarScale, List<NpcDate> npcData);

    public sealed record NpcDate(int NpcID, Xyz NpcPosition, Xyz NpcRotation, Xyz NpcScale);

    /// <summary>A vector as the file spells it.</summary>
    public sealed record Xyz(float x, float y, float z)
    {
        public static Xyz Of(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

        /// <summary>Cars and people stand upright, so only the heading, 0 to 360, says anything.</summary>
        public static Xyz Angles(SceneObject upright) => new(0, (upright.Yaw + 360) % 360, 0);
    }
}
