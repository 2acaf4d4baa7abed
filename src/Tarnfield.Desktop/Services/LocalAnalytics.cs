/*
 * Writes each event as one line of UTC time, name and key=value pairs, opening the file afresh
 * each time. Without a folder, or after one failed write, events are dropped.
 */
namespace Tarnfield.Desktop;

/// <summary>Appends events to a file in the data folder. A full file becomes the older of two, so both stay small.</summary>
public sealed class LocalAnalytics(string? folder) : IAnalyticsService
{
    public const string FileName = "analytics.txt";

    private const long MostBytes = 256 * 1024;

    private bool broken;

    public void CheckAvailable(Action<bool> answer) => Errands.Soon(() => answer(true));

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        if (folder is null || broken) return;
        string line = $"{Time.Clock.GetUtcNow():s} {name}";
        foreach ((string key, object value) in parameters) line += $" {key}={value}";
        try
        {
            FileInfo file = new(Path.Combine(folder, FileName));
            // The size is checked before the append, so the last line can carry the file past the
            // limit; the next event then moves it over the previous .old file, whose events are
            // lost.
            if (file is { Exists: true, Length: > MostBytes }) File.Move(file.FullName, file.FullName + ".old", overwrite: true);
            File.AppendAllLines(file.FullName, [line]);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            broken = true;
            Log.Warning($"{FileName} can't be written, so no more events are kept: {fault.Message}");
        }
    }
}
