/*
 * Checks how the game deals with remote tuning, a lost network and a growing analytics file. The
 * tuning comes from a loopback HTTP listener that FreePort and Answer set up, reachability from a
 * Network object that the test switches, and the analytics go to a temporary folder. The tuning
 * test waits in real time, because a real request is under way while the game plays on.
 */
using System.Net;
using System.Net.Sockets;
using Tarnfield.Desktop;

namespace Tarnfield.Game.Tests;

public sealed class OnlineServiceTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Remote_tuning_comes_over_the_network_and_without_it_the_scene_s_values_rule(bool served)
    {
        using HttpListener server = new();
        string address = $"http://127.0.0.1:{FreePort()}/";
        server.Prefixes.Add(address);
        // When nothing is served, no listener is started on the address, so the request fails and
        // the log says so.
        if (served)
        {
            server.Start();
            // The listener has to run before the game starts and asks. Answer isn't awaited, since
            // it completes only once that request has come.
            _ = Answer(server, """{ "iAd_Interval_OnEvent": "30", "GarageUnlockLevel": 5, "UseBoothCompulosry": false }""");
        }

        using PlayedGame game = Play.AtStation(options: new HostOptions { Settings = new HostSettings { RemoteConfig = address + "tuning" } });
        RemoteConfigManager tuning = RemoteConfigManager.Instance;

        // The answer comes in real time, and a busy machine can play many game seconds meanwhile.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        bool Answered() => tuning.dataFetched || game.Log.Any(line => line.Contains("remote configuration can't be read"));
        // float.MaxValue lifts the limit on game time, which leaves the stopwatch to give up after
        // ten real seconds.
        game.Player.Await(() => Answered() || watch.Elapsed.TotalSeconds > 10, float.MaxValue);
        game.Player.Wait(1.5f);

        Assert.Equal(served, tuning.dataFetched);
        // The quoted "30" is accepted as the number 30. Without an answer, 3 and 420 stand.
        Assert.Equal(served ? (5, 30) : (3, 420), (tuning.garageUnlockLevel, TarnfieldAdsManager.Instance.secondsToShowAd));
        Assert.True(tuning.activateBoosterFunctionality);
    }

    [Fact]
    public void Going_offline_stops_the_game_behind_a_notice_until_the_network_is_back()
    {
        // The test keeps this reference to switch the network off and on, and puts the service
        // ahead of the world's own.
        Network network = new();
        using PlayedGame game = Play.AtStation(options: new HostOptions { Adjust = world => world with { Services = [network, .. world.Services] } });

        network.IsReachable = false;
        game.Player.Until("No connection", 1);
        float before = Time.Now;
        game.Player.Wait(2);
        Assert.Equal((0, before), (Time.Scale, Time.Now));

        network.IsReachable = true;
        game.Player.Wait(0.5f);
        Assert.Equal((1, false), (Time.Scale, game.Player.Sees("No connection")));
    }

    [Fact]
    public void The_analytics_file_keeps_to_its_size_by_setting_the_oldest_half_aside()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        using (PlayedGame game = Play.AtStation(options: new HostOptions { DataFolder = folder.FullName }))
        {
            IAnalyticsService analytics = World.Current.Service<IAnalyticsService>();
            string name = new('x', 200);
            // 4000 names of 200 characters make over 800,000 bytes, more than two files of 300 KB
            // can hold, so older events have to be dropped along the way.
            for (int sent = 0; sent < 4000; sent++) analytics.LogEvent(name, ("sent", sent));
        }

        FileInfo[] files = folder.GetFiles(LocalAnalytics.FileName + "*");
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, 300 * 1024));
        // The newest event must be in the current file, not in the one set aside.
        Assert.Contains("sent=3999", File.ReadAllText(Path.Combine(folder.FullName, LocalAnalytics.FileName)));
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Binding to port 0 lets the system pick a free port. The probe is closed on return, so the
    /// listener can take that port.
    /// </summary>
    private static int FreePort()
    {
        using TcpListener probe = new(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>
    /// Answers a single request and ends; closing the response completes it for the client.
    /// </summary>
    private static async Task Answer(HttpListener server, string json)
    {
        HttpListenerContext request = await server.GetContextAsync();
        byte[] body = System.Text.Encoding.UTF8.GetBytes(json);
        request.Response.ContentType = "application/json";
        await request.Response.OutputStream.WriteAsync(body);
        request.Response.Close();
    }

    private sealed class Network : IReachability
    {
        public bool IsReachable { get; set; } = true;
    }
}
