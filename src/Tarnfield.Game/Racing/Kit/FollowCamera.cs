namespace Tarnfield.Game;

/// <summary>Follows the registered player car from behind and above, easing its place and the point it looks at.</summary>
public sealed class FollowCamera : Component
{
    private const float PlaceSmoothing = 6, LookSmoothing = 10, LookAhead = 8, LookHeight = 3;

    public DrivingControls controls = null!;

    public float height, distance;

    private Vector3 lookAt;
    private bool placed;

    /// <summary>Jumps behind the car at once, as a new race starts.</summary>
    public void Snap() => placed = false;

    protected override void OnLateFrame()
    {
        if (controls.PlayerVehicle is not { } car) return;
        SceneObject target = car.Owner;
        Vector3 behind = Vector3.Transform(new Vector3(0, height, -distance), Turn.Yaw(car.body.Heading));
        Vector3 place = target.Position + behind;
        Vector3 focus = target.Position + Axis.Up * LookHeight + target.Forward.Flat().Unit() * LookAhead;
        if (!placed)
        {
            (Owner.Position, lookAt, placed) = (place, focus, true);
        }
        else
        {
            float dt = Time.Delta;
            Owner.Position = Vector3.Lerp(Owner.Position, place, Maths.Clamp01(PlaceSmoothing * dt));
            lookAt = Vector3.Lerp(lookAt, focus, Maths.Clamp01(LookSmoothing * dt));
        }

        Owner.LookAt(lookAt);
    }
}
