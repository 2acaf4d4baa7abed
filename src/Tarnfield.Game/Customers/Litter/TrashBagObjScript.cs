namespace Tarnfield.Game;

/// <summary>A full bag, which the player can carry and throw. One that is left lying is cleared away in time.</summary>
public sealed class TrashBagObjScript : Collectable
{
    private const float LifeSeconds = 100;

    protected override SceneObject _target => TrashCollectorManager.Instance.trashBagLerpObj;

    /// <inheritdoc />
    public override void Collect()
    {
        base.Collect();
        SetLoose(false);
    }

    public void Throw(Vector3 velocity)
    {
        Drop();
        SetLoose(true);
        Owner.Require<RigidBody>().Velocity = velocity;
    }

    protected override void OnStart() => Run(Live());

    private void SetLoose(bool loose)
    {
        Owner.Require<RigidBody>().IsKinematic = !loose;
        Owner.Require<Collider>().Enabled = loose;
        Owner.Tag = loose ? Tags.TrashBag : "";
    }

    private IEnumerable<Wait> Live()
    {
        do yield return Wait.Seconds(LifeSeconds);
        while (collect);

        Owner.Destroy();
    }
}
