namespace Tarnfield.Engine;

/// <summary>
/// Writes files off the game's thread, each batch together. Only the newest text of each is written, and a failed write is
/// tried again.
/// </summary>
internal sealed class SaveWriter : IDisposable
{
    private static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(1);

    private readonly SaveFolder folder;
    private readonly Action<LogLevel, string> log;
    private readonly Dictionary<string, string> waiting = [];

    /// <summary>Files to remove. They go before the waiting texts, which were all handed over after the removal.</summary>
    private readonly HashSet<string> deleting = [];
    private readonly Lock disk = new();
    private readonly AutoResetEvent wake = new(initialState: false);
    private readonly Thread thread;
    private volatile bool failing;
    private volatile bool stopping;

    public SaveWriter(SaveFolder folder, Action<LogLevel, string> log)
    {
        this.folder = folder;
        this.log = log;
        thread = new Thread(Work) { Name = "Saving", IsBackground = true };
        thread.Start();
    }

    public bool IsFailing => failing;

    public void Post(Dictionary<string, string> files)
    {
        lock (waiting)
        {
            foreach ((string name, string text) in files) waiting[name] = text;
        }

        wake.Set();
    }

    /// <summary>Removes a file, and drops any text of it still waiting.</summary>
    public void PostDelete(string name)
    {
        lock (waiting)
        {
            waiting.Remove(name);
            deleting.Add(name);
        }

        wake.Set();
    }

    /// <summary>Writes whatever is waiting, on the caller's thread.</summary>
    public void Drain()
    {
        lock (disk)
        {
            KeyValuePair<string, string>[] batch;
            string[] removals;
            lock (waiting)
            {
                (batch, removals) = ([.. waiting], [.. deleting]);
                waiting.Clear();
                deleting.Clear();
            }

            if (batch.Length == 0 && removals.Length == 0) return;
            bool done = removals.Length == 0 || TryDelete(removals);
            if (batch.Length > 0) done &= TryWrite(batch);
            failing = !done;
        }
    }

    /// <summary>Removes files. Any that fails waits for the next try, unless a newer text of it has come.</summary>
    private bool TryDelete(string[] names)
    {
        try
        {
            foreach (string name in names) folder.Delete(name);
            return true;
        }
        catch (Exception fault) when (SaveFolder.IsDiskFault(fault))
        {
            log(LogLevel.Error, $"{string.Join(", ", names.Select(name => $"\"{name}\""))} could not be removed and will be tried again: {fault.Message}");
            lock (waiting)
            {
                foreach (string name in names.Where(name => !waiting.ContainsKey(name))) deleting.Add(name);
            }

            return false;
        }
    }

    public void Dispose()
    {
        if (stopping) return;
        stopping = true;
        wake.Set();
        thread.Join();
    }

    private void Work()
    {
        while (true)
        {
            wake.WaitOne(RetryAfter);
            if (stopping) return;
            Drain();
        }
    }

    /// <summary>Writes a batch together. If it fails, all of it waits for the next try, unless newer texts have come.</summary>
    private bool TryWrite(KeyValuePair<string, string>[] batch)
    {
        try
        {
            folder.WriteAll(batch);
            return true;
        }
        catch (Exception fault) when (SaveFolder.IsDiskFault(fault))
        {
            if (!failing) log(LogLevel.Error, $"{string.Join(", ", batch.Select(file => $"\"{file.Key}\""))} could not be saved and will be tried again: {fault.Message}");
            lock (waiting)
            {
                foreach ((string name, string text) in batch) waiting.TryAdd(name, text);
            }

            return false;
        }
    }
}
