namespace Tarnfield.Game;

/// <summary>Stretches the meter's scale so that every order, large or small, ends at the same place near its right end.</summary>
public sealed class MeterZoom : Component
{
    /// <summary>Where on the scale the order is put.</summary>
    public float orderAt;

    /// <summary>Holds the marks that are placed by the litre.</summary>
    public SceneObject marks = null!;

    public SceneObject pointer = null!;

    /// <summary>Fills the scale up to the pointer.</summary>
    public Picture poured = null!;

    /// <summary>Keeps the pointer company without being stretched, and trembles while fuel flows.</summary>
    public SceneObject pointerLook = null!;

    protected override void OnEnable() =>
        marks.LocalScale =
            new Vector3(orderAt / (Math.Max(1, RefuelingManager.Instance.fuelOrdered) * DigitalMeterController.UnitsPerLitre), 1, 1);

    protected override void OnLateFrame()
    {
        const float TrembleDegrees = 3;
        float x = pointer.LocalPosition.X * marks.LocalScale.X;
        float tremble = RefuelingManager.Instance.touchHold ? Rng.Cosmetics.Range(-TrembleDegrees, TrembleDegrees) : 0;
        poured.Fill = x / poured.Size.X;
        pointerLook.LocalPosition = pointerLook.LocalPosition with { X = x };
        pointerLook.LocalRotation = Turn.Euler(0, 0, tremble);
        pointerLook.LocalScale = pointer.LocalScale;
    }
}
