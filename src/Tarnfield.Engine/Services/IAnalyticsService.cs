namespace Tarnfield.Engine;

/// <summary>The port to whatever records the game's events.</summary>
public interface IAnalyticsService
{
    /// <summary>Says, on a later tick, whether events can be recorded.</summary>
    void CheckAvailable(Action<bool> answer);

    /// <summary>Records an event.</summary>
    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);
}
