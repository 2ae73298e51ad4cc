/*
 * Tests the harness itself on freshly installed games, opened without waiting for the main scene.
 */
namespace Quiltara.Journeys;

/// <summary>The other journeys are only worth anything if these hold.</summary>
public class HarnessJourneys
{
    [Fact]
    public void EachLaunchStartsWithFreshStaticsAndTheSavedPreferences()
    {
        using var player = Player.Install().Open(waitForMainScene: false);
        var colour = Color.Red;
        player.Do(() => Screen.Background = colour).Do(() => Preferences.SetInt("kept", 7));
        Assert.Equal(colour, player.Read(() => Screen.Background));

        player.Close().Open(waitForMainScene: false);

        Assert.NotEqual(colour, player.Read(() => Screen.Background));
        // Only the preference outlives Close. The key shows that an enumeration read inside the
        // game equals the test's own.
        Assert.Equal((7, Key.F1), player.Read(() => (Preferences.GetInt("kept"), Key.F1)));
    }

    [Fact]
    public void ALoggedErrorFailsTheJourney()
    {
        // The player lives inside the delegate, so the failure is caught whether Do throws it at
        // once or, with QUILTARA_KEEP_GOING at 1, Dispose does.
        var failure = Record.Exception(() =>
        {
            using var player = Player.Install().Open(waitForMainScene: false);
            player.Do(() => Log.Error("the sky fell"));
        });

        Assert.Contains("the sky fell", failure?.Message);
    }

    [Fact]
    public void ScreenshotsComeFromTheRealRenderer()
    {
        using var player = Player.Install().Open(waitForMainScene: false);
        player.Do(() => Screen.Background = Color.Blue);

        using var picture = player.Capture();

        // The middle of the default window of 640 by 960.
        Assert.Equal(SkiaSharp.SKColors.Blue, picture.GetPixel(320, 480));
    }
}
