namespace Tarnfield.Content;

/// <summary>Everything to do with fuel, from the order to the customer's tank.</summary>
public static class FuelSetup
{
    public static void Build(ScenePlan scene)
    {
        PumpSetup.Build(scene);
        TankerSetup.Build(scene);
        FuelMeter.Build(scene);
        FuelHud.Build(scene);
        FuelSupplyPage.Build(scene);
    }
}
