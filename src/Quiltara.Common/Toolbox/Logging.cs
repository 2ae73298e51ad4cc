namespace Quiltara.Common;

/// <summary>Holds the helpers whose names the engine uses too.</summary>
public static partial class Toolbox
{
    /// <summary>
    /// Time-stamped lines. A text with arguments is a composite format; a scene object or component as the last
    /// argument is named at the line's end. The log is plain text, so the coloured variants ignore their colour.
    /// </summary>
    public static class Log
    {
        public static void Info(object? s, params object?[] p) => Write(LogType.Info, s, p);

        public static void Warning(object? s, params object?[] p) => Write(LogType.Warning, s, p);

        public static void Error(object? s, params object?[] p) => Write(LogType.Error, s, p);

        public static void InfoC(Color color, object? s, params object?[] p) => Info(s, p);

        public static void WarningC(Color color, object? s, params object?[] p) => Warning(s, p);

        public static void ErrorC(Color color, object? s, params object?[] p) => Error(s, p);

        /// <summary>The local time, to the millisecond.</summary>
        internal static string TimeOfDay() => string.Format(CultureInfo.CurrentCulture, "{0:T}.{0:fff}", Clock.Now);

        /// <summary>Where a line came from, in the place that the engine's log keeps for a stack trace.</summary>
        internal static string Origin(object? context) =>
            context switch
            {
                SceneObject { IsDestroyed: false } sceneObject => $"at {sceneObject.GetPath()}",
                Component { IsDestroyed: false } component => Origin(component.SceneObject),
                _ => "",
            };

        private static void Write(LogType type, object? s, object?[] p)
        {
            if (s is string format && p.Length > 0)
                s = string.Format(CultureInfo.CurrentCulture, format, p);
            Engine.Log.Write(type, $"[{TimeOfDay()}] {s}", Origin(p.LastOrDefault()));
        }
    }
}

/// <summary>Reporting a failure that has been caught and dealt with.</summary>
public static class ExceptionExtensions
{
    /// <summary>Writes just the exception's message as an error.</summary>
    public static void Log(this Exception e, object? context = null) =>
        Engine.Log.Write(LogType.Error, e.Message, Toolbox.Log.Origin(context));
}

/// <summary>Lines stamped with the frame's number. A text is always a composite format here.</summary>
public static class Dev
{
    public static string FormatLogString(object? s) => $"[{Time.Frame}] {s}";

    public static void Log(object? s, params object?[] p) => Write(LogType.Info, s, p);

    public static void LogWarning(object? s, params object?[] p) => Write(LogType.Warning, s, p);

    public static void LogError(object? s, params object?[] p) => Write(LogType.Error, s, p);

    /// <summary>Logs a failed condition, and stops there if a debugger is attached.</summary>
    public static void _Assert(bool condition, string message)
    {
        if (condition)
            return;

        Engine.Log.Error(FormatLogString("Dev.Assert: " + message));
        if (System.Diagnostics.Debugger.IsAttached)
            System.Diagnostics.Debugger.Break();
    }

    /// <summary>Switched off in this build.</summary>
    public static void Assert(bool b, string s = "", params object?[] p) { }

    /// <summary>Switched off in this build.</summary>
    public static void Assert(object? o, string s = "", params object?[] p) { }

    private static void Write(LogType type, object? s, object?[] p) =>
        Engine.Log.Write(
            type,
            FormatLogString(s is string format ? string.Format(CultureInfo.CurrentCulture, format, p) : s)
        );
}

/// <summary>The switch for a native log, which this platform does not have.</summary>
public static class NativeLog
{
    public static bool IsLoggingEnabled { get; set; }

    public static void EnableLogging() { }

    public static void DisableLogging() { }
}
