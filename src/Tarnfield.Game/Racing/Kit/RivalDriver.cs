namespace Tarnfield.Game;

/// <summary>Steers a rival at a point a little ahead on its route, and keeps it under its own top speed.</summary>
public sealed class RivalDriver : Component
{
    private const float Lookahead = 30, FullLockDegrees = 25;

    public ArcadeCarController car = null!;

    /// <summary>The route's points in order.</summary>
    public SceneObject[] route = [];

    /// <summary>Km/h.</summary>
    public float maximumSpeed;

    private int next;

    /// <summary>Starts again from the route's first point.</summary>
    public void Restart() => next = 0;

    protected override void OnEnable() => Restart();

    protected override void OnStep()
    {
        if (route.Length == 0) return;
        Vector3 here = Owner.Position;
        while (next < route.Length - 1 && (route[next].Position - here).Flat().Length() < Lookahead) next++;

        float bearing = Turn.YawOf((route[next].Position - here).Flat());
        float off = Turn.Delta(car.body.Heading, bearing);
        car.steerInput = Math.Clamp(off / FullLockDegrees, -1, 1);
        bool tooFast = car.CurrentSpeed > maximumSpeed;
        (car.gasInput, car.brakeInput) = (tooFast ? 0 : 1, 0);
    }
}
