namespace Tarnfield.Game;

/// <summary>
/// A work spot's volume: it knows whether its assistant stands in it, whether the player does, and whether a serving runs
/// there. A player who steps in during a serving doesn't count as standing there.
/// </summary>
public abstract class WorkSpot<T> : Singleton<T> where T : WorkSpot<T>
{
    public bool isServing;
    public bool isOccupied;

    private readonly List<SceneObject> keepers = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Assistant)
        {
            if (keepers.Contains(other.Owner)) return;
            keepers.Add(other.Owner);
            other.Owner.Get<AssistantController>()?.isAtPoint = true;
        }
        else if (other.Owner.Tag == Tags.Player && !isServing)
        {
            isOccupied = true;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Tags.Assistant)
        {
            keepers.Remove(other.Owner);
            other.Owner.Get<AssistantController>()?.isAtPoint = false;
        }
        else if (other.Owner.Tag == Tags.Player)
        {
            isOccupied = false;
        }
    }
}
