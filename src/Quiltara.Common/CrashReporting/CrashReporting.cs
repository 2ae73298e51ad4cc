namespace Quiltara.Common;

/// <summary>Switches crash reporting on, and offers a developer page that provokes failures to try it with.</summary>
public sealed class CrashReporting : Component, IControlPanelDrawer
{
    private const string Message = "Exception thrown from CrashReporting ControlPanel";

    private static readonly (string Caption, Func<Exception> Create)[] failures =
    [
        Failure(() => new NullReferenceException(Message)),
        Failure(() => new IndexOutOfRangeException(Message)),
        Failure(() => new KeyNotFoundException(Message)),
        Failure(() => new OutOfMemoryException(Message)),
        Failure(() => new TimeoutException(Message)),
        Failure(() => new UriFormatException(Message)),
        Failure(() => new ArgumentNullException(null, Message)),
        Failure(() => new ArgumentOutOfRangeException(null, Message)),
        Failure(() => new DivideByZeroException(Message)),
    ];

    public static CrashReporting Instance { get; private set; } = null!;

    /// <summary>Forwards the whole log from now on. Call it once, before the first scene.</summary>
    public static void BeforeSceneLoad()
    {
        FrbsCrashlytics.Init();
        FrbsCrashlytics.logLevel = FrbsCrashlytics.LogLevel.All;
    }

    /// <inheritdoc cref="FrbsCrashlytics.LogMessage"/>
    public void LogMessage(string message) => FrbsCrashlytics.LogMessage(message);

    /// <inheritdoc cref="FrbsCrashlytics.SetCustomKey"/>
    public void SetCustomKey(string key, object? value) => FrbsCrashlytics.SetCustomKey(key, value);

    /// <inheritdoc cref="FrbsCrashlytics.ReportException"/>
    public void ReportException(Exception e, string? message = null) => FrbsCrashlytics.ReportException(e, message);

    /// <summary>Does nothing: reports are not tied to an account.</summary>
    public void SetUserId() { }

    /// <inheritdoc cref="SetUserId"/>
    public void FrbsAuth_OnSignedInEvent() { }

    void IControlPanelDrawer.Draw(Rect rect)
    {
        foreach (var (caption, create) in failures)
        {
            if (Gui.Button(caption, CP.LO(1, 0.05f)))
                throw create();
        }
    }

    protected override void OnCreate() => Instance = this;

    private static (string, Func<Exception>) Failure<T>(Func<T> create)
        where T : Exception => ("Throw " + typeof(T).Name, create);
}
