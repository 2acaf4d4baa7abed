/*
 * Finds the player's country through a web lookup and logs its market as analytics events. OnStart
 * launches Detect, which waits, asks, and on failure launches itself again until the retries are
 * spent. An answer goes to Classify, which sets the DoneKey preference only after logging. Until
 * then, each later start asks again.
 */
using System.Text.Json;

namespace Tarnfield.Game;

/// <summary>Once per install, asks the lookup server that the settings name for the player's country, and reports its market.</summary>
public sealed class Locating : Component
{
    private const string DoneKey = "FirstTimeCountryGet";
    private const int MostRetries = 2;
    private const float FirstWait = 1, RetryWait = 1.2f;

    private int count;
    private IHostSettings settings = null!;
    private IWebRequests web = null!;
    private IAnalyticsService analytics = null!;

    protected override void OnCreate()
    {
        World world = World.Current;
        (settings, web, analytics) = (world.Service<IHostSettings>(), world.Service<IWebRequests>(), world.Service<IAnalyticsService>());
    }

    protected override void OnStart()
    {
        if (Prefs.GetInt(DoneKey) == 1 || settings.Geolocation is not { } server) return;
        Run(Detect(new UriBuilder(server) { Path = "/json/", Query = "fields=country" }.Uri, FirstWait));
    }

    private IEnumerable<Wait> Detect(Uri address, float wait)
    {
        yield return Wait.Seconds(wait);
        web.GetText(address, (text, error) =>
        {
            if (text is null)
            {
                Log.Info("DD--Error : " + error);
                // Failures see count at 0, 1 and 2, and the first two retry, so at most three
                // requests are made.
                if (count++ < MostRetries) Run(Detect(address, RetryWait));
                return;
            }

            Classify(text);
        });
    }

    private void Classify(string text)
    {
        string? country;
        try
        {
            using JsonDocument answer = JsonDocument.Parse(text);
            country = answer.RootElement.ValueKind == JsonValueKind.Object && answer.RootElement.TryGetProperty("country", out JsonElement name)
                && name.ValueKind == JsonValueKind.String ? name.GetString() : null;
        }
        catch (JsonException)
        {
            // An unreadable answer is not retried in this run, and DoneKey stays unset.
            return;
        }

        if (string.IsNullOrEmpty(country)) return;
        int tier = CountryTiers.Of(country);
        analytics.LogEvent("B_C_T" + tier);
        // "New Zealand" logs B_C_T1 and then B_C_T1_NewZealand. An unlisted country logs tier 0
        // and still counts as done.
        analytics.LogEvent($"B_C_T{tier}_{country.Replace(" ", "", StringComparison.Ordinal)}");
        Prefs.SetInt(DoneKey, 1);
    }
}
