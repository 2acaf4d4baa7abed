namespace Tarnfield.Playtest;

// The hired hands: the hiring page, the shot of a new hand, each at work, their panels and their alerts.
internal static partial class ShotsCommand
{
    /// <summary>The usual window and the old square one, which has the least room for the panels.</summary>
    private static readonly (int Width, int Height)[] StaffWindowSizes = [(1280, 720), (1024, 768)];

    private static void Staff(Album album)
    {
        foreach ((int width, int height) in StaffWindowSizes) StaffAt(album, width, height);
    }

    private static void StaffAt(Album album, int width, int height)
    {
        string size = $"{width}x{height}";
        using PlayedGame game = Play.AtStation(cash: 300, level: 2, prefs: saved =>
        {
            saved.Set(ShelfCategory.Beverages.Key(), 1);
            saved.Set(ConstantsManager.fuelAvailable, 400f);
        });
        game.Resize(width, height);
        foreach (StoreItem item in StoreManager.Instance.StoreItems) item.quantity = 5;
        game.Player.Key(Key.C);
        game.Player.Until(() => game.Player.CanClick("Hire"));
        game.Player.Click("Hire");
        game.Player.Wait(0.5f);
        album.Save(game, $"staff-hiring-{size}");
        game.Player.Click($"Hire {People.Attendant.Name}");
        game.Player.Wait(0.5f);
        album.Save(game, $"staff-hire-short-of-cash-{size}");
        game.Player.Click("Close");
        game.Player.CloseComputer();

        EconomyManager.Instance.AddCash(20000);
        game.Player.Wait(4);
        HireAndSave(game, album, People.Attendant.Name, $"staff-attendant-arrives-{size}");

        AssistantController attendant = FuelingAssistant.Instance.assistantController;
        Vector3 beside = StationPlan.Forecourt.Pump.Position + new Vector3(22, 5.4f, 3);
        game.Player.UntilPastNotices(() => RefuelingManager.Instance.refuelingMode, 200, "the attendant fuels a car");
        game.Player.Wait(1);
        game.Player.UntilPastNotices(() => !game.Player.CanClick("Close"), 5, "the notices are answered");
        album.Save(game, $"staff-attendant-fuelling-{size}", beside, attendant.Owner.Position + Axis.Up * 4);
        game.Player.Until(() => !FuelKeeperPosition.Instance.isServing, 120, "the attendant is done");
        TapAndSave(game, album, attendant, $"staff-attendant-panel-{size}");

        HireAndSave(game, album, People.Cashier.Name, $"staff-cashier-arrives-{size}");
        AssistantController cashier = CashierAssistant.Instance.assistantController;
        game.Player.Walk(StationPlan.Forecourt.PlayerStart.Position);
        game.Player.Until(() => CounterKeeperPosition.Instance.isServing, 600, "the cashier serves a shopper");
        game.Player.Wait(1.5f);
        Vector3 till = StationPlan.Shop.CashierWorks.Position;
        album.Save(game, $"staff-cashier-scanning-{size}", till + new Vector3(-9, 7, -6), till + Axis.Up * 3);
        game.Player.Until(() => !CounterKeeperPosition.Instance.isServing, 120, "the cashier is done");
        TapAndSave(game, album, cashier, $"staff-cashier-panel-{size}");

        // A shopper whose order the shop can't fill leaves the cashier waiting for the player.
        foreach (StoreItem item in StoreManager.Instance.StoreItems) item.quantity = 0;
        game.Player.UntilPastNotices(() => CashierAssistant.Instance.isOutOfItems && !cashier.isMoving, 600, "the cashier is out of items");
        album.Save(game, $"staff-out-of-items-{size}", till + new Vector3(-9, 7, -6), till + Axis.Up * 3);
        TapAndSave(game, album, cashier, $"staff-out-of-items-popup-{size}");
        foreach (StoreItem item in StoreManager.Instance.StoreItems) item.quantity = 5;

        // An attendant who has served its quota asks for its wage.
        Prefs.SetInt(attendant.CountKey, attendant.Quota - 1);
        attendant.customerServingCount = attendant.Quota - 1;
        game.Player.UntilPastNotices(
            () => attendant.isWageDue && !attendant.isMoving && attendant.assistantCurrentState == AssistantController.States.waiting,
            300, "the attendant asks for pay");
        game.Player.Walk(StationPlan.Forecourt.PlayerStart.Position);

        // The player looks away, or the bubble would give way to the name under the crosshair.
        game.Player.Aim(ReferenceManager.Instance.playerCam.Position + new Vector3(0, 50, 10));
        album.Save(game, $"staff-pay-me-{size}", attendant.Owner.Position + new Vector3(9, 5.4f, 6), attendant.Owner.Position + Axis.Up * 5);
        TapAndSave(game, album, attendant, $"staff-wage-due-{size}");
    }

    /// <summary>Hires a hand on the computer, and photographs the shot of its arrival halfway through.</summary>
    private static void HireAndSave(PlayedGame game, Album album, string name, string picture)
    {
        game.Player.Key(Key.C);
        game.Player.Until(() => game.Player.CanClick("Hire"));
        game.Player.Click("Hire");
        game.Player.Click($"Hire {name}");
        game.Player.Wait(3.5f);
        album.Save(game, picture);
        game.Player.Wait(5);
    }

    private static void TapAndSave(PlayedGame game, Album album, AssistantController hand, string name)
    {
        // A hand that is busy for a moment more takes no tap, and Esc would then pause the game instead of closing its panel.
        game.Player.Until(() =>
        {
            game.Player.TapAssistant(hand);
            game.Player.Wait(0.5f);
            return !game.World.Input.PointerCaptured;
        }, 60, "the hand's panel");
        album.Save(game, name);
        game.Player.Key(Key.Escape);
        game.Player.Wait(0.5f);
    }
}
