namespace Tarnfield.Game;

/// <summary>The mouth of the hand bag, which swallows the litter that flies into it.</summary>
public sealed class DetectingTrashObject : Component
{
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Get<CollectableTrashObj>() is not { collect: true } piece) return;
        piece.Drop();
        TrashCollectorManager.Instance.TrashObjCollected(other.Owner);
    }
}
