namespace Tarnfield.Game;

/// <summary>The gauge on the storage tank itself.</summary>
public sealed class TankGauge : Component
{
    public Picture level = null!;
    public Label litres = null!;

    protected override void OnEnable() => Listen(FuelManager.OnFuelAdded, Refresh);

    private void Refresh()
    {
        level.Fill = FuelStore.Stock / FuelManager.Instance.fuelCapacity;
        litres.Text = $"{FuelStore.Stock:F0} L";
    }
}
