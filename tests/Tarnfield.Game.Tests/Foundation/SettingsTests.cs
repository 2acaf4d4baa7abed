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

        Assert.Equal(new HostSettings { LookSensitivity = 2.5f, DeveloperTools = true, AppOpenAdverts = true, RemoteConfig = "tuning.json" }, settings);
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
    public void A_setting_out_of_reach_or_a_broken_file_leaves_the_defaults(string text, string said)
    {
        Assert.Equal(new HostSettings(), Read(text));
        Assert.Contains(said, Assert.Single(log));
    }

    private HostSettings Read(string text)
    {
        File.WriteAllText(Path.Combine(folder.FullName, HostSettings.FileName), text);
        return HostSettings.Read(folder.FullName, (_, line) => log.Add(line));
    }
}
