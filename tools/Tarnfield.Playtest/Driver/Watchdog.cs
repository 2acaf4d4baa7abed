namespace Tarnfield.Playtest;

/// <summary>
/// Watches a game after every tick for what must never happen however it is played: a car or person stuck, a player with
/// nothing to do, time stopped with no panel to explain it, and money, fuel or stock below zero or not a number.
/// </summary>
public sealed class Watchdog : IDisposable
{
    /// <summary>
    /// Game seconds that a car or person may stand still. A shopper at the back of a queue that nobody serves waits out the
    /// patience of each one ahead, which is over well within this.
    /// </summary>
    public const float StuckSeconds = 600;

    /// <summary>Real seconds with nothing on screen to press. The longest scene the player only watches is a tanker's arrival.</summary>
    public const float HelplessSeconds = 60;

    /// <summary>Real seconds that time may stand still with the player free to walk, as while a panel closes.</summary>
    public const float FrozenSeconds = 3;

    private const float StillWithin = 0.5f;
    private const int TicksBetweenLooks = 15;

    private readonly PlayedGame game;
    private readonly Dictionary<SceneObject, (Vector3 Place, double Since)> standing = [];
    private long lastLook, helplessSince = -1, frozenSince = -1;

    public Watchdog(PlayedGame game)
    {
        this.game = game;
        game.Ticked += Look;
    }

    /// <summary>Whether it looks at all. Off while the game is between scenes on purpose, as on a trip to the menu.</summary>
    public bool Watching { get; set; } = true;

    public void Dispose() => game.Ticked -= Look;

    private void Look()
    {
        if (!Watching || Time.Tick - lastLook < TicksBetweenLooks) return;
        lastLook = Time.Tick;
        CheckNumbers();
        if (Scenes.CurrentName != BusinessScene.Name)
        {
            standing.Clear();
            helplessSince = frozenSince = -1;
            return;
        }

        CheckStanding();
        List<ReachableControl> controls = game.World.Ui.ReachableControls();
        Check(ref helplessSince, controls.Count == 0, HelplessSeconds, "The player has had no control and nothing to press");
        bool free = controls.Exists(control => control.Name == "Joystick");
        Check(ref frozenSince, Time.Scale == 0 && free, FrozenSeconds, "Time has stood still with no panel open");
    }

    private void Check(ref long since, bool wrong, float seconds, string what)
    {
        if (!wrong)
        {
            since = -1;
            return;
        }

        if (since < 0) since = Time.Tick;
        if (Time.Tick - since >= seconds * Time.TicksPerSecond) throw new WatchdogException($"{what} for {seconds} s.");
    }

    private void CheckNumbers()
    {
        PrefStore saved = game.Saved;
        foreach (string key in (string[])[ConstantsManager.totalCash, ConstantsManager.fuelAvailable])
        {
            if (saved.Floats.TryGetValue(key, out float value) && !(value >= 0)) throw new WatchdogException($"\"{key}\" is {value}.");
        }

        if (saved.Ints.GetValueOrDefault(ConstantsManager.totalGold) < 0) throw new WatchdogException($"Gold is {game.Gold}.");
        if (StoreManager.Optional?.StoreItems.Find(item => item.quantity < 0) is { } short_) throw new WatchdogException($"{short_.ProductName} has {short_.quantity} in stock.");
    }

    /// <summary>What a mover was doing, for whoever mends it.</summary>
    private string Describe(SceneObject mover) => mover.Get<CarAI>() is { } driving
        ? $"Its path is {driving.waypointsContainer?.Owner.Name ?? "none"}, waypoint {driving.currentWaypoint}, speed {driving.currentSpeed}, "
            + $"{(driving.frozen ? "frozen" : "not frozen")}, stopping at {driving.stopPoint?.Name ?? "nothing"}. Other vehicles: "
            + string.Join(", ", game.World.All<CarAI>().Where(other => other != driving && other.Owner.IsActive).Select(other => $"{other.Owner.Name} at {other.Owner.Position}"))
            + (mover.Get<CustomerCar>() is { driverInside: false } car
                ? ". Waiting for riders at " + string.Join(", ", car.allCharactersLoaded.Select(rider => $"{rider.Name} {rider.Position}"))
                : "")
        : $"It is {(mover.Get<NPCBehaviour>() is { } person ? person.ToString() : "a person")}.";

    private void CheckStanding()
    {
        double now = Time.Now;
        HashSet<SceneObject> seen = [];
        // A car that waits for its riders is as stuck as they are, and a rider in a seat goes where the car goes.
        IEnumerable<SceneObject> movers = game.World.All<CustomerCar>().Where(car => car.driverInside).Select(car => car.Owner)
            .Concat(game.World.All<VehicleEnterExitSystem>().Where(rider => rider.IsOnFoot).Select(rider => rider.Owner))
            .Where(mover => mover.IsActive);
        foreach (SceneObject mover in movers)
        {
            seen.Add(mover);
            Vector3 place = mover.Position;
            if (!standing.TryGetValue(mover, out var still) || Vector3.Distance(still.Place, place) > StillWithin)
            {
                standing[mover] = (place, now);
            }
            else if (now - still.Since >= StuckSeconds)
            {
                throw new WatchdogException($"{mover.Path} has stood at {place} for {StuckSeconds} s of game time. {Describe(mover)}");
            }
        }

        foreach (SceneObject gone in standing.Keys.Where(mover => !seen.Contains(mover)).ToList()) standing.Remove(gone);
    }
}
