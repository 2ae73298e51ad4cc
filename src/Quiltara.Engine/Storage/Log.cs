namespace Quiltara.Engine;

public enum LogType
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The game's log: <c>player.log</c> in the data folder, one line an entry. Safe from any thread.</summary>
public static class Log
{
    private const long RotateAtBytes = 2 << 20;

    private static readonly Lock gate = new();
    private static StreamWriter? file;
    private static string? path;

    [ThreadStatic]
    private static bool notifying;

    /// <summary>Raised on the main thread for every entry, with its message and its stack trace, if any.</summary>
    public static event Action<LogType, string, string>? Logged;

    public static void Info(string message) => Write(LogType.Info, message);

    public static void Warning(string message) => Write(LogType.Warning, message);

    /// <summary>For what should never happen: any error fails a journey.</summary>
    public static void Error(string message) => Write(LogType.Error, message);

    public static void Exception(Exception exception) =>
        Write(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", StackOf(exception));

    /// <summary>Runs an action and logs whatever it throws.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    public static void Write(LogType type, string message, string stackTrace = "")
    {
        var level = type switch
        {
            LogType.Info => "INFO",
            LogType.Warning => "WARNING",
            _ => "ERROR",
        };
        var text = $"{message} {stackTrace}".TrimEnd().ReplaceLineEndings(" | ");
        Append(FormattableString.Invariant($"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {text}"));

        if (MainThread.IsCurrent)
            Notify(type, message, stackTrace);
        else
            MainThread.Post(() => Notify(type, message, stackTrace));
    }

    internal static void Open(string logPath)
    {
        lock (gate)
            path = logPath;
    }

    internal static void Close()
    {
        lock (gate)
        {
            CloseFile();
            path = null;
        }
        Logged = null;
    }

    private static string StackOf(Exception exception) =>
        exception.InnerException is { } inner ? $"{exception.StackTrace}\n{inner}" : exception.StackTrace ?? "";

    private static void Notify(LogType type, string message, string stackTrace)
    {
        // A listener that logs, or fails, must not be told of it in turn.
        if (notifying)
            return;
        notifying = true;
        Guard(() => Logged?.Invoke(type, message, stackTrace));
        notifying = false;
    }

    private static void Append(string line)
    {
        lock (gate)
        {
            if (path is null)
                return;
            try
            {
                if (file?.BaseStream.Position > RotateAtBytes)
                {
                    CloseFile();
                    File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
                }
                file ??= new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite));
                file.WriteLine(line);
                file.Flush();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Most likely the disk is full, which is the very time when the line matters.
                Console.Error.WriteLine(line);
            }
        }
    }

    private static void CloseFile()
    {
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
            // The lines that could not be written have gone to the console.
        }
        file = null;
    }
}
