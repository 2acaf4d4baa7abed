namespace Tarnfield.Desktop;

/// <summary>Real web requests, which give up after five seconds and never hold up the game: the answer comes on a later tick.</summary>
public sealed class LocalWeb : IWebRequests, IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>The most that one answer may hold: a feed or a picture is far smaller.</summary>
    private const int LargestAnswer = 4 << 20;

    private readonly HttpClient client = new() { Timeout = Patience, MaxResponseContentBufferSize = LargestAnswer };

    public void GetText(Uri address, Action<string?, string?> answer) => Fetch(address, client.GetStringAsync, answer);

    public void GetBytes(Uri address, Action<byte[]?, string?> answer) => Fetch(address, client.GetByteArrayAsync, answer);

    public void Dispose() => client.Dispose();

    private static void Fetch<T>(Uri address, Func<Uri, Task<T>> get, Action<T?, string?> answer) where T : class
    {
        if (address.Scheme is not ("http" or "https"))
        {
            Errands.Soon(() => answer(null, $"{address.Scheme} addresses are not fetched"));
            return;
        }

        Task<T> fetch = get(address);
        Errands.When(() => fetch.IsCompleted, () =>
        {
            if (fetch.IsCompletedSuccessfully) answer(fetch.Result, null);
            else answer(null, fetch.IsCanceled ? "it took too long" : fetch.Exception?.InnerException?.Message ?? "it failed");
        });
    }
}
