/*
 * Runs the promotion code against a small web server on the local machine and checks what it
 * stores, shows and asks for. Each test gives Serve a function from request path to response body,
 * writes the feed's address through Options, then ticks the game by the wall clock until the
 * answer has had its effect. xUnit makes a new instance per test, so folder, port and server are
 * not shared between tests.
 */
using System.Diagnostics;
using System.Net;
using System.Text;
using SkiaSharp;
using Tarnfield.Desktop;

namespace Tarnfield.Game.Tests;

public sealed class PromotionTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tarnfield-promotion-").FullName;
    private readonly HttpListener server = new();
    private readonly string address;
    /// <summary>
    /// Filled from the server's background task under a lock on the list itself.
    /// </summary>
    private readonly List<string> asked = [];

    public PromotionTests()
    {
        int port = FreePort();
        address = $"http://127.0.0.1:{port}/";
        server.Prefixes.Add(address);
        server.Start();
    }

    public void Dispose()
    {
        // Closing the listener ends the wait in Serve's loop; the data folder is deleted after
        // that.
        server.Close();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_hostile_feed_touches_no_file_outside_the_cache_and_no_other_key_and_its_good_record_shows()
    {
        // In a string opened with two dollar signs only doubled braces insert a value, so the
        // single ones stay as JSON. The records try, in turn, an id that matches a game key, a
        // name that climbs out of the cache folder, a local file as picture, a picture that isn't
        // one, and an entry that isn't an object.
        string feed = $$"""
            [
                { "id": "totalGold", "name": "gold", "image_url": "{{address}}pic.png", "value": "1", "desc": "" },
                { "id": "com.bad.name", "name": "../prefs.json", "image_url": "{{address}}pic.png", "value": "1", "desc": "" },
                { "id": "com.bad.picture", "name": "local", "image_url": "file:///etc/hostname", "value": "1", "desc": "" },
                { "id": "com.bad.picture", "name": "broken", "image_url": "{{address}}broken.png", "value": "1", "desc": "" },
                "not a record",
                { "id": "com.good.app", "name": "Good App", "image_url": "{{address}}pic.png", "value": "1", "desc": "" }
            ]
            """;
        // An unknown path still gets a successful answer with HTML in it, so broken.png can be
        // turned down only for its content.
        Serve(path => path switch
        {
            "/feed.json" => Encoding.UTF8.GetBytes(feed),
            "/pic.png" => Picture(),
            _ => Encoding.UTF8.GetBytes("<html>not a picture</html>"),
        });

        using PlayedGame game = Play.AtStation(gold: 7, options: Options());
        HouseAdServerData promotion = HouseAdServerData.Instance;
        AwaitWallClock(game, () => File.Exists(Path.Combine(folder, LocalFileCache.FolderName, "Good App")), seconds: 5);
        promotion.ShowInHouseAd();
        game.Player.Wait(1);

        Assert.True(promotion.panel.IsActive);
        // The first record would have written 1 over the gold if its id had been taken as a key.
        Assert.Equal(7, game.Gold);
        Assert.Equal("1", game.Pref("com.good.app"));
        Assert.Null(game.Pref("com.bad.name"));
        Assert.Equal(["Good App"], Directory.GetFiles(Path.Combine(folder, LocalFileCache.FolderName)).Select(Path.GetFileName));
        // The whole data folder is searched here, not just the cache, to find a file written
        // beside it.
        string[] names = [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(Path.GetFileName)!];
        Assert.DoesNotContain(names, name => name is "gold" or "local" or "broken");
        Assert.Single(names, "Good App");
    }

    [Fact]
    public void The_menu_shows_the_older_lists_first_app_only_when_it_is_active_and_its_picture_decodes()
    {
        Serve(path => path switch
        {
            "/Pellory/chapter_CrossPromotion_new.json" => Encoding.UTF8.GetBytes($$"""
                [{ "id_android": "com.good.app", "id_ios": "", "name": "Good", "image_url": "{{address}}pic.png", "value_ios": "0", "value_android": "1", "desc": "" }]
                """),
            "/pic.png" => Picture(),
            _ => [],
        });
        using PlayedGame game = new(Options());
        // The ad object may not exist yet while the menu loads. A null panel compares as not true,
        // so the wait simply goes on.
        AwaitWallClock(game, () => HouseAdDataPanel()?.IsActive == true, seconds: 8);
        Assert.True(HouseAdDataPanel()?.IsActive);
        Assert.Equal("1", game.Pref("HouseAdTottleCount"));

        static SceneObject? HouseAdDataPanel() => World.Current.Find<HouseAdData>()?.panel;
    }

    [Fact]
    public void With_no_feed_nothing_is_asked_and_a_silent_server_costs_at_most_five_seconds_without_freezing_the_game()
    {
        // This game must run before Options is called, since that writes the feed's address into
        // the same folder.
        using (PlayedGame quiet = Play.AtStation(options: new HostOptions { DataFolder = folder }))
        {
            quiet.Player.Wait(3);
            HouseAdServerData.Instance.ShowInHouseAd();
            Assert.False(HouseAdServerData.Instance.panel.IsActive);
        }

        Assert.Empty(asked);
        Serve(_ =>
        {
            // Far longer than the five seconds the game may wait, so giving up is the only way the
            // log line can come in time.
            Thread.Sleep(TimeSpan.FromSeconds(20));
            return [];
        });
        using PlayedGame game = Play.AtStation(options: Options());
        int ticks = 0;
        game.Ticked += () => ticks++;
        Stopwatch waited = Stopwatch.StartNew();
        AwaitWallClock(game, () => game.Log.Any(line => line.Contains("The promotion feed can't be fetched", StringComparison.Ordinal)), seconds: 8);
        // The lower bound shows that the game really waited on the server, the upper that it gave
        // up at about five seconds.
        Assert.InRange(waited.Elapsed.TotalSeconds, 4, 6.5);
        // A fetch that blocked the loop would leave only a few ticks. With 5 ms of sleep per tick,
        // five seconds has room for several hundred.
        Assert.True(ticks > 60, $"{ticks} ticks");
    }

    /// <summary>
    /// Has a side effect: it writes the settings file, so it must be called before the game that is
    /// to read the feed starts.
    /// </summary>
    private HostOptions Options()
    {
        File.WriteAllText(Path.Combine(folder, HostSettings.FileName), $$"""{ "promotionFeed": "{{address}}feed.json" }""");
        return new HostOptions { DataFolder = folder };
    }

    /// <summary>Ticks the game until something holds, by the wall clock, since the server answers in real time.</summary>
    private static void AwaitWallClock(PlayedGame game, Func<bool> condition, float seconds)
    {
        Stopwatch clock = Stopwatch.StartNew();
        // Running out of time ends the loop without failing, so the caller has to assert the
        // result itself.
        while (!condition() && clock.Elapsed.TotalSeconds < seconds)
        {
            game.Tick();
            // Gives the server's threads time to answer and keeps the loop to about 200 ticks a
            // second at most.
            Thread.Sleep(5);
        }
    }

    /// <summary>
    /// Returns at once and accepts requests in the background until the listener closes.
    /// </summary>
    private void Serve(Func<string, byte[]> answer) => Task.Run(() =>
    {
        while (server.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = server.GetContext();
            }
            catch (HttpListenerException)
            {
                return;
            }

            string path = context.Request.Url!.AbsolutePath;
            lock (asked) asked.Add(path);
            // Each answer gets its own task, so one that sleeps does not keep the loop from
            // accepting the next request.
            _ = Task.Run(() =>
            {
                try
                {
                    byte[] body = answer(path);
                    context.Response.OutputStream.Write(body);
                    context.Response.Close();
                }
                catch (Exception fault) when (fault is HttpListenerException or ObjectDisposedException or IOException)
                {
                    // The test is over, or the game gave up on this request.
                }
            });
        }
    });

    /// <summary>
    /// A real encoded PNG, because the game keeps only pictures that decode.
    /// </summary>
    private static byte[] Picture()
    {
        using SKBitmap bitmap = new(16, 9);
        bitmap.Erase(SKColors.Teal);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static int FreePort()
    {
        using System.Net.Sockets.TcpListener probe = new(IPAddress.Loopback, 0);
        probe.Start();
        // Port 0 lets the system pick a free one, which can be read only after Start. The probe is
        // disposed on return, leaving the port for the listener.
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
