namespace Tarnfield.Game;

/// <summary>Shows the saved stock of fuel on its label and a bar.</summary>
public sealed class GetCurrentFuel : Component
{
    public Picture filler = null!;

    protected override void OnStart()
    {
        float litres = Prefs.GetFloat(ConstantsManager.fuelAvailable);
        ((Label)Owner).Text = $"{litres:0} L";
        float capacity = Prefs.GetFloat(ConstantsManager.fuelCapacity);
        filler.Fill = litres / (capacity > 0 ? capacity : FuelManager.DefaultCapacity);
    }
}
