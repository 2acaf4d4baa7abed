namespace Tarnfield.Game;

/// <summary>A trigger that the scene wires to switch models on or off as the player walks in.</summary>
public sealed class objectsOnOff : Component
{
    public readonly Signal MeshState = new();
    public List<MeshRenderer> Objects = [];

    public void OnMesh() => Objects.ForEach(renderer => renderer.Enabled = true);

    public void offMesh() => Objects.ForEach(renderer => renderer.Enabled = false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Player) MeshState.Invoke();
    }
}
