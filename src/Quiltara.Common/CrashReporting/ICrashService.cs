namespace Quiltara.Common;

/// <summary>Collects what helps to understand a failure afterwards.</summary>
public interface ICrashService
{
    /// <summary>Names the player in later reports.</summary>
    void SetUserId(string id);

    /// <summary>Attaches a value to later reports.</summary>
    void SetCustomKey(string key, string? value);

    /// <summary>Adds a line to the log that goes with the next report.</summary>
    void AddLogLine(string message);

    /// <summary>Reports a failure that the game survived.</summary>
    void RecordException(Exception exception);
}
