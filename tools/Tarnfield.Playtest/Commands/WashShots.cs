namespace Tarnfield.Playtest;

/// <summary>The wash hall's screens and moments, at the usual window and an old square one.</summary>
internal static class WashShots
{
    private static readonly (int Width, int Height)[] WindowSizes = [(1280, 720), (1024, 768)];

    public static void Shoot(Album album)
    {
        foreach ((int width, int height) in WindowSizes)
        {
            using PlayedGame game = Play.InWashHall(car: 2);
            game.Resize(width, height);
            string size = $"{width}x{height}";
            game.Player.Wait(1);
            album.Save(game, $"wash-arrive-{size}");

            game.Player.TakeWaterGun();
            game.Player.Wait(0.5f);
            album.Save(game, $"wash-gun-{size}");

            game.Player.Spray(true);
            newCarAndSpot car = GameManager1.Instance.Car!;
            CleaningProcess side = car.Counters.First(part => part.PartName == "Left side");
            game.Player.Walk(side.Owner.ToWorld(side.Owner.Require<MeshCollider>().Mesh.Bounds.Center) + new Vector3(0, 0, -6), 2);
            game.Player.Aim(side.Owner.ToWorld(side.Owner.Require<MeshCollider>().Mesh.Bounds.Center));
            game.Player.Wait(1.5f);
            game.Player.Sweep("Left side", 12);
            album.Save(game, $"wash-spraying-{size}");

            game.Player.Key(Key.Escape);
            game.Player.Wait(0.5f);
            album.Save(game, $"wash-pause-{size}");
            game.Player.Key(Key.Escape);

            game.Player.WashCar();
            game.Player.Wait(1);
            album.Save(game, $"wash-paid-{size}");
            game.Player.Wait(4);
            album.Save(game, $"wash-car-out-{size}");
        }
    }
}
