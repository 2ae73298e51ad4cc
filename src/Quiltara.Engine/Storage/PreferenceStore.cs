using Microsoft.Data.Sqlite;

namespace Quiltara.Engine;

/// <summary>
/// The preferences on disk: the store itself, a second copy that follows every commit, and the background writer.
/// A write that fails is kept and tried again, so the files always hold some complete earlier state.
/// </summary>
internal sealed class PreferenceStore : IDisposable
{
    private static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(2);

    private readonly Lock queueGate = new();
    private readonly Lock diskGate = new();
    private readonly AutoResetEvent wake = new(true);
    private readonly string path;
    private readonly string copyPath;
    private readonly Thread writer;
    private readonly Dictionary<string, PreferenceValue> committed;
    private readonly SortedSet<string> damaged = new(StringComparer.Ordinal);
    private Dictionary<string, PreferenceValue?> queued = [];
    private bool copyIsCurrent;
    private volatile bool failing;
    private volatile bool closing;

    private PreferenceStore(string folder)
    {
        path = Path.Combine(folder, "preferences.db");
        copyPath = Path.Combine(folder, "preferences.backup.db");
        // Without this, a folder in the file's place reads as a missing file, and the restore that follows fails.
        if (Directory.Exists(path))
            throw new IOException($"'{Path.GetFileName(path)}' is a folder, where the saved game should be a file.");
        SortedSet<string> unreadable = new(StringComparer.Ordinal);
        var other = copyPath;
        committed = PreferenceFile.TryRead(path, unreadable) ?? Recover(unreadable, out other);
        Repair(unreadable, other);
        writer = new Thread(WriteInBackground) { IsBackground = true, Name = "Preferences" };
    }

    public PreferenceRecovery? Recovery { get; private set; }

    /// <summary>Whether the last write failed, and what it held waits to be tried again.</summary>
    public bool IsFailing => failing;

    public static PreferenceStore Open(string folder, out Dictionary<string, PreferenceValue> values)
    {
        try
        {
            var store = new PreferenceStore(folder);
            values = new(store.committed);
            foreach (var key in store.damaged)
                values[key] = PreferenceValue.Damaged;
            store.writer.Start();
            return store;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            throw new LaunchException($"The saved game in '{folder}' cannot be opened: {exception.Message}");
        }
    }

    public void Write(Dictionary<string, PreferenceValue?> changes)
    {
        lock (queueGate)
            foreach (var (key, value) in changes)
                queued[key] = value;
        wake.Set();
    }

    /// <summary>Writes what is queued on the calling thread, and says whether all of it is now on disk.</summary>
    public bool WaitUntilWritten()
    {
        lock (diskGate)
        {
            Dictionary<string, PreferenceValue?> batch;
            lock (queueGate)
            {
                if (queued.Count == 0)
                    return true;
                (batch, queued) = (queued, []);
            }
            if (TryCommit(batch))
                return true;
            lock (queueGate)
                foreach (var (key, value) in batch)
                    queued.TryAdd(key, value);
            return false;
        }
    }

    public void Dispose()
    {
        closing = true;
        wake.Set();
        writer.Join();
        wake.Dispose();
    }

    private static bool IsDiskFailure(Exception e) =>
        e is SqliteException or IOException or UnauthorizedAccessException;

    /// <summary>Starts from the copy when the store cannot be read; then the other file is none.</summary>
    private Dictionary<string, PreferenceValue> Recover(ISet<string> unreadable, out string? other)
    {
        other = null;
        var copy = PreferenceFile.TryRead(copyPath, unreadable);
        List<string> setAside = [];
        if (File.Exists(path))
            setAside.Add(PreferenceFile.SetAside(path));
        if (copy is null && File.Exists(copyPath))
            setAside.Add(PreferenceFile.SetAside(copyPath));

        if (copy is not null || setAside.Count > 0)
        {
            Recovery = new(Restored: copy is not null, setAside);
            var message = copy is null
                ? "The saved game could not be read and there is no good copy of it, so a new game has been started."
                : "The saved game could not be read, so its last good copy has been restored.";
            if (setAside.Count > 0)
                message += $" The damaged data is kept in the data folder as {string.Join(" and ", setAside)}.";
            Log.Error(message);
        }
        copy ??= [];
        PreferenceFile.Replace(path, copy);
        return copy;
    }

    /// <summary>
    /// Takes each value that could not be read from the other file, and writes it back. A value that neither file
    /// holds is left damaged: it is reported, and becomes its default, when the game first reads it.
    /// </summary>
    private void Repair(IReadOnlySet<string> unreadable, string? other)
    {
        if (unreadable.Count == 0)
            return;
        var copy = other is null ? null : TryReadOther(other);
        foreach (var key in unreadable)
        {
            if (copy is not null && copy.TryGetValue(key, out var good))
            {
                committed[key] = good;
                queued[key] = good;
                Log.Error($"The saved value '{key}' is damaged, so its last good copy has been restored.");
            }
            else
            {
                damaged.Add(key);
            }
        }
    }

    /// <summary>The other file only helps: when it cannot be read, the damaged values are reset.</summary>
    private static Dictionary<string, PreferenceValue>? TryReadOther(string other)
    {
        try
        {
            return PreferenceFile.TryRead(other);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            return null;
        }
    }

    private void WriteInBackground()
    {
        for (var last = false; !last; )
        {
            wake.WaitOne(RetryAfter);
            last = closing;
            WaitUntilWritten();
            lock (diskGate)
                if (!copyIsCurrent && !failing)
                    UpdateCopy(() => PreferenceFile.Replace(copyPath, committed));
        }
    }

    private bool TryCommit(Dictionary<string, PreferenceValue?> batch)
    {
        try
        {
            PreferenceFile.Apply(path, batch);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            if (!failing)
                Log.Error($"The game could not be saved and will keep trying: {exception.Message}");
            failing = true;
            return false;
        }

        failing = false;
        foreach (var (key, change) in batch)
            if (change is { } value)
                committed[key] = value;
            else
                committed.Remove(key);
        if (copyIsCurrent)
            UpdateCopy(() => PreferenceFile.Apply(copyPath, batch));
        return true;
    }

    private void UpdateCopy(Action write)
    {
        try
        {
            write();
            copyIsCurrent = true;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            if (copyIsCurrent)
                Log.Warning($"The copy of the saved game has fallen behind: {exception.Message}");
            copyIsCurrent = false;
        }
    }
}
