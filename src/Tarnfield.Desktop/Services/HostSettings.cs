using System.Text.Json;

namespace Tarnfield.Desktop;

/// <summary>What <c>settings.json</c> says. The file is optional, and a bad value costs only that one setting.</summary>
public sealed record HostSettings : IHostSettings
{
    public const string FileName = "settings.json";

    /// <summary>The most of a bad value that the log repeats: enough to recognise it.</summary>
    private const int LongestShown = 80;

    /// <inheritdoc />
    public float LookSensitivity { get; init; } = 1;

    /// <inheritdoc />
    public bool DeveloperTools { get; init; }

    /// <summary>On unless turned off: the player asks for each of these, and is paid for watching.</summary>
    public bool RewardedAdverts { get; init; } = true;

    /// <summary>Off unless asked for: on the desktop these cards earn nothing and only interrupt.</summary>
    public bool InterstitialAdverts { get; init; }

    /// <inheritdoc cref="InterstitialAdverts" />
    public bool AppOpenAdverts { get; init; }

    /// <summary>A web address, or a file's path from the data folder.</summary>
    public string? RemoteConfig { get; init; }

    public bool RequireNetwork { get; init; }

    /// <inheritdoc />
    public Uri? Geolocation { get; init; }

    /// <inheritdoc />
    public Uri? PromotionFeed { get; init; }

    /// <inheritdoc />
    public Uri? PromotionStore { get; init; }

    /// <summary>Reads a data folder's settings.</summary>
    public static HostSettings Read(string folder, Action<LogLevel, string> log)
    {
        string path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return new HostSettings();
        try
        {
            if (new FileInfo(path).Length > Storage.LargestFile)
            {
                log(LogLevel.Warning, $"{FileName} is larger than {Storage.LargestFile >> 20} MB, so the defaults are used.");
                return new HostSettings();
            }

            JsonSerializerOptions lenient = new() { AllowTrailingCommas = true, ReadCommentHandling = JsonCommentHandling.Skip };
            HostSettings settings = new();
            var entries = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path), lenient);
            foreach ((string name, JsonElement value) in entries ?? [])
            {
                if (settings.With(name, value) is { } changed) settings = changed;
                else if (DefaultOf(name) is { } fallback) log(LogLevel.Warning, $"{FileName}: \"{Shown(name)}\" can't be {Shown(value.GetRawText())}, so it is {fallback}.");
                else log(LogLevel.Warning, $"{FileName}: there is no setting called \"{Shown(name)}\".");
            }

            return settings;
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            log(LogLevel.Warning, $"{FileName} can't be read, so the defaults are used: {fault.Message}");
            return new HostSettings();
        }
    }

    public bool Supplies(AdvertFormat format) => format switch
    {
        AdvertFormat.Rewarded => RewardedAdverts,
        AdvertFormat.Interstitial => InterstitialAdverts,
        _ => AppOpenAdverts,
    };

    /// <summary>An absolute http or https address, or null for anything else.</summary>
    public static Uri? WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>An address of some other kind than the web's, such as a file: one; a plain path is not.</summary>
    private static bool IsOtherScheme(string text) => text.Contains("://", StringComparison.Ordinal) && WebAddress(text) is null;

    /// <summary>A text from the file as the log shows it: cut, since a file may hold anything.</summary>
    private static string Shown(string text) => text.Length <= LongestShown ? text : $"{text[..LongestShown]}… ({text.Length} characters)";

    /// <summary>What a setting is when the file doesn't say, as the file would say it; null if there is no such setting.</summary>
    private static string? DefaultOf(string name) => name switch
    {
        "lookSensitivity" => "1",
        "remoteConfig" or "geolocation" or "promotionFeed" or "promotionStore" => "unset",
        "developerTools" or "requireNetwork" or "interstitialAdverts" or "appOpenAdverts" => "false",
        "rewardedAdverts" => "true",
        _ => null,
    };

    private HostSettings? With(string name, JsonElement value) => (name, value.ValueKind) switch
    {
        ("lookSensitivity", JsonValueKind.Number) when value.TryGetSingle(out float sensitivity) && sensitivity is > 0 and <= 20 =>
            this with { LookSensitivity = sensitivity },
        ("remoteConfig", JsonValueKind.String) when !IsOtherScheme(value.GetString()!) => this with { RemoteConfig = value.GetString() },
        ("geolocation", JsonValueKind.String) when WebAddress(value.GetString()!) is { } address => this with { Geolocation = address },
        ("promotionFeed", JsonValueKind.String) when WebAddress(value.GetString()!) is { } address => this with { PromotionFeed = address },
        ("promotionStore", JsonValueKind.String) when WebAddress(value.GetString()!) is { } address => this with { PromotionStore = address },
        (_, not (JsonValueKind.True or JsonValueKind.False)) => null,
        ("developerTools", _) => this with { DeveloperTools = value.GetBoolean() },
        ("rewardedAdverts", _) => this with { RewardedAdverts = value.GetBoolean() },
        ("interstitialAdverts", _) => this with { InterstitialAdverts = value.GetBoolean() },
        ("appOpenAdverts", _) => this with { AppOpenAdverts = value.GetBoolean() },
        ("requireNetwork", _) => this with { RequireNetwork = value.GetBoolean() },
        _ => null,
    };
}
