using System.Text.Json;

namespace Tarnfield.Game;

/// <summary>
/// Adverts of our own for other apps, from a feed that the settings name: at reputation milestones the next active one whose app
/// isn't installed and that hasn't reached its cap shows, with its picture from the cache or the web. With no feed, nothing is asked.
/// </summary>
public sealed class HouseAdServerData : Singleton<HouseAdServerData>
{
    private const string CounterKey = "houseAdCounter";

    public Picture AdImage = null!;
    public SceneObject panel = null!;

    /// <summary>How often one app may be shown.</summary>
    public int maxAdCounter = 3;

    private readonly List<AdDateFromServer> adData = [];

    /// <summary>Records whose picture couldn't be had in this visit, which the rotation passes over.</summary>
    private readonly HashSet<AdDateFromServer> unusable = [];
    private (AdDateFromServer Record, Sprite Image)? ad;
    private int currentAd;
    private bool isLoaded, isLoadingAd;
    private IHostSettings settings = null!;
    private IWebRequests web = null!;
    private IFileCache cache = null!;
    private IInstalledApps apps = null!;
    private ILinkOpener links = null!;

    public bool IsAdAvailableForThisUser { get; private set; } = true;

    protected override void OnCreate()
    {
        World world = World.Current;
        (settings, web, cache) = (world.Service<IHostSettings>(), world.Service<IWebRequests>(), world.Service<IFileCache>());
        (apps, links) = (world.Service<IInstalledApps>(), world.Service<ILinkOpener>());
    }

    protected override void OnStart()
    {
        currentAd = Prefs.GetInt(CounterKey);
        if (settings.PromotionFeed is not { } feed) return;
        Log.Info("start house ad server");
        web.GetText(feed, (text, error) =>
        {
            if (text is null) Log.Warning("The promotion feed can't be fetched: " + error);
            else ReadFeed(text);
        });
    }

    /// <summary>Shows the advert that is ready, or starts readying one.</summary>
    public void ShowInHouseAd()
    {
        if (ad is not { } ready || !isLoaded)
        {
            if (isLoadingAd) Log.Info("HOUSE ad LOADING");
            else LoadHouseAd();
            return;
        }

        AdImage.Sprite = ready.Image;
        Prefs.SetInt(ready.Record.id, Prefs.GetInt(ready.Record.id) + 1);
        panel.Show();
        currentAd = Next(currentAd);
        Prefs.SetInt(CounterKey, currentAd);
        isLoaded = false;
    }

    /// <summary>The picture's button: the app's page, in the browser.</summary>
    public void ClickADBtn()
    {
        if (ad is { } shown && settings.PromotionStore is { } store)
        {
            links.Open(new UriBuilder(store) { Query = "id=" + Uri.EscapeDataString(shown.Record.id) }.Uri);
        }

        panel.Hide();
    }

    /// <summary>The close button: the next advert is readied once the panel has gone.</summary>
    public void HideHouseAd()
    {
        panel.Hide();
        LoadHouseAd();
    }

    private void ReadFeed(string text)
    {
        try
        {
            using JsonDocument feed = JsonDocument.Parse(text);
            if (feed.RootElement.ValueKind != JsonValueKind.Array)
            {
                Log.Warning("The promotion feed is not a list, so it is ignored.");
                return;
            }

            int index = 0;
            foreach (JsonElement element in feed.RootElement.EnumerateArray())
            {
                if (AdDateFromServer.Read(element, out string? fault) is { } record) adData.Add(record);
                else Log.Warning($"The promotion feed's record {index} is skipped: {fault}.");
                index++;
            }
        }
        catch (JsonException fault)
        {
            Log.Warning($"The promotion feed can't be read: {fault.Message}");
            return;
        }

        LoadHouseAd();
    }

    /// <summary>Chooses the next advert from the current one on, skipping installed apps, inactive ones and those at their cap.</summary>
    private void LoadHouseAd()
    {
        if (adData.Count == 0) return;
        if (currentAd < 0 || currentAd >= adData.Count) currentAd = 0;
        for (int step = 0; step < adData.Count; step++, currentAd = Next(currentAd))
        {
            AdDateFromServer record = adData[currentAd];
            if (!record.IsActive || unusable.Contains(record) || apps.IsInstalled(record.id) || Prefs.GetInt(record.id) >= maxAdCounter) continue;
            Prefs.SetInt(CounterKey, currentAd);
            DownloadImages(record);
            return;
        }

        IsAdAvailableForThisUser = false;
    }

    /// <summary>From the cache if it holds a picture that decodes, else from the web, caching it only once it has decoded.</summary>
    private void DownloadImages(AdDateFromServer record)
    {
        if (cache.Read(record.name) is { } cached && Sprite.Decoded(cached) is { } image)
        {
            Ready(record, image);
            return;
        }

        isLoadingAd = true;
        Log.Info("in downloads");
        web.GetBytes(record.image_url, (bytes, error) =>
        {
            isLoadingAd = false;
            if (bytes is null || Sprite.Decoded(bytes) is not { } picture)
            {
                Log.Warning($"The picture of {record.name} can't be used: {error ?? "it is no picture"}");
                unusable.Add(record);
                LoadHouseAd();
                return;
            }

            cache.Write(record.name, bytes);
            Ready(record, picture);
        });
    }

    private void Ready(AdDateFromServer record, Sprite image)
    {
        (ad, isLoaded) = ((record, image), true);
        AdImage.Sprite = image;
    }

    private int Next(int index) => adData.Count == 0 ? 0 : (index + 1) % adData.Count;
}
