/*
 * Photographs the car wash from the forecourt, through the washing of a car, to the clean car
 * driving off. Shoot takes the station's pictures and the empty hall's first, each in games of
 * their own, then plays a whole wash for each window size. That last game goes on to
 * BackAtTheStation, which needs the wash paid and the car gone. Only the album is shared between
 * the games.
 */
namespace Tarnfield.Playtest;

/// <summary>The wash hall's screens and moments, at the usual window and an old square one.</summary>
internal static class WashShots
{
    private static readonly (int Width, int Height)[] WindowSizes = [(1280, 720), (1024, 768)];

    /// <summary>The bay from the forecourt, for sale and then with a customer waiting, and the curtain on the way in.</summary>
    private static void Station(Album album)
    {
        foreach ((int width, int height) in WindowSizes)
        {
            using PlayedGame game = Play.AtStation(cash: 5000, level: 3, seed: 2);
            game.Resize(width, height);
            string size = $"{width}x{height}";
            game.Player.Walk("Car wash");
            // Aimed at after the walk, since E acts on what the player faces.
            game.Player.Aim("Car wash");
            game.Player.Wait(0.5f);
            album.Save(game, $"wash-bay-for-sale-{size}");
            game.Player.Key(Key.E);
            game.Player.Wait(0.5f);
            album.Save(game, $"wash-bay-unlock-{size}");
            game.Player.Click("Unlock");
            // The customer comes with the traffic, at no fixed moment, so the flag is waited for,
            // for up to 900 s, instead of a set time.
            game.Player.Until(() => WashStatiobnController.Instance.CarArrive, 900);
            game.Player.Wait(0.5f);
            album.Save(game, $"wash-bay-customer-{size}");
            // The same moment as the picture before, but from a camera placed at the first point
            // and looking at the second, 2 above the waiting car's spot.
            album.Save(game, $"wash-bay-waiting-{size}", new Vector3(56, 14, -22), StationPlan.Road.CarAtWash.Position + new Vector3(0, 2, 0));
            game.Player.Key(Key.E);
            // Two pictures of one passage, 0.05 s and then 0.6 s after E, so a change to the first
            // wait moves the second picture as well.
            game.Player.Wait(0.05f);
            album.Save(game, $"wash-gate-cut-{size}");
            game.Player.Wait(0.55f);
            album.Save(game, $"wash-curtain-{size}");
        }
    }

    /// <summary>Out by the front door: the clean car drives off the forecourt with its riders, in the traffic.</summary>
    private static void BackAtTheStation(Album album, PlayedGame game, string size)
    {
        // The button may not come up; after 6 s without it the walk to the door starts anyway.
        if (game.Player.Await(() => game.Player.CanClick("Continue"), 6)) game.Player.Click("Continue");
        game.Player.Walk("Front door");
        game.Player.Aim("Front door");
        game.Player.Key(Key.E);
        // Both are needed: the scene's name alone doesn't show that the car has been put on the
        // forecourt. The pattern also makes the next line's null-forgiving marks hold.
        game.Player.Until(() => Scenes.CurrentName == BusinessScene.Name && game.World.Find<SpwanCarAfterWash>() is { Object: not null }, 10);
        SceneObject washed = game.World.Find<SpwanCarAfterWash>()!.Object!;
        game.Player.Wait(4);
        // The position is read after the 4 s drive, so the camera goes where the car is by then:
        // with the car at (10, 0, 5) it stands at (4, 7, 21).
        album.Save(game, $"wash-clean-car-off-{size}", washed.Position + new Vector3(-6, 7, 16), washed.Position + Axis.Up * 2);
    }

    /// <summary>The hall entered with no car waiting, which says so where a car's progress would be.</summary>
    private static void EmptyHall(Album album)
    {
        foreach ((int width, int height) in WindowSizes)
        {
            using PlayedGame game = Play.InWashHall(car: null);
            game.Resize(width, height);
            game.Player.Wait(1);
            album.Save(game, $"wash-empty-{width}x{height}");
        }
    }

    public static void Shoot(Album album)
    {
        Station(album);
        EmptyHall(album);

        foreach ((int width, int height) in WindowSizes)
        {
            using PlayedGame game = Play.InWashHall(car: 2);
            game.Resize(width, height);
            string size = $"{width}x{height}";
            game.Player.Wait(1);
            album.Save(game, $"wash-arrive-{size}");
            // A copy of the car's position while it stands in the bay. It stays put when the car
            // drives off, and the leaving picture below is taken from beside it.
            Vector3 middle = GameManager1.Instance.Car!.Owner.Position;
            album.Save(game, $"wash-riders-{size}", middle + new Vector3(-2, 8, -9), middle + Axis.Up * 2.5f);

            game.Player.TakeWaterGun();
            game.Player.Wait(0.5f);
            album.Save(game, $"wash-gun-{size}");

            game.Player.Spray(true);
            // Kept in a local so that the later steps follow this same car until it is out of the
            // hall.
            newCarAndSpot car = GameManager1.Instance.Car!;
            CleaningProcess side = car.Counters.First(part => part.PartName == "Left side");
            // The bounds are in the mesh's own space, so their centre is turned into world space
            // before the offset of 6 along Z, which puts the player beside the car and not inside
            // it.
            game.Player.Walk(side.Owner.ToWorld(side.Owner.Require<MeshCollider>().Mesh.Bounds.Center) + new Vector3(0, 0, -6), 2);
            game.Player.Aim(side.Owner.ToWorld(side.Owner.Require<MeshCollider>().Mesh.Bounds.Center));
            game.Player.Wait(1.5f);
            game.Player.Sweep("Left side", 12);
            album.Save(game, $"wash-spraying-{size}");

            game.Player.Key(Key.Escape);
            game.Player.Wait(0.5f);
            album.Save(game, $"wash-pause-{size}");
            // Closes the pause, without which the washing below could not go on.
            game.Player.Key(Key.Escape);

            game.Player.WashUntilPaid();
            game.Player.Wait(0.6f);
            album.Save(game, $"wash-paid-{size}");
            // Seen from beside the empty bay but aimed at the car's present position, so it stays
            // in view as it moves.
            album.Save(game, $"wash-car-leaving-{size}", middle + new Vector3(-8, 7, 8), car.Owner.Position + Axis.Up * 2.5f);
            game.Player.Walk("Water gun");
            // The car's object going inactive is the sign that it has left; the hall is then
            // photographed without it.
            game.Player.Until(() => !car.Owner.IsActive, 30);
            game.Player.Wait(0.5f);
            album.Save(game, $"wash-car-out-{size}");
            BackAtTheStation(album, game, size);
        }
    }
}
