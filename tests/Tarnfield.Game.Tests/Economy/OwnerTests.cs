/*
 * Checks for each stored number that a change stops at the right floor and is announced once. The
 * theory turns a name into three things, the number's source, a way to set it and a way to add to
 * it, so that one body serves the different stores. A World without a scene is made for each case
 * and disposed of after it.
 */
namespace Tarnfield.Game.Tests;

/// <summary>The owners of the numbers, in a world with no scene at all, as the car-wash and race scenes will use them.</summary>
public sealed class OwnerTests : IDisposable
{
    /// <summary>
    /// A fault inside the world fails the test instead of passing unnoticed. The test runner makes
    /// a new instance of the class for each case, so no number carries over.
    /// </summary>
    private readonly World world = new(new WorldOptions { Faulted = fault => Assert.Fail(fault.ToString()) });

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Cash at 30 less 50 stops at 0 when paid but reaches -20 in the race ledger, and gold too may
    /// go below zero. Fame has no setter here, so its start of 50 is added to an empty store.
    /// </summary>
    [Theory]
    [InlineData("cash paid or taken", 30, -50, 0)]
    [InlineData("cash in the race scene's ledger", 30, -50, -20)]
    [InlineData("gold", 3, -5, -2)]
    [InlineData("reputation", 8, -10, 0)]
    [InlineData("fame", 50, 100, 150)]
    [InlineData("litres", 40, -60, 0)]
    public void Each_owner_keeps_its_floor_and_says_when_it_changes(string number, float start, float change, float after)
    {
        (INumberSource source, Action<float> set, Action<float> add) = number switch
        {
            "cash paid or taken" => (CashStore.Number, (Action<float>)CashStore.Set, (Action<float>)CashStore.Add),
            "cash in the race scene's ledger" => (CashStore.Number, CashStore.Set, CashStore.AddUnfloored),
            "gold" => (GoldStore.Number, value => GoldStore.Set((int)value), value => GoldStore.Add((int)value)),
            "reputation" => (ReputationStore.Number, value => ReputationStore.Set((int)value),
                value => ReputationStore.Set(ReputationStore.Value + (int)value)),
            "fame" => (FameStore.Number, FameStore.Add, FameStore.Add),
            _ => (FuelStore.Number, value => FuelStore.Stock = value, value => FuelStore.Stock += value),
        };

        set(start);
        // Counting starts after the first value is set, so only the change under test is counted.
        int changes = 0;
        source.Changed.Add(() => changes++);
        add(change);
        Assert.Equal((after, 1), (source.Value, changes));
    }
}
