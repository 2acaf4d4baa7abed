/*
 * Plays the game with locally supplied adverts and checks what they do to time, sound and rewards,
 * when the app-open card may appear, and what a missing supply or a bad setting costs. The tests
 * start a PlayedGame, ask for an advert through the game's own managers and let time pass with
 * game.Player. A card on the screen is recognised by the text "stands in", and Escape closes it.
 */
using Tarnfield.Desktop;

namespace Tarnfield.Game.Tests;

public sealed class AdvertTests
{
    /// <summary>Supplies the cards that the desktop leaves out unless its settings ask for them.</summary>
    private static HostOptions EveryCard => new() { Settings = new HostSettings { InterstitialAdverts = true, AppOpenAdverts = true } };

    [Theory]
    [InlineData(2, 0)]
    [InlineData(5.5f, 1)]
    public void A_rewarded_advert_pays_once_and_only_if_watched_to_its_end(float seconds, int payments)
    {
        using PlayedGame game = Play.AtStation();
        // A count rather than a flag, so a reward paid twice fails the test too.
        int paid = 0;
        RVCheckMethod.Offer(() => paid++);
        Assert.Equal((0, 0), (Time.Scale, Audio.MasterVolume));
        game.Player.Wait(seconds);
        // Escape is pressed only if the card is still up. Closing it after 2 seconds must pay
        // nothing, while 5.5 seconds count as watched.
        if (game.Player.Sees("stands in")) game.Player.Key(Key.Escape);
        game.Player.Wait(6);
        Assert.Equal((payments, 1, 1), (paid, Time.Scale, Audio.MasterVolume));
    }

    [Fact]
    public void A_scheduled_interstitial_neither_drops_the_reward_nor_covers_its_advert()
    {
        using PlayedGame game = Play.AtStation(options: EveryCard);
        TarnfieldAdsManager adverts = TarnfieldAdsManager.Instance;
        bool paid = false;
        adverts.rewardedAdEvent.AddListener(() => paid = true);
        adverts.CheckIfAdvertisementTime(1);
        Assert.Equal(0, adverts.secondsPassed);
        adverts.ShowRewardedAd();
        game.Player.Wait(3);
        // Time must still stand at three seconds. By six the reward has come and the card has gone
        // by itself, since no key is pressed.
        Assert.Equal(0, Time.Scale);
        game.Player.Wait(3);
        Assert.True(paid);
        Assert.False(game.Player.Sees("stands in"));
    }

    [Fact]
    public void An_advert_that_fails_to_display_gives_back_time_and_sound()
    {
        using PlayedGame game = Play.AtStation(options: EveryCard);

        // The local service refuses a second card while one is up.
        TarnfieldAdsManager.Instance.ShowAppOpenAd();
        TarnfieldAdsManager.Instance.ShowRewardedAd();
        // The request has stopped time; the failure must come back within the next few ticks to
        // lift the stop and clear isrewardedShowing.
        Assert.Equal(0, Time.Scale);
        game.Tick(3);
        Assert.Equal((1, 1, false), (Time.Scale, Audio.MasterVolume, TarnfieldAdsManager.Instance.isrewardedShowing));
    }

    /// <summary>The game allows the card by its own preference; the desktop supplies one only when its settings ask.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(1, false)]
    public void The_app_open_card_shows_in_the_splash_and_on_a_restore_while_allowed_but_never_on_a_change_of_focus(int allowed, bool supplied)
    {
        using PlayedGame game = new(supplied ? EveryCard : new HostOptions(), saved => saved.Set("ShowOpenAppAd", allowed));
        // The splash needs both the preference and the supply: (1, true) shows a card, (0, true)
        // and (1, false) don't.
        bool shows = allowed == 1 && supplied;
        game.Player.Wait(2.5f);
        Assert.Equal(shows, game.Player.Sees("stands in"));
        if (shows) game.Player.Key(Key.Escape);

        // A card that has just closed keeps the next one away for three seconds.
        game.Player.Until(() => game.Player.CanClick("Confirm"), 10);
        game.Player.Wait(4);
        game.World.SetFocus(false);
        game.World.SetFocus(true);
        game.Player.Wait(0.5f);
        Assert.False(game.Player.Sees("stands in"));

        // By then the reminders, three seconds after the menu first loaded, have allowed the card in any case.
        game.World.SetPaused(true);
        game.World.SetPaused(false);
        game.Player.Wait(0.5f);
        // Only the supply counts by now, so the case (0, true) shows a card here although its
        // splash had none.
        Assert.Equal(supplied, game.Player.Sees("stands in"));
    }

    [Fact]
    public void With_no_supply_the_retry_panel_gives_up_and_can_try_again()
    {
        using PlayedGame game = Play.AtStation(options: new HostOptions { Settings = new HostSettings { RewardedAdverts = false } });
        // Paying without an advert would run this callback and fail the test.
        RVCheckMethod.Offer(() => Assert.Fail("Nothing was watched."));
        game.Player.Until("No advert is available", 6);
        game.Player.Click("Try again");
        Assert.True(game.Player.Sees("Looking for an advert"));
    }

    [Fact]
    public void A_bad_setting_or_remote_value_costs_only_itself()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        File.WriteAllText(
            Path.Combine(folder.FullName, HostSettings.FileName), """{ "lookSensitivity": "fast", "remoteConfig": "remote.json" }""");
        // Each file holds one value of the wrong kind. The good GarageUnlockLevel beside the bad
        // interval must still be applied, and the log must name both bad keys.
        File.WriteAllText(Path.Combine(folder.FullName, "remote.json"), """{ "iAd_Interval_OnEvent": "soon", "GarageUnlockLevel": 7 }""");
        using (PlayedGame game = new(new HostOptions { DataFolder = folder.FullName }))
        {
            game.Player.Until(() => RemoteConfigManager.Optional is { dataFetched: true });
            Assert.Equal(7, RemoteConfigManager.Instance.garageUnlockLevel);
            Assert.Contains(game.Log, line => line.Contains("lookSensitivity"));
            Assert.Contains(game.Log, line => line.Contains("iAd_Interval_OnEvent"));
        }

        // The folder goes only after the block above has disposed the game that keeps its data
        // there.
        folder.Delete(recursive: true);
    }
}
