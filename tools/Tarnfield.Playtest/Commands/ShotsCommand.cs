using System.CommandLine;

namespace Tarnfield.Playtest;

/// <summary>The command that photographs the game.</summary>
internal static class ShotsCommand
{
    private const float SecondsForTraffic = 45;
    private const float EyeHeight = 5.4f;

    private static readonly (string Name, Vector3 From, Vector3 Towards)[] Views =
    [
        ("overview", new Vector3(75, 42, -105), new Vector3(-5, 0, 10)),
        ("pump", StationPlan.Forecourt.Pump.Position + new Vector3(24, EyeHeight, -14), new Vector3(0, 5, 0)),
        ("shop-front", StationPlan.Shop.Door.Offset(24, EyeHeight, -26), StationPlan.Shop.Door.Offset(0, 7, 0)),
        ("shop-inside", StationPlan.Shop.Door.Offset(-2, EyeHeight, 3), StationPlan.Shop.Door.Offset(2, 4, 30)),
        ("tank", StationPlan.Tanker.Tank.Offset(30, EyeHeight, 30), StationPlan.Tanker.Tank.Offset(0, 4, 0)),
    ];

    public static Command Create()
    {
        Argument<string> folder = new("DIR") { Description = "Where the PNG files go." };
        Command command = new("shots", "Photographs the launch, the station's main views and the pause menu.") { folder };
        command.SetAction(given => Outcome.Of(() => Shoot(given.GetRequiredValue(folder))));
        return command;
    }

    private static void Shoot(string folder)
    {
        using (PlayedGame launch = Play.Fresh())
        {
            launch.Player.Wait(1);
            launch.Shot(FileOf("launch"));
            launch.Player.Enter();
            launch.Player.Wait(2);
            launch.Shot(FileOf("first-shift"));
        }

        using PlayedGame game = Play.AtStation();
        game.Player.Wait(SecondsForTraffic);
        game.Shot(FileOf("station"));
        foreach ((string name, Vector3 from, Vector3 towards) in Views) game.Photographer.Save(game.World, FileOf(name), from, towards);

        game.Player.Key(Key.Escape);
        game.Player.Wait(1);
        game.Shot(FileOf("pause"));

        string FileOf(string name) => Path.Combine(folder, $"{name}.png");
    }
}
