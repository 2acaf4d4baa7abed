namespace Tarnfield.Game;

/// <summary>The places where shoppers browse at one shelf.</summary>
public sealed record PointsShelfWise(ShelfCategory shelf, IReadOnlyList<SceneObject> Points);
