using System.Diagnostics;

namespace Quiltara.Journeys;

/// <summary>
/// The published program in a real window that is hidden and shown again, loses the keyboard and gets it back, is
/// moved or is resized, with nothing held, with a key held over the change, or while the program is stopped by its
/// pid: a notch, a click, Escape on a map and a letter in the tournament's name box, each made 0.1 s and 3 s after the
/// change, end as the same hand does in a window that went through nothing. A window manager minimises a window by
/// hiding it, and the virtual display has none: a hide is what a minimise and its restore are here.
/// </summary>
[Collection(nameof(RealTime))]
public sealed class ComesBackInAWindow
{
    private const int Width = 320;
    private const int Height = 480;
    private const double Settle = 1.5;

    /// <summary>What each change does to the window, and how long it is away meanwhile.</summary>
    private static readonly Dictionary<string, (string Away, double Seconds, string Back)> Changes = new()
    {
        ["hidden and shown"] = ("windowunmap {0}", 3, "windowmap {0}"),
        ["focus lost and gained"] = ("windowfocus {1}", 3, "windowfocus {0}"),
        ["moved"] = ("windowmove {0} 37 23", 0.3, "windowmove {0} 0 0"),
        ["resized"] = ("windowsize {0} 240 360", 0.5, $"windowsize {{0}} {Width} {Height}"),
    };

    public static TheoryData<string, string> Rows()
    {
        var rows = new TheoryData<string, string>();
        foreach (var change in Changes.Keys)
        foreach (var hold in new[] { "nothing", "a key", "the program" })
            rows.Add(change, hold);
        return rows;
    }

    /// <summary>The same hand in a window that goes through nothing: the screens after each of its events, and the name typed.</summary>
    private static readonly Lazy<(List<byte[]> Screens, string Name)> Steady = new(() =>
        Play(change: null, hold: "nothing")
    );

    [Theory]
    [MemberData(nameof(Rows))]
    public void EveryEventAfterTheWindowComesBackActsAsWithoutTheChange(string change, string hold)
    {
        var steady = Steady.Value;
        Assert.Equal("AdaQZ", steady.Name);
        var changed = Play(change, hold);

        foreach (var (index, (screen, expected)) in changed.Screens.Zip(steady.Screens).Index())
            Assert.True(
                ScreenSamples.Match(screen, expected, 0.9),
                $"After the window was {change} with {hold} held, {Probes[index].What} ended otherwise than in a window that went through nothing."
            );
        // A letter changes too little of the screen to be seen among the samples: the name that it typed is read.
        Assert.True(
            changed.Name == steady.Name,
            $"After the window was {change} with {hold} held, the letters typed \"{changed.Name}\", not \"{steady.Name}\"."
        );
    }

    /// <summary>An event made some time after a change: a line of xdotool's, with the window's id for {0}.</summary>
    private sealed record Probe(string What, double After, string Hand);

    private static Probe[] Probes =>
        [
            new("a notch 0.1 s after", 0.1, "click 5"),
            new("a notch 3 s after", 3, "click 4"),
            new("a click on the pack's card 0.1 s after", 0.1, "click 1"),
            new("Escape on the map 3 s after", 3, "key Escape"),
            new("a click on the pack's card 3 s after", 3, "click 1"),
            new("Escape on the map 0.1 s after", 0.1, "key Escape"),
            new("a letter in the name box 0.1 s after", 0.1, "key Q"),
            new("a letter in the name box 3 s after", 3, "key Z"),
        ];

    /// <summary>
    /// Plays the probes on the published program, each after the change, and returns the screens that they leave and
    /// the name that the letters typed. The name box is opened by clicks on the garland, the profile and the box, and
    /// the name kept by the panel's OK, all found by a windowless rehearsal.
    /// </summary>
    private static (List<byte[]> Screens, string Name) Play(string? change, string hold)
    {
        using var saved = new TempFolder();
        var (setup, garland, profile, nameBox, ok) = Prepared(saved);
        using var display = new VirtualDisplay(Width, Height);
        using var player = Player.Install(setup);
        var game = display.StartGame(player, Width, Height);
        VirtualDisplay.WaitUntil(() => TryXdotool(display, "search --name Quiltara").Length > 0, "the window opens");
        var window = display.Xdotool("search --name Quiltara").Split('\n')[0];
        var root = display.Xdotool("search", "--maxdepth", "0", "--name", "").Split('\n')[0];
        // A launch takes no presses for a moment while the consent is set up.
        Thread.Sleep(9000);
        var (cardX, cardY) = Pixel(new Vector2(0, CarouselRow.RestingY));
        display.Xdotool($"mousemove {cardX} {cardY}");
        Thread.Sleep(500);

        var screens = new List<byte[]>();
        foreach (var (index, probe) in Probes.Index())
        {
            if (index == 6)
            {
                foreach (var point in new[] { garland, profile, nameBox })
                {
                    var (x, y) = Pixel(point);
                    display.Click(x, y);
                    Thread.Sleep(2000);
                }
            }
            Act(display, game, change, hold, window, root, probe);
            Thread.Sleep(TimeSpan.FromSeconds(Settle));
            screens.Add(ScreenSamples.Sample(display.Capture()));
        }
        // Enter puts the keys away, and the panel's OK keeps the name that the letters typed.
        display.Xdotool("key Return");
        Thread.Sleep(1500);
        var (okX, okY) = Pixel(ok);
        display.Click(okX, okY);
        Thread.Sleep(1500);
        display.Terminate(game);
        Assert.DoesNotContain("[ERROR]", File.ReadAllText(Path.Combine(player.DataDirectory, "player.log")));
        return (screens, player.Open().Read(() => PlayerProgress.PlayerName));
    }

    // The change, then the probe's event as long after it as the probe says. Without a change the window waits as long
    // as the change would have kept it away.
    private static void Act(
        VirtualDisplay display,
        Process game,
        string? change,
        string hold,
        string window,
        string root,
        Probe probe
    )
    {
        var (away, seconds, back) = Changes[change ?? "hidden and shown"];
        if (hold == "a key")
            display.Xdotool("keydown Shift_L");
        if (hold == "the program")
            Signal(game, "STOP");
        if (change is null)
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
        else
        {
            display.Xdotool(string.Format(CultureInfo.InvariantCulture, away, window, root));
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            display.Xdotool(string.Format(CultureInfo.InvariantCulture, back, window, root));
        }
        if (hold == "a key")
            display.Xdotool("keyup Shift_L");
        // A program stopped over the change wakes to an event that the hand made while it slept, or before the one
        // made 3 s later.
        var wakes = Math.Min(probe.After + 0.3, 0.5);
        if (probe.After > wakes)
        {
            Thread.Sleep(TimeSpan.FromSeconds(wakes));
            if (hold == "the program")
                Signal(game, "CONT");
            Thread.Sleep(TimeSpan.FromSeconds(probe.After - wakes));
            display.Xdotool(probe.Hand);
        }
        else
        {
            Thread.Sleep(TimeSpan.FromSeconds(probe.After));
            display.Xdotool(probe.Hand);
            Thread.Sleep(TimeSpan.FromSeconds(wakes - probe.After));
            if (hold == "the program")
                Signal(game, "CONT");
        }
    }

    /// <summary>A player in a tournament, on the main menu, whose name box's clicks a windowless rehearsal finds.</summary>
    private static (PlayerSetup Setup, Vector2 Garland, Vector2 Profile, Vector2 NameBox, Vector2 Ok) Prepared(
        TempFolder saved
    )
    {
        using var original = TournamentSteps
            .Entered(new() { Language = "en", Window = (Width, Height) })
            .WithoutInterstitials()
            .Do(() => PlayerProgress.SetPlayerName("Ada"))
            .Step(2);
        var folder = original.DataDirectory;
        var now = original.Now;
        var setup = original.Close().Setup;
        ScreenSamples.CopyFolder(folder, saved.Path);
        setup = setup with { Now = now, Prepare = to => ScreenSamples.CopyFolder(saved.Path, to) };

        using var rehearsal = Player.New(setup).WaitOutStartUp().Wait(1);
        Vector2 Centre(string id) => rehearsal.Look().Single(seen => seen.Id == id).Touch!.Value.Centre;
        var garland = Centre("TournamentGarland");
        rehearsal.Tap(garland).Wait(2);
        var profile = Centre("tournamentinfopanelprofilebutton");
        rehearsal.Tap(profile).Wait(2);
        var nameBox = Centre("tournamentpopuppanelplayersavatarnamebox");
        rehearsal.Tap(nameBox).Wait(2);
        Assert.True(rehearsal.Sees("tournamentpopuppanelkeyboardbackground"), "The rehearsal's name box has no keys.");
        rehearsal.Type("QZ").PressKey(Key.Enter);
        var ok = Centre("tournamentpopuppanelbutton");
        rehearsal.Tap(ok).Wait(1);
        Assert.Equal("AdaQZ", rehearsal.Read(() => PlayerProgress.PlayerName));
        return (setup, garland, profile, nameBox, ok);
    }

    // xdotool fails while it finds nothing.
    private static string TryXdotool(VirtualDisplay display, string command)
    {
        try
        {
            return display.Xdotool(command);
        }
        catch (Xunit.Sdk.XunitException)
        {
            return "";
        }
    }

    private static void Signal(Process game, string signal)
    {
        using var kill = Process.Start("kill", [$"-{signal}", $"{game.Id}"])!;
        kill.WaitForExit();
    }

    private static (int X, int Y) Pixel(Vector2 point) =>
        ((int)(Width / 2f + point.X * Height / 1024), (int)(Height / 2f - point.Y * Height / 1024));
}
