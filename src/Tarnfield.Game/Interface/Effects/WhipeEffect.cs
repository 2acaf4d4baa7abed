namespace Tarnfield.Game;

/// <summary>Scales its object to another size and back, for ever, resting before each move.</summary>
public sealed class WhipeEffect : Component
{
    public Vector3 endPos;
    public float time = 1;
    public float delay = 2;

    private Vector3 StartPos;

    protected override void OnStart()
    {
        StartPos = Owner.LocalScale;
        Wipe();
    }

    private void Wipe() => Owner.TweenScale(endPos, time).Delayed(delay).Then(ResetScale);

    private void ResetScale() => Owner.TweenScale(StartPos, time).Delayed(delay).Then(Wipe);
}
