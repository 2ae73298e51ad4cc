namespace Quiltara.Common;

/// <summary>The way to the crash service. No failure of that service reaches a caller.</summary>
public static class FrbsCrashlytics
{
    /// <summary>Which lines of the engine's log are forwarded.</summary>
    public static LogLevel logLevel;

    [ThreadStatic]
    private static bool reportingOwnFailure;

    /// <summary>Each level lets through what the ones before it do.</summary>
    public enum LogLevel
    {
        None,
        Error,
        Warning,
        All,
    }

    /// <summary>Starts forwarding the engine's log, and describes this build to the service.</summary>
    public static void Init()
    {
        Log.Logged -= SendLogToCrashlytics;
        Log.Logged += SendLogToCrashlytics;
        Call(service => DescribeBuild(service, App.IsDevelopmentBuild, App.InstallMode));
    }

    /// <summary>Sets <see cref="logLevel"/>.</summary>
    public static void SetDebugLogLevel(LogLevel logLevel) => FrbsCrashlytics.logLevel = logLevel;

    /// <summary>Names the player in later reports.</summary>
    public static void SetUserId(string id) => Call(service => service.SetUserId(id));

    /// <summary>Adds a line to the report log.</summary>
    public static void LogMessage(string message) => Call(service => service.AddLogLine(message));

    /// <summary>Attaches a value's text form to later reports.</summary>
    public static void SetCustomKey(string key, object? value) =>
        Call(service => service.SetCustomKey(key, value?.ToString()));

    /// <summary>Reports a failure that the game survived, after the message if there is one.</summary>
    public static void ReportException(Exception exception, string? message = null) =>
        Call(service =>
        {
            if (message is not null)
                service.AddLogLine(message);
            service.RecordException(exception);
        });

    /// <summary>Receives every line of the engine's log.</summary>
    public static void SendLogToCrashlytics(LogType logType, string logString, string stackTrace)
    {
        var needed = logType switch
        {
            LogType.Info => LogLevel.All,
            LogType.Warning => LogLevel.Warning,
            _ => LogLevel.Error,
        };
        if (logLevel >= needed)
            LogMessage($"[{(logType == LogType.Info ? "Log" : logType)}] {logString}");
    }

    internal static void DescribeBuild(ICrashService service, bool development, InstallMode mode)
    {
        if (development || mode != InstallMode.Store)
            service.SetCustomKey("DeviceName", Device.Model);
        service.SetCustomKey("InstallMode", mode.ToString());
        service.SetCustomKey("DevelopmentBuild", development.ToString());
        if (development)
            service.SetCustomKey("Dev", "");
        if (mode is InstallMode.Adhoc or InstallMode.Store)
            service.SetCustomKey(mode.ToString(), "");
    }

    private static void Call(Action<ICrashService> operation)
    {
        // The service's failure is logged, and the log is forwarded to the service: once round is enough.
        if (reportingOwnFailure || Backends.Find<ICrashService>() is not { } service)
            return;

        try
        {
            operation(service);
        }
        catch (Exception e)
        {
            reportingOwnFailure = true;
            Log.Exception(e);
            reportingOwnFailure = false;
        }
    }
}
