namespace Quiltara.Engine;

/// <summary>How the program came onto the device.</summary>
public enum InstallMode
{
    Store,
    Adhoc,
    DeveloperBuild,
}

/// <summary>The running program, as game code sees it.</summary>
public static class App
{
    public const string Name = "Quiltara";

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>A run with the developer control panel counts as a development build.</summary>
    public static bool IsDevelopmentBuild => Options.ControlPanel;

    /// <summary>The setting "install-mode"; without one, the game counts as installed from the store.</summary>
    public static InstallMode InstallMode =>
        Enum.TryParse(Options.Setting("install-mode"), ignoreCase: true, out InstallMode mode)
            ? mode
            : InstallMode.Store;

    public static LaunchOptions Options { get; internal set; } = null!;

    /// <summary>Whether outside services can be reached.</summary>
    public static bool IsOnline { get; set; }

    public static bool HasFocus { get; internal set; }

    /// <summary>True while the window is minimised; no frames run then.</summary>
    public static bool IsPaused { get; internal set; }

    public static bool QuitRequested { get; internal set; }

    /// <summary>The path of a file in the data folder.</summary>
    public static string DataPath(string name) => Path.Combine(Options.DataDirectory, name);

    public static void Minimise() => Runtime.Host.Minimise();

    /// <summary>Opens a web address. Any other kind is refused: the system would run a file or a command as readily.</summary>
    public static void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Runtime.Host.OpenUrl(address.AbsoluteUri);
        else
            Log.Warning($"Not a web address: '{url}'");
    }

    /// <summary>Closes the game, saving first, once this frame has ended.</summary>
    public static void Quit() => QuitRequested = true;
}
