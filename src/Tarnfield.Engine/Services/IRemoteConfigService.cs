namespace Tarnfield.Engine;

/// <summary>The port to tuning values that can change without a new build.</summary>
public interface IRemoteConfigService
{
    /// <summary>Answers on a later tick with each key's text, or with null when the fetch failed.</summary>
    void Fetch(Action<IReadOnlyDictionary<string, string>?> answer);
}
