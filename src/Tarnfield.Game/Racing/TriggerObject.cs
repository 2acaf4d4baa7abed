namespace Tarnfield.Game;

/// <summary>The finish: tells the race of each car that enters it.</summary>
public sealed class TriggerObject : Component
{
    public static readonly Broadcast<SceneObject> OnObjectTrigger = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is Tags.Player or RaceManager.RivalTag) OnObjectTrigger.Raise(other.Owner);
    }
}
