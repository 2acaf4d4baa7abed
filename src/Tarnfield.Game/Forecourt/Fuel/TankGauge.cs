/*
 * Redraws level and litres when FuelManager.OnFuelAdded is raised; the level is stock over
 * capacity, so 250 of 1000 litres fill a quarter.
 */
namespace Tarnfield.Game;

/// <summary>The gauge on the storage tank itself.</summary>
public sealed class TankGauge : Component
{
    public Picture level = null!;
    public Label litres = null!;

    protected override void OnEnable() => Listen(FuelManager.OnFuelAdded, Refresh);

    private void Refresh()
    {
        FuelManager fuel = FuelManager.Instance;
        level.Fill = fuel.ShownStock / fuel.fuelCapacity;
        litres.Text = $"{fuel.ShownStock:F0} L";
    }
}
