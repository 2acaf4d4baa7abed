namespace Tarnfield.Engine;

/// <summary>The port to the web. Every request gives up after a few seconds, and answers on a later tick on the game's thread.</summary>
public interface IWebRequests
{
    /// <summary>Fetches a text: the answer is the text, or null and the reason it failed.</summary>
    void GetText(Uri address, Action<string?, string?> answer);

    /// <summary>Fetches bytes, such as a picture: the answer is the bytes, or null and the reason it failed.</summary>
    void GetBytes(Uri address, Action<byte[]?, string?> answer);
}
