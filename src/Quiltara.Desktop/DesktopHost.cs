using System.Runtime.InteropServices;

namespace Quiltara.Desktop;

/// <summary>Runs the engine in a window until it is closed.</summary>
public sealed class DesktopHost : IHost
{
    private const int CannotStart = 1;

    /// <summary>How soon a minimised game notices a termination signal.</summary>
    private const int IdleWaitMilliseconds = 250;

    private readonly FramePacer pacer = new();
    private GameWindow window = null!;
    private GlRenderer renderer = null!;
    private volatile bool terminated;

    /// <summary>Starts the engine, calls <paramref name="launch"/> and plays. Returns the exit code.</summary>
    public static int Run(DesktopOptions options, Action launch)
    {
        try
        {
            new DesktopHost().Play(options, launch);
            return 0;
        }
        catch (LaunchException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return CannotStart;
        }
    }

    void IHost.Draw()
    {
        renderer.Draw(window.GameArea);
        window.Present();
    }

    double IHost.EventSeconds => pacer.Now;

    void IHost.Minimise() => window.Minimise();

    void IHost.OpenUrl(string url) => GameWindow.OpenUrl(url);

    private void Play(DesktopOptions options, Action launch)
    {
        if (!Directory.Exists(options.Launch.AssetsDirectory))
            throw new LaunchException($"The game's assets are missing from '{options.Launch.AssetsDirectory}'.");
        if (options.StartTime is { } start)
            Clock.Provider = Clock.StartingAt(start);

        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Terminate);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Terminate);
        using var onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Terminate);

        Runtime.Start(options.Launch with { Language = options.Launch.Language ?? GameWindow.SystemLanguage() }, this);
        try
        {
            window = new GameWindow(options.WindowSize, () => pacer.Now);
            renderer = new GlRenderer(GameWindow.GetGlFunction);
        }
        catch (LaunchException exception)
        {
            Log.Error(exception.Message);
            Runtime.Stop();
            throw;
        }

        using (window)
        using (var audio = new AudioOutput())
        {
            try
            {
                using (MainThread.Enter())
                    launch();
                RunFrames(audio);
            }
            finally
            {
                Runtime.Quit();
            }
        }
    }

    private void RunFrames(AudioOutput audio)
    {
        while (!terminated && !App.QuitRequested)
        {
            audio.Paused = App.IsPaused;
            if (App.IsPaused)
            {
                window.PumpEvents(IdleWaitMilliseconds);
                continue;
            }
            var seconds = pacer.WaitForNextFrame();
            window.PumpEvents();
            audio.Advance(seconds);
            Runtime.Step(seconds);
        }
    }

    private void Terminate(PosixSignalContext signal)
    {
        // Leave through the loop, so that the game saves on its own thread.
        signal.Cancel = true;
        terminated = true;
    }

    /// <summary>Holds the loop to the target frame rate, which a fast monitor's refresh would not.</summary>
    private sealed class FramePacer
    {
        // The window library's own clock, on which it stamps the hand's events: one clock for frames and events, which
        // two clocks that the system adjusts differently would let drift apart.
        private readonly ulong origin = SDL.SDL3.SDL_GetTicksNS();
        private double previous;
        private double due;

        /// <summary>The seconds since the pacer began, which the engine's real time follows frame by frame.</summary>
        public double Now => (SDL.SDL3.SDL_GetTicksNS() - origin) / 1e9;

        /// <summary>Sleeps until the next frame is due and returns the time since the last one.</summary>
        public double WaitForNextFrame()
        {
            var early = due - Now;
            if (early > 0)
                SDL.SDL3.SDL_DelayNS((ulong)(early * 1e9));
            var now = Now;
            var period = 1.0 / Time.TargetFrameRate;

            // Keeping to the grid absorbs oversleeping; a stall is not made up for with a burst of frames.
            due = now - due < period / 2 ? due + period : now + period;
            (var elapsed, previous) = (now - previous, now);
            return elapsed;
        }
    }
}
