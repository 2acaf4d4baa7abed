namespace Tarnfield.Game;

/// <summary>Takes the pitch of another object and keeps its own heading.</summary>
public sealed class FollowRotation : Component
{
    public SceneObject objectToFollow = null!;

    protected override void OnFrame() => Owner.Rotation = Turn.Euler(Turn.PitchOf(objectToFollow.Forward), Owner.Yaw, 0);
}
