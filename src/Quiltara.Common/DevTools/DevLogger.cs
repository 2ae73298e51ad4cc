namespace Quiltara.Common;

/// <summary>A module's logger: its lines carry the time and the module's tag.</summary>
/// <param name="tag">The module's name.</param>
/// <param name="canLog">Can refuse a line.</param>
/// <param name="logged">Also receives each line, for a page of the control panel.</param>
public sealed class DevLogger(
    string tag,
    Func<LogType, object?, bool>? canLog = null,
    Action<LogType, string>? logged = null
)
{
    /// <summary>Writes a plain line.</summary>
    public void Log(object? message) => Write(LogType.Info, message);

    /// <summary>Writes a warning.</summary>
    public void LogWarning(object? message) => Write(LogType.Warning, message);

    /// <summary>Writes an error.</summary>
    public void LogError(object? message) => Write(LogType.Error, message);

    /// <summary>Writes a failure that the module has caught.</summary>
    public void LogException(Exception exception) => Write(LogType.Exception, exception);

    private void Write(LogType type, object? message)
    {
        if (canLog?.Invoke(type, message) == false)
            return;

        string line = $"{Toolbox.Log.TimeOfDay()} [{tag}] {message}";
        Engine.Log.Write(type, line);
        logged?.Invoke(type, line);
    }
}
