namespace Tarnfield.Playtest;

/// <summary>
/// Plays for a long time by keys and pointer: the first shift, then a seeded mix of the station's jobs, breaks, trips to the
/// menu, idling and stray keys and clicks, with a <see cref="Watchdog"/> looking on.
/// </summary>
public sealed class Soak
{
    /// <summary>Keys that a restless player might hit anywhere.</summary>
    private static readonly Key[] StrayKeys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Shift, Key.E, Key.Escape, Key.Tab, Key.C, Key.B, Key.T, Key.G, Key.MouseLeft,
    ];

    /// <summary>What it presses, first that it can, to close whatever is in the way.</summary>
    private static readonly string[] Answers = ["Close", "Continue", "Understood", "Collect", "Resume", "Stay", "Claim", "Back", "Refuse", "Cancel"];

    /// <summary>So few products in stock, and a steady player restocks.</summary>
    private const int LowShelves = 3;

    /// <summary>Real seconds that it tries to get back to walking about before calling the player helpless.</summary>
    private const float SettlePatience = 90;

    private readonly PlayedGame game;
    private readonly Random dice;
    private readonly TextWriter output;
    private readonly (int Weight, string Name, Action Act)[] jobs;
    private readonly bool steady;

    /// <summary>The jobs of a player who keeps at the work: customers, and the orders that keep them served.</summary>
    private static readonly string[] SteadyJobs = ["serve", "order fuel", "order stock", "hire"];

    /// <param name="steady">Plays only the station's work, as a player who keeps at it, with no breaks or stray input.</param>
    public Soak(PlayedGame game, int seed, TextWriter output, bool steady = false)
    {
        (this.game, this.output, this.steady) = (game, output, steady);
        dice = new Random(seed);
        jobs =
        [
            (9, "serve", ServeWhoeverWaits),
            (6, "fuel", ServeFuel),
            (3, "checkout", () => Player.ServeShopper()),
            (2, "order fuel", OrderFuel),
            (2, "order stock", OrderStock),
            (2, "litter", PickUpLitter),
            (1, "booster", () => Player.Key(Key.B)),
            (1, "hire", Hire),
            (1, "pause", Pause),
            (1, "menu", TripToMenu),
            (1, "achievements", () => Player.ClaimAchievements()),
            (1, "station name", () => Player.NameStation($"Station {dice.Next(1000, 10_000)}")),
            (3, "wash", WashCustomer),
            (2, "idle", () => Player.Wait(dice.Next(5, 120))),
            (2, "stray keys", StrayInput),
            (2, "stray clicks", StrayClicks),
        ];
        jobs = steady ? [.. jobs.Where(job => SteadyJobs.Contains(job.Name))] : [.. jobs.Where(job => job.Name != "serve")];
    }

    private ScriptedPlayer Player => game.Player;

    /// <summary>The game time at which the cash first covered a hire, which tells how long the first hand takes to earn.</summary>
    public float? FirstHireAffordable { get; private set; }

    /// <summary>The game time at which the cash first covered the cheapest fitting in the store.</summary>
    public float? FirstFittingAffordable { get; private set; }

    /// <summary>The game time at which the first shift ended, from which the first purchases are meant to be reached.</summary>
    public float FirstShiftEnded { get; private set; }

    /// <summary>Plays until so many minutes of game time have passed.</summary>
    /// <param name="fromLaunch">Plays the first shift first. Without it, the game is already at the station.</param>
    /// <exception cref="WatchdogException">What went wrong, with the time and the screen.</exception>
    public void Run(float minutes, bool fromLaunch = true)
    {
        using Watchdog watchdog = new(game);
        try
        {
            if (fromLaunch) Player.FirstShift();
            FirstShiftEnded = Time.Now;
            while (Time.Now < minutes * 60)
            {
                var (_, name, act) = Pick();
                output.WriteLine($"{Time.Now:0} s: {name}, cash {CashStore.Value:0}");
                Attempt(name, act);
                Settle();
                if (FirstHireAffordable is null && CashStore.Value >= StaffTuning.Price)
                {
                    FirstHireAffordable = Time.Now;
                    output.WriteLine($"{Time.Now:0} s: the first hire is affordable");
                }

                if (FirstFittingAffordable is null && CashStore.Value >= FittingTables.CheapestPrice)
                {
                    FirstFittingAffordable = Time.Now;
                    output.WriteLine($"{Time.Now:0} s: the first fitting is affordable");
                }
            }
        }
        catch (Exception fault) when (fault is WatchdogException or PlaytestException { IsGameFault: true })
        {
            throw new WatchdogException($"{fault.Message}\nat {Time.Now:0} s of game time, {Time.RealNow:0} s of real time\n{Player.See()}");
        }
    }

    /// <summary>Hires the next hand that the cash covers, as a player does who has saved up.</summary>
    private void Hire()
    {
        string? next = new[] { "attendant", "cashier" }.FirstOrDefault(who =>
            !Prefs.GetFlag(who == "attendant" ? People.Attendant.Name : People.Cashier.Name));
        if (next is not null && CashStore.Value >= StaffTuning.Price && Progress.TutorialDone) Player.Hire(next);
    }

    private (int, string, Action) Pick()
    {
        int roll = dice.Next(jobs.Sum(job => job.Weight));
        foreach (var job in jobs)
        {
            if ((roll -= job.Weight) < 0) return job;
        }

        return jobs[^1];
    }

    /// <summary>A job that the player can't finish is no fault of the game's: a customer may leave, or money run short.</summary>
    private void Attempt(string name, Action act)
    {
        try
        {
            act();
        }
        catch (PlaytestException failure) when (!failure.IsGameFault)
        {
            output.WriteLine($"{Time.Now:0} s: {name} given up: {failure.Message.Split('\n')[0]}");
        }
    }

    /// <summary>Answers and closes whatever is open until the player walks the station again.</summary>
    private void Settle()
    {
        bool free = Player.Await(() =>
        {
            // The garage guide's veil lets nothing else through, in the station or in the garage.
            if (Player.FollowRaceGuide()) return false;
            if (Scenes.CurrentName == WashScene.Name)
            {
                Attempt("leave the wash hall", LeaveWashHall);
                return false;
            }

            if (Scenes.CurrentName != BusinessScene.Name)
            {
                if (FirstOf(Answers) is { } answer) Attempt("close", () => Player.Click(answer));
                else Attempt("enter", Player.Enter);
                return false;
            }

            if (Player.CanClick("Joystick") && Time.Scale > 0) return true;
            // By name only: the achievements screen has a task that begins "Fill", which is no button to pour with.
            if (Player.CanClickNamed("Fill")) Player.Key(Key.E, seconds: 3);
            else if (FirstOf(Answers) is { } way) Attempt("close", () => Player.Click(way));
            else if (ShopModule.Instance.isActiveScanner && Time.Scale > 0) Attempt("checkout", () => Player.FinishCheckout());
            else if (Player.Sees("Boosters unlocked")) Player.Key(Key.B);
            else if (Player.CanClick("Achievements button")) Attempt("achievements", () => Player.ClaimAchievements());
            else if (Player.CanClick("Logo 2")) Attempt("station name", Player.FinishNaming);
            else Player.Key(Key.Escape);
            return false;
        }, SettlePatience, ticksBetweenChecks: 30);
        if (!free) throw new WatchdogException($"The player couldn't get back to the station within {SettlePatience} s.");
    }

    private string? FirstOf(string[] labels) => Array.Find(labels, Player.CanClick);

    /// <summary>Buys the bay when it can, and washes a customer who waits there; three minutes is all it waits for one.</summary>
    private void WashCustomer()
    {
        const float CustomerPatience = 180;
        bool bought = Prefs.GetFlag(WashBay.WashUnlockedKey);
        if (bought && WashStatiobnController.Optional is not { CarArrive: true }) return;
        Player.WashVisit(CustomerPatience);
        output.WriteLine($"{Time.Now:0} s: washed a car");
    }

    /// <summary>A visit given up in the hall goes home from its pause menu, and the next settling enters the station again.</summary>
    private void LeaveWashHall()
    {
        if (!Player.CanClick("Home")) Player.Key(Key.Escape);
        Player.Click("Home");
    }

    /// <summary>Serves the next customer of either kind, whichever is waiting first.</summary>
    private void ServeWhoeverWaits()
    {
        Player.HangUpNozzle();
        if (FuelStore.Stock < ConstantsManager.StartingFuel / 2) OrderFuel();
        if (Player.AwaitAnyCustomer())
        {
            output.WriteLine($"{Time.Now:0} s: a shopper waits");
            Player.ServeShopper();
        }
        else
        {
            output.WriteLine($"{Time.Now:0} s: a car waits at the pump");
            ServeFuel();
        }
    }

    private void ServeFuel()
    {
        if (FuelStore.Stock < ConstantsManager.StartingFuel / 2) OrderFuel();
        Player.FillNextCar(share: steady || dice.Next(2) == 0 ? 1 : 0.5f + dice.NextSingle() / 2);
        if (!steady && dice.Next(4) == 0 && Player.CanClick("Double cash"))
        {
            Player.Click("Double cash");
            Player.WatchAdvert();
        }
        else
        {
            Player.CollectFuelPay();
        }
    }

    /// <summary>Orders fuel unless the tank is nearly full. An order that the cash won't cover is refused, and given up.</summary>
    private void OrderFuel()
    {
        if (FuelStore.Stock < ConstantsManager.StartingFuel * 2) Player.OrderFuel();
    }

    /// <summary>Orders a few units of one or two of the products that the market offers.</summary>
    private void OrderStock()
    {
        // A steady player restocks when the shelves run low, not on a whim.
        if (steady && StoreManager.Instance.StoreItems.Count(item => item.quantity > 0) >= LowShelves) return;
        Player.OpenMarket();
        Player.Wait(0.5f);
        string[] offered = [.. Catalogue.Products.Select(product => product.Name).Where(Player.CanClick)];
        if (offered.Length == 0) return;
        Player.FillBasket(dice.Next(1, 4), [.. dice.GetItems(offered, Math.Min(2, offered.Length)).Distinct()]);
        Player.Click("Pay");
        Player.CloseComputer();
    }

    private void PickUpLitter()
    {
        SceneObject? piece = game.World.All<CollectableTrashObj>().Select(litter => litter.Owner).FirstOrDefault();
        if (piece is null) return;
        Player.Walk(piece, within: 5);
        Player.Aim(piece);
        Player.Wait(0.2f);
        Player.Key(Key.E);
    }

    private void Pause()
    {
        Player.Key(Key.Escape);
        Player.Wait(dice.NextSingle() * 5);
        if (dice.Next(3) == 0 && Player.CanClick("Settings"))
        {
            Player.Click("Settings");
            Player.Wait(1);
            Player.Key(Key.Escape);
        }

        Player.Key(Key.Escape);
    }

    private void TripToMenu()
    {
        Player.Key(Key.Escape);
        Player.Click("Home");
        Player.Until(() => Scenes.CurrentName != BusinessScene.Name);
        Player.Wait(dice.Next(1, 10));
        Player.Enter();
    }

    private void StrayInput()
    {
        for (int i = dice.Next(3, 20); i > 0; i--) Player.Key(dice.GetItems(StrayKeys, 1)[0], dice.NextSingle());
    }

    private void StrayClicks()
    {
        for (int i = dice.Next(1, 6); i > 0; i--)
        {
            List<ReachableControl> controls = game.World.Ui.ReachableControls();
            if (controls.Count == 0) return;
            Player.Click(controls[dice.Next(controls.Count)].Control);
            Player.Wait(dice.NextSingle() * 2);
        }
    }
}
