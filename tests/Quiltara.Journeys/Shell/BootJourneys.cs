/*
 * Starts the game under different conditions (offline, with a failing backend, with remote values,
 * with damaged saves) and checks that it still reaches a playable state and tells the player what
 * they need to know. The conditions are passed in as a setup before the first frame, because they
 * act during the boot. Tests that span several launches keep the same player and its data
 * directory, and change only the setup between them. BrokenBackend stands in for a backend that
 * fails in one of two ways.
 */
namespace Quiltara.Journeys;

public class BootJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSplashGivesWayToTheMainScene(bool offline)
    {
        // Open normally waits for the main scene. That wait is turned off here, or the splash
        // would be gone before it could be looked at.
        using var player = Player.Install(new() { Offline = offline }).Open(waitForMainScene: false).Step(2);
        Assert.True(player.Read(() => Splash.instance!._2_3.ActiveInHierarchy));
        player.Screenshot("splash");

        player.WaitUntil(() => Scenes.Current == GameScenes.MainScene, seconds: 0.5).Wait(4);

        Assert.True(player.Read(() => Splash.instance is null));
        Assert.Contains(Music.TitleTrack, player.TakeSounds());
        Assert.Equal(!offline, player.Read(() => FrbsRemoteConfig.Instance!.ContainsKey("TournamentsActive")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABackendThatCannotStartDoesNotHoldUpTheBoot(bool throws)
    {
        // The broken backend must be registered before the first frame, ahead of the boot's use of
        // it, and the error has to be announced before Open because it is logged while opening.
        using var player = Player
            .Install(new() { BeforeFirstFrame = () => Backends.Register<IBackendApp>(new BrokenBackend(throws)) })
            .ExpectError("no backend")
            .Open();

        // Both flags must be false: a failed start may not leave the app initialising for good. A
        // lookup then gives the caller's fallback, 7.
        Assert.Equal((false, false), player.Read(() => (Frbs.App.IsInitialising, Frbs.App.IsInitialised)));
        Assert.Equal(7, player.Read(() => FrbsRemoteConfig.Instance!.GetLong("TournamentsActive", 7)));
    }

    [Fact]
    public void RemoteValuesTuneTheGameAndOutlastAnOfflineStart()
    {
        using var player = Player.New(new() { RemoteConfig = """{"InitialCoins": 4321, "ABTestName": "blue"}""" });
        Assert.Equal(4321, player.Read(() => PlayerProgress.Coins));

        // The new values cannot be fetched offline, so "blue" can only come from what the first
        // launch stored.
        player.Setup = new() { Offline = true, RemoteConfig = """{"ABTestName": "green"}""" };
        player.Restart();
        Assert.Equal("blue", player.Read(() => FrbsRemoteConfig.ABTestName));

        player.Setup = player.Setup with { Offline = false };
        player.Restart();
        // The exact list also shows that the offline launch did not report "blue" a second time.
        Assert.Equal(["blue", "green"], player.AnalyticsEvents().Where(e => e.Name == "ABTEST").Select(e => e["name"]));
    }

    [Theory]
    [InlineData("fr", "saverestoredMess", new[] { "preferences.db" })]
    [InlineData("de", "savelostMess", new[] { "preferences.db", "preferences.backup.db" })]
    public void ThePlayerIsToldOfADamagedSaveInTheirLanguage(string language, string text, string[] damaged)
    {
        // The game is closed first, so that its own save on closing cannot overwrite the damage.
        using var player = Player.New(new() { Language = language }).Close();
        foreach (string file in damaged)
            File.WriteAllText(Path.Combine(player.DataDirectory, file), new string('?', 5000));

        player.ExpectError("damaged").Open().WaitForService(RecoveryNotice.ScreenName);
        player.Screenshot($"recovery-notice-{language}");
        Assert.True(player.SeesText(player.TextOf(text)));
        Assert.True(player.SeesText("preferences.db.damaged-1"));

        Assert.Null(player.Tap(RecoveryNotice.OkButton).ServiceOnScreen);
        // The notice is shown once: a further launch must come up without it.
        Assert.Null(player.Restart().Wait(1).ServiceOnScreen);
    }

    [Fact]
    public void EveryControlPanelPageOfTheShellDraws()
    {
        using var player = Player.New(new() { ControlPanel = true });
        foreach (string page in new[] { "<Main>", "<Frbs>", "<FrbsRemoteConfig>" })
        {
            player.Restart().PressKey(Key.F1);
            // The division gives the label's centre as a fraction of the screen, counted from the
            // top left. Taps are counted from the middle with y upwards, so a fraction of (0.25,
            // 0.25) becomes (-0.5, 0.5) times half the screen.
            var pixel = player.Read(() => Gui.Shown.First(shown => shown.Text.EndsWith(page)).Box.Centre / Screen.Size);
            player.Tap(new Vector2(pixel.X * 2 - 1, 1 - pixel.Y * 2) * Player.HalfScreen);

            Assert.DoesNotContain(
                "<CrashReporting>",
                player.Read(() => string.Concat(Gui.Shown.Select(shown => shown.Text)))
            );
            // The panel may be open on a screen others can see, so the installation token must not
            // appear in any text it draws.
            Assert.False(player.Read(() => Gui.Shown.Any(shown => shown.Text.Contains(Frbs.App.InstallationsToken!))));
        }
    }

    private sealed class BrokenBackend(bool throws) : IBackendApp
    {
        public void CheckDependencies(Action<bool> available)
        {
            // The two failures take different paths: the exception leaves this call at once, while
            // the refusal is posted to the main thread and arrives after the call has returned.
            if (throws)
                throw new InvalidOperationException("no backend");
            MainThread.Post(() => available(false));
        }

        public void GetInstallationId(Action<string?> done) => throw new NotSupportedException();

        public void GetInstallationToken(bool forceRefresh, Action<string?> done) => throw new NotSupportedException();
    }
}
