using System.Text;

namespace Quiltara.Services;

/// <summary>Writes crash reports to a local file, each with the custom keys and the log lines that led up to it.</summary>
public sealed class LocalCrashService(string path) : ICrashService
{
    public const string FileName = "crash-reports.log";

    private const int MaxRecentLines = 50;

    // An exception that the game did not catch reaches this service only as a forwarded line of the engine's log.
    private const string UncaughtPrefix = "[Exception] ";

    private readonly BoundedLogFile file = new(path);
    private readonly Lock gate = new();
    private readonly SortedDictionary<string, string?> keys = new(StringComparer.Ordinal);
    private readonly Queue<string> recentLines = new();
    private string? lastUncaught;

    public void SetUserId(string id) => SetCustomKey("UserId", id);

    public void SetCustomKey(string key, string? value)
    {
        lock (gate)
            keys[key] = value;
    }

    public void AddLogLine(string message)
    {
        lock (gate)
        {
            if (!message.StartsWith(UncaughtPrefix, StringComparison.Ordinal))
            {
                if (recentLines.Count == MaxRecentLines)
                    recentLines.Dequeue();
                recentLines.Enqueue(message);
            }
            else if (message != lastUncaught)
            {
                // A fault in a per-frame hook repeats sixty times a second and would push its own cause out of the file.
                lastUncaught = message;
                WriteReport(message);
            }
        }
    }

    public void RecordException(Exception exception)
    {
        lock (gate)
            WriteReport(exception.ToString());
    }

    private void WriteReport(string failure)
    {
        var report = new StringBuilder($"=== {Clock.Now.ToStringEnglishGB()} ===\n");
        foreach (var (key, value) in keys)
            report.Append(key).Append(": ").Append(value).Append('\n');
        while (recentLines.TryDequeue(out string? line))
            report.Append(line).Append('\n');
        file.Append(report.Append(failure).Append('\n').ToString());
    }
}
