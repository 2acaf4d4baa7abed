namespace Tarnfield.Content;

/// <summary>How busy the road is and how much its cars want, by level. The last entry serves all higher levels.</summary>
public static class TrafficTables
{
    /// <summary>Three gaps between cars, in seconds, of which one is drawn each time.</summary>
    public static IReadOnlyList<Vector3> Gaps { get; } =
        [new(22, 28, 34), new(20, 26, 32), new(20, 25, 30), new(18, 24, 28), new(18, 22, 26), new(16, 20, 25), new(15, 18, 22)];

    /// <summary>The least and the most litres. At the first level even a group's doubled order is below the starting stock.</summary>
    public static IReadOnlyList<Vector2> Litres { get; } =
        [new(12, 20), new(14, 24), new(16, 28), new(18, 32), new(20, 36), new(22, 40), new(25, 45)];
}
