using Tarnfield.Desktop;

namespace Tarnfield.Playtest;

public static partial class Play
{
    /// <summary>A player who has gone from the station into the wash hall, with a waiting car of that id, or with none.</summary>
    public static PlayedGame InWashHall(int? car = 0, int seed = 0, HostOptions? options = null, Action<PrefStore>? prefs = null)
    {
        PlayedGame game = AtStation(seed: seed, options: options, prefs: prefs);

        // What the bay stores when a wash car stops at it.
        if (car is { } id)
        {
            Prefs.SetFlag("CarArriveAtWashStation", true);
            Prefs.SetInt("idofCarEnterInStation", id);
        }

        Engine.Scenes.Load(WashScene.Name);
        game.Player.Until(() => Engine.Scenes.CurrentName == WashScene.Name && GameManager1.Optional is not null, 5);
        game.Player.Wait(1.2f);
        return game;
    }
}
