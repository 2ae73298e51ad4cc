/*
 * Runs the engine from start to stop as a host drives it. Start claims the data folder and opens
 * the log and preferences, and it must succeed before Step, which passes one frame through the
 * input, scene, task and GUI classes in a fixed order. Focus, pause and quitting reach the
 * components through Tell. The state is static, here and in the classes it drives, so a process
 * holds one run at a time, and Stop clears it.
 */
namespace Quiltara.Engine;

/// <summary>The engine's life and its frame, driven by a host.</summary>
public static class Runtime
{
    private static FileStream? folderLock;

    internal static IHost Host { get; private set; } = null!;

    /// <summary>Claims the data folder and opens the log and the preferences.</summary>
    /// <exception cref="LaunchException">The folder is in use or cannot be read.</exception>
    public static void Start(LaunchOptions options, IHost host)
    {
        // Claimed first, so a second run on the same folder throws before it opens the log or the
        // preferences.
        folderLock = Claim(options.DataDirectory);
        Host = host;
        App.Options = options;
        (App.IsOnline, App.HasFocus, App.IsPaused, App.QuitRequested) = (!options.Offline, true, false, false);
        Time.Reset();
        Log.Open(App.DataPath("player.log"));
        try
        {
            Preferences.Open(options.DataDirectory);
        }
        catch (LaunchException exception)
        {
            // Logged before Stop, which closes the log. Stop also releases the folder, so a later
            // Start can claim it.
            Log.Error(exception.Message);
            Stop();
            throw;
        }
    }

    /// <summary>Runs one frame that lasted <paramref name="realSeconds"/>.</summary>
    public static void Step(double realSeconds)
    {
        using var _ = MainThread.Enter();
        Time.Advance(realSeconds);
        Background.PostAnswers();
        Input.BeginFrame();
        Scenes.BeginFrame();
        Scenes.Update(FramePhase.Input);
        // Callbacks run before the managers' phase, so what they change is seen by the managers in
        // this same frame.
        MainThread.RunPosted();
        Input.JudgeAgain();
        Scenes.Update(FramePhase.Managers);
        TaskRunner.Resume(endOfFrame: false);
        Scenes.Update(FramePhase.Cameras);
        Scenes.Update(FramePhase.Controls);
        Scenes.Update(FramePhase.Batches);
        Gui.BeginFrame();
        Scenes.DrawGui();
        Host.Draw();
        Input.FrameShown(Host.EventSeconds);
        TaskRunner.Resume(endOfFrame: true);
        Preferences.EndFrame();
    }

    /// <summary>Losing focus cancels the touches and saves.</summary>
    public static void SetFocus(bool focused)
    {
        if (App.HasFocus == focused)
            return;
        App.HasFocus = focused;
        if (!focused)
            Input.CancelTouches();
        Tell(component => component.RunFocus(focused));
    }

    public static void SetPaused(bool paused)
    {
        if (App.IsPaused == paused)
            return;
        App.IsPaused = paused;
        if (paused)
            Input.CancelTouches();
        Tell(component => component.RunPause(paused));
    }

    /// <summary>An orderly end: every component may save, and then the engine stops.</summary>
    public static void Quit()
    {
        Tell(component => component.RunQuit());
        Stop();
    }

    /// <summary>Lets go of everything without saving, as a crash would.</summary>
    public static void Stop()
    {
        using var _ = MainThread.Enter();
        // Destroying the scenes runs the components' OnDestroy hooks, so it comes while
        // preferences, tasks and log are still open.
        Scenes.Clear();
        Background.Clear();
        Backends.Clear();
        Preferences.Close();
        TaskRunner.Clear();
        MainThread.Clear();
        Input.Clear();
        Gui.Clear();
        Log.Close();
        // Released last, so another run cannot claim the folder while this one is still closing
        // its files.
        folderLock?.Dispose();
    }

    /// <summary>
    /// Calls the hook on components of active objects, disabled ones included. FindAll returns a
    /// new list, so a hook may add or destroy components during the loop. The flush follows the
    /// hooks to take in what they stored.
    /// </summary>
    private static void Tell(Action<Component> hook)
    {
        using var _ = MainThread.Enter();
        foreach (var component in Scenes.FindAll<Component>())
            hook(component);
        Preferences.Flush();
    }

    /// <summary>
    /// The claim is the open handle with FileShare.None, not the file's existence: a lock file left
    /// by an earlier run is simply reopened. An IOException while the file exists is reported as a
    /// folder in use, anything else as an unusable folder.
    /// </summary>
    private static FileStream Claim(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new LaunchException($"{App.Name} is already running with the data folder '{folder}'.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder '{folder}' cannot be used: {exception.Message}");
        }
    }
}
