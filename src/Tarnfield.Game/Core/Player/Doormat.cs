namespace Tarnfield.Game;

/// <summary>A trigger that opens a door for the people who walk up to it.</summary>
public sealed class Doormat : Component
{
    public DoorScript door = null!;

    protected override void OnTriggerStay(Collider other) => door.enemyOpenIt |= other.Tag == Tags.Npc;
}
