namespace Tarnfield.Game;

/// <summary>A piece of litter. Each time it is shown, it lies where it first lay.</summary>
public sealed class CollectableTrashObj : Collectable
{
    private Vector3 startPos;
    private Quaternion startRot;

    protected override SceneObject _target => TrashCollectorManager.Instance.trashLerpObj;

    protected override void OnCreate() => (startPos, startRot) = (Owner.Position, Owner.Rotation);

    protected override void OnEnable()
    {
        (Owner.Position, Owner.Rotation) = (startPos, startRot);
        Drop();
    }
}
