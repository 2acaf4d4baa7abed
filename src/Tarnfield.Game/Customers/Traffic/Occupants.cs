namespace Tarnfield.Game;

/// <summary>The vehicles inside a trigger on the road, in their order of entry.</summary>
internal sealed class Occupants
{
    private readonly List<SceneObject> inside = [];

    public IReadOnlyList<SceneObject> Vehicles => inside;

    /// <summary>Lists a vehicle, and says whether the collider was one.</summary>
    public bool Enter(Collider other)
    {
        if (other.Tag is not (Tags.Car or Tags.Tanker)) return false;
        inside.Add(other.Owner);
        return true;
    }

    public bool Exit(Collider other) => inside.Remove(other.Owner);

    public bool Any(string tag)
    {
        foreach (SceneObject vehicle in inside)
        {
            if (vehicle.Tag == tag) return true;
        }

        return false;
    }
}
