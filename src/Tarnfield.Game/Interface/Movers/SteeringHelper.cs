namespace Tarnfield.Game;

/// <summary>Turns a steering wheel as far as a road wheel is steered.</summary>
public sealed class SteeringHelper : Component
{
    public SceneObject? wheelToFollow;

    private Quaternion rest;

    protected override void OnCreate() => rest = Owner.LocalRotation;

    protected override void OnFrame()
    {
        if (wheelToFollow is null) return;
        Owner.LocalRotation = rest * Turn.Euler(0, 0, Turn.YawOf(Vector3.Transform(Vector3.UnitZ, wheelToFollow.LocalRotation)));
    }
}
