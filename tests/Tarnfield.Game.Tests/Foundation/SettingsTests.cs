/*
 * Checks how HostSettings turns a JSON file into settings and complaints. A test hands its text to
 * Read, which writes it to the settings file in a temporary folder, loads it back and gathers the
 * reported lines in log. The result is then compared with a HostSettings that holds the expected
 * values, and log with the expected messages. xUnit makes a new instance for every test case, so
 * folder and log start out empty, and Dispose removes the folder afterwards.
 */
using Tarnfield.Desktop;

namespace Tarnfield.Game.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarnfield");
    private readonly List<string> log = [];

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Each_setting_is_read_and_a_bad_one_is_named_with_its_default()
    {
        HostSettings settings = Read("""
            {
                // Comments and a trailing comma are forgiven.
                "lookSensitivity": 2.5, "developerTools": true, "appOpenAdverts": true, "remoteConfig": "tuning.json",
                "requireNetwork": "yes", "rewardedAdverts": 0, "interstitialAdverts": 1, "colour": "red",
            }
            """);

        // The three refused settings are left out of the expected object, so this also proves that
        // they kept their defaults.
        Assert.Equal(new HostSettings { LookSensitivity = 2.5f, DeveloperTools = true, AppOpenAdverts = true, RemoteConfig = "tuning.json" }, settings);
        // The order counts: complaints come in the order of the file. The numbers 0 and 1 are
        // refused as booleans, not converted.
        Assert.Equal(
            [
                "settings.json: \"requireNetwork\" can't be \"yes\", so it is false.",
                "settings.json: \"rewardedAdverts\" can't be 0, so it is true.",
                "settings.json: \"interstitialAdverts\" can't be 1, so it is false.",
                "settings.json: there is no setting called \"colour\".",
            ],
            log);
    }

    [Theory]
    [InlineData("""{ "lookSensitivity": 0 }""", "can't be 0, so it is 1.")]
    [InlineData("""{ "lookSensitivity": 1e400 }""", "can't be 1e400, so it is 1.")]
    [InlineData("""{ "lookSensitivity": 21 }""", "can't be 21, so it is 1.")]
    [InlineData("""{ "lookSensitivity": """, "can't be read, so the defaults are used")]
    [InlineData("""[1, 2]""", "can't be read, so the defaults are used")]
    [InlineData("""{ "promotionFeed": "file:///etc/passwd" }""", "can't be \"file:///etc/passwd\", so it is unset.")]
    [InlineData("""{ "geolocation": "ftp://example.com" }""", "can't be \"ftp://example.com\", so it is unset.")]
    [InlineData("""{ "promotionStore": "apps" }""", "can't be \"apps\", so it is unset.")]
    [InlineData("""{ "remoteConfig": "file:///etc/tuning.json" }""", "so it is unset.")]
    public void A_setting_out_of_reach_or_a_broken_file_leaves_the_defaults(string text, string said)
    {
        // Read must run before log is looked at, since it fills it. Assert.Single then demands
        // exactly one complaint, so a broken file may not add a second line.
        Assert.Equal(new HostSettings(), Read(text));
        Assert.Contains(said, Assert.Single(log));
    }

    [Fact]
    public void The_promotion_and_lookup_addresses_are_taken_as_web_addresses()
    {
        // Plain http to the local machine is accepted as well as https, and the store that the
        // file leaves out stays null without a complaint.
        HostSettings settings = Read("""{ "promotionFeed": "https://feed.example/list.json", "geolocation": "http://127.0.0.1:8080" }""");
        Assert.Equal(new Uri("https://feed.example/list.json"), settings.PromotionFeed);
        Assert.Equal(new Uri("http://127.0.0.1:8080"), settings.Geolocation);
        Assert.Null(settings.PromotionStore);
        Assert.Empty(log);
    }

    private HostSettings Read(string text)
    {
        File.WriteAllText(Path.Combine(folder.FullName, HostSettings.FileName), text);
        return HostSettings.Read(folder.FullName, (_, line) => log.Add(line));
    }
}
