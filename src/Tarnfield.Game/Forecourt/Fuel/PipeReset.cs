namespace Tarnfield.Game;

/// <summary>Moves the joint that the hose hangs from to suit where the player has the nozzle.</summary>
public sealed class PipeReset : Component
{
    public SceneObject fixJoint = null!;

    /// <summary>The joint's local position with the nozzle at rest, in the player's hand, and in a car.</summary>
    public Vector3 pos, HandPos, fueling;

    protected override void OnEnable() => fixJoint.LocalPosition = pos;

    protected override void OnFrame()
    {
        GasPumpScript pump = GasPumpScript.Instance;
        if (pump.grabbed) fixJoint.LocalPosition = pump.isfueling ? fueling : HandPos;
        else if (!pump.isfueling) fixJoint.LocalPosition = pos;
    }
}
