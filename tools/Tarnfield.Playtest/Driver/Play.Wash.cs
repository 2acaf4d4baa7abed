namespace Tarnfield.Playtest;

public static partial class Play
{
    /// <summary>A player who has come into the wash hall, from the station, with a waiting car of that id, or with none.</summary>
    public static PlayedGame InWashHall(int? car = 0, int seed = 0, Action<PrefStore>? prefs = null)
    {
        PlayedGame game = AtStation(seed: seed, prefs: saved =>
        {
            if (car is { } id)
            {
                saved.Set("CarArriveAtWashStation", 1);
                saved.Set("idofCarEnterInStation", id);
            }

            prefs?.Invoke(saved);
        });
        Engine.Scenes.Load(WashScene.Name);
        game.Player.Until(() => Engine.Scenes.CurrentName == WashScene.Name && GameManager1.Optional is not null, 5);
        game.Player.Wait(1.2f);
        return game;
    }
}
