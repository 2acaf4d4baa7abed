namespace Tarnfield.Game;

/// <summary>Brings something that the player carries to its place, and keeps it there without lag while they walk.</summary>
public sealed class LerpToObject : Component
{
    public SceneObject lerpTo = null!;
    public SceneObject startPos = null!;
    public FirstPersonController _FPC = null!;

    /// <summary>The share of the way that it covers each frame.</summary>
    public float lerpSpeed = 1;

    protected override void OnEnable() => Owner.MoveTo(startPos);

    protected override void OnFrame()
    {
        if (_FPC.inWalkState) return;
        float share = Maths.Clamp01(lerpSpeed);
        Owner.Position = Vector3.Lerp(Owner.Position, lerpTo.Position, share);
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, lerpTo.Rotation, share);
    }

    protected override void OnStep()
    {
        if (_FPC.inWalkState) Owner.MoveTo(lerpTo);
    }
}
