/*
 * Loads named settings as text and hands them to a callback. Fetch starts Read, which chooses
 * between Download and the disk, and Errands.When watches the task until it ends. A failed read is
 * logged and answered with null.
 */
using System.Text.Json;

namespace Tarnfield.Desktop;

/// <summary>Fetches tuning from the JSON file or address that the settings name. With none, the fetch fails.</summary>
public sealed class LocalRemoteConfig(string? source, string? folder) : IRemoteConfigService
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public void Fetch(Action<IReadOnlyDictionary<string, string>?> answer)
    {
        if (string.IsNullOrEmpty(source))
        {
            Errands.Soon(() => answer(null));
            return;
        }

        // A file is read in full during this call, yet its exceptions still land in the task,
        // because Read is async.
        Task<Dictionary<string, string>> fetch = Read(source);
        Errands.When(() => fetch.IsCompleted, () =>
        {
            string? fault = fetch.IsCanceled ? "it took too long" : fetch.Exception?.InnerException?.Message;
            if (fault is not null) Log.Warning($"The remote configuration can't be read: {fault}");
            answer(fetch.IsCompletedSuccessfully ? fetch.Result : null);
        });
    }

    private async Task<Dictionary<string, string>> Read(string place)
    {
        // A bare name such as "tuning.json" is no absolute address, so it is looked up in the data
        // folder.
        string json = Uri.TryCreate(place, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https"
            ? await Download(address).ConfigureAwait(false)
            : File.ReadAllText(Path.Combine(folder ?? "", place));
        using JsonDocument document = JsonDocument.Parse(json);
        // Values become text, so 1.50 stays "1.50". A repeated name or a root that isn't an object
        // throws, which fails the whole fetch.
        return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
    }

    private static async Task<string> Download(Uri address)
    {
        using HttpClient client = new() { Timeout = Patience };
        return await client.GetStringAsync(address).ConfigureAwait(false);
    }
}
