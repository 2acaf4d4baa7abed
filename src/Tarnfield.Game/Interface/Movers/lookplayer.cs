namespace Tarnfield.Game;

/// <summary>Keeps its object facing a target.</summary>
public sealed class lookplayer : Component
{
    public SceneObject Target = null!;

    protected override void OnFrame() => Owner.LookAt(Target.Position);
}
