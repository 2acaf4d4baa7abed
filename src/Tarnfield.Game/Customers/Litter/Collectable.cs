namespace Tarnfield.Game;

/// <summary>Something that flies in an arc to the player when it is picked up.</summary>
public abstract class Collectable : Component
{
    private const float Max_Amplitude = 1;

    private Vector3 Ini_Pos;
    private Quaternion Ini_Rot;
    private float val;

    /// <summary>It is flying, or being carried.</summary>
    public bool collect { get; private set; }

    protected abstract SceneObject _target { get; }

    public virtual void Collect()
    {
        (collect, val, Ini_Pos, Ini_Rot) = (true, 0, Owner.Position, Owner.Rotation);
        Owner.Layer = _target.Layer;
    }

    public void Drop() => (collect, Owner.Layer) = (false, Layers.Trash);

    protected override void OnLateFrame()
    {
        if (!collect) return;
        val = Math.Min(1, val + Time.Delta / TrashCollectorManager.lerpTime);
        Owner.Position = Vector3.Lerp(Ini_Pos, _target.Position + Axis.Up * MathF.Sin(val * MathF.PI) * Max_Amplitude, val);
        Owner.Rotation = Quaternion.Slerp(Ini_Rot, _target.Rotation, val);
    }
}
