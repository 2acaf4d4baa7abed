namespace Tarnfield.Game;

/// <summary>Keeps a bubble over a car or a head turned to the player.</summary>
public sealed class EmojieAutoDisAppear : Component
{
    protected override void OnLateFrame() => Owner.Yaw = Turn.YawOf(Owner.Position - ReferenceManager.Instance.player.Position);
}
