/*
 * Fetches a promotion list once at start, and shows its first record as an advert if that record
 * passes every check. The path is one chain of callbacks: the list's text goes to FirstActive, the
 * picture's address to DownloadImages, and the decoded image to ShowHouseAd. A failure at any step
 * ends the chain with the panel not shown. FirstActive also keeps the app's id, which ClickADBtn
 * later puts into the store link.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tarnfield.Game;

/// <summary>
/// The menu's older house advert: it asks the promotion feed's server for its own list, and when the first app there is active
/// and its picture can be had, shows it once as the menu opens.
/// </summary>
public sealed partial class HouseAdData : Component
{
    private const string OwnPath = "/Pellory/chapter_CrossPromotion_new.json", CountKey = "HouseAdTottleCount";

    public Picture AdImage = null!;
    public SceneObject panel = null!;

    private string? firstId;
    private IHostSettings settings = null!;
    private IWebRequests web = null!;
    private ILinkOpener links = null!;

    protected override void OnCreate()
    {
        World world = World.Current;
        (settings, web, links) = (world.Service<IHostSettings>(), world.Service<IWebRequests>(), world.Service<ILinkOpener>());
    }

    protected override void OnStart()
    {
        if (settings.PromotionFeed is not { } feed) return;
        // OwnPath starts with a slash, so it replaces the feed's whole path and keeps only its
        // scheme, host and port.
        web.GetText(new Uri(feed, OwnPath), (text, error) =>
        {
            if (text is null) Log.Warning("The older promotion list can't be fetched: " + error);
            else if (FirstActive(text) is { } picture) DownloadImages(picture);
        });
    }

    /// <summary>The picture's button: the app's page, in the browser.</summary>
    public void ClickADBtn()
    {
        // Without an accepted record or a configured store there is no page to open, and the press
        // only closes the panel.
        if (firstId is not null && settings.PromotionStore is { } store)
        {
            // Setting Query replaces any query that the store's address already had.
            links.Open(new UriBuilder(store) { Query = "id=" + Uri.EscapeDataString(firstId) }.Uri);
        }

        panel.Hide();
    }

    /// <summary>The picture of the list's first app when that app is active and its record is sound; else nothing.</summary>
    private Uri? FirstActive(string text)
    {
        try
        {
            using JsonDocument list = JsonDocument.Parse(text);
            // Indexing an empty array would throw, and not a JsonException, so the catch below
            // would miss it.
            if (list.RootElement.ValueKind != JsonValueKind.Array || list.RootElement.GetArrayLength() == 0) return null;
            JsonElement first = list.RootElement[0];
            string? Text(string member) =>
                first.ValueKind == JsonValueKind.Object && first.TryGetProperty(member, out JsonElement value) && value.ValueKind == JsonValueKind.String
                    ? value.GetString() : null;

            // A member that is missing or not a string reads as null and fails here. The id needs
            // at least two parts joined by dots: "abc.game" passes, "game" does not.
            if (Text("id_android") is not { } id || !PackageId().IsMatch(id)
                || !Uri.TryCreate(Text("image_url"), UriKind.Absolute, out Uri? picture) || picture.Scheme is not ("http" or "https"))
            {
                Log.Warning("The older promotion list's first record is skipped: its id or picture is not well formed.");
                return null;
            }

            // The flag has to be a JSON string holding the number: "1" is active, while "0" or a
            // bare 1 is not.
            if (!int.TryParse(Text("value_android"), out int active) || active != 1) return null;
            firstId = id;
            return picture;
        }
        catch (JsonException fault)
        {
            Log.Warning($"The older promotion list can't be read: {fault.Message}");
            return null;
        }
    }

    private void DownloadImages(Uri picture) => web.GetBytes(picture, (bytes, error) =>
    {
        // When bytes came but don't decode, there may be no error text, so the warning supplies
        // its own reason.
        if (bytes is null || Sprite.Decoded(bytes) is not { } image)
        {
            Log.Warning($"The older promotion's picture can't be used: {error ?? "it is no picture"}");
            return;
        }

        ShowHouseAd(image);
    });

    private void ShowHouseAd(Sprite image)
    {
        AdImage.Sprite = image;
        panel.Show();
        Prefs.SetInt(CountKey, Prefs.GetInt(CountKey) + 1);
    }

    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)+$")]
    private static partial Regex PackageId();
}
