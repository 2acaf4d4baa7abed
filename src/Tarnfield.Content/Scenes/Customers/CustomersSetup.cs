using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>Everything that comes to the station or is left behind on it.</summary>
public static class CustomersSetup
{
    public static void Build(ScenePlan scene)
    {
        ModelWarmup.Begin();
        TrafficSetup.Build(scene);
        PeopleSetup.Build(scene);
        AmenitySetup.Build(scene);
        LitterSetup.Build(scene);
        CustomerPanels.Build(scene);
    }
}
