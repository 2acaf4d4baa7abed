namespace Tarnfield.Game;

/// <summary>Drives a washed car along a way of points at a steady speed, turning smoothly into each next one.</summary>
public static class WashCarDrive
{
    private const float TurnPerSecond = 3, ArrivedWithin = 1;

    public static IEnumerable<Wait> Along(SceneObject car, IReadOnlyList<SceneObject> points, float speed)
    {
        foreach (SceneObject point in points)
        {
            while (car.IsAlive() && Vector3.Distance(car.Position.Flat(), point.Position.Flat()) > ArrivedWithin)
            {
                Vector3 ahead = (point.Position - car.Position).Flat();
                car.Rotation = Quaternion.Slerp(car.Rotation, Turn.Facing(ahead), Math.Clamp(Time.Delta * TurnPerSecond, 0, 1));
                car.Position += Vector3.Normalize(ahead) * Math.Min(speed * Time.Delta, ahead.Length());
                yield return Wait.Frame;
            }
        }
    }
}
