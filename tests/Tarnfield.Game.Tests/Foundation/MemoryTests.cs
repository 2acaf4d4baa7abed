using System.Runtime.CompilerServices;

namespace Tarnfield.Game.Tests;

public sealed class MemoryTests
{
    [Fact]
    public void What_has_gone_is_let_go()
    {
        using PlayedGame game = Play.AtStation(seed: 1);
        WeakReference[] riders = WatchRidersLeave(game, count: 3);
        Collect();
        Assert.DoesNotContain(riders, rider => rider.IsAlive);

        WeakReference station = Watch(GameManager.Instance);
        game.Player.Key(Key.Escape);
        game.Player.Click("Home");
        game.Player.Wait(5);
        game.Player.Enter();
        game.Player.Wait(5);
        Collect();
        Assert.False(station.IsAlive, "The station that was left is still in memory.");
    }

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>Out of line, so that no reference to what it watches stays behind on the test's own stack.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Watch(object target) => new(target);

    /// <summary>Plays until so many riders have driven off the road with their cars, which may wait in the pool.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] WatchRidersLeave(PlayedGame game, int count)
    {
        List<WeakReference> seen = [];
        game.Ticked += Look;
        game.Player.Until(() => Gone().Count() >= count, 900, $"{count} riders have left");
        game.Ticked -= Look;
        return [.. Gone()];

        IEnumerable<WeakReference> Gone() => seen.Where(rider => rider.Target is Component { IsDestroyed: true });

        void Look()
        {
            foreach (VehicleEnterExitSystem rider in World.Current.All<VehicleEnterExitSystem>())
            {
                if (!seen.Exists(known => known.Target == rider)) seen.Add(new WeakReference(rider));
            }
        }
    }
}
