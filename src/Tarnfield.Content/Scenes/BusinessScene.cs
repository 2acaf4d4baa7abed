namespace Tarnfield.Content;

/// <summary>The station: the scene in which the game is played. Each area builds and wires itself, in this order.</summary>
public sealed class BusinessScene : ScenePlan
{
    public const string Name = "Tarnfield";

    /// <inheritdoc />
    protected override IReadOnlyList<Type> CreationOrder { get; } =
    [
        typeof(DeletePrefOnNewBuild), typeof(IAPManager), typeof(ConstantsManager), typeof(PrefsResetter), typeof(UIManager), typeof(GameManager),
    ];

    /// <inheritdoc />
    public override IEnumerable<Action> Steps() =>
    [
        // The scenery.
        () => StationScenery.Build(this),

        // The player and the HUD, on which the other areas hang their own pieces.
        () => PlayerSetup.Build(this),

        // The shop and the office computer, which holds the fuel and loan pages.
        () => ShopSetup.Build(this),

        // Money, levels, the loan and boosters.
        () => EconomySetup.Build(this),

        // The pump, the tank and the tanker.
        () => FuelSetup.Build(this),

        // Traffic, customers and litter.
        () => CustomersSetup.Build(this),

        // The hands for hire, who work the pump and the till.
        () => StaffSetup.Build(this),

        // The store, which sells the tanks that the fuel step has put in place.
        () => StoreSetup.Build(this),

        // The garage button, which leads to the race scene.
        () => GarageEntry.Build(this),

        // The achievements, which trade fills, and the board of stations.
        () => RewardsSetup.Build(this),

        // The wash bay, which traffic brings wash customers to once it is bought.
        () => WashBaySetup.Build(this),

        // The guides come last, because they point at everything else.
        () => TutorialSetup.Build(this),
    ];
}
