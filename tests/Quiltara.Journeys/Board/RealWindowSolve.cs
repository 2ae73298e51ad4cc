using SkiaSharp;

namespace Quiltara.Journeys;

[Collection(nameof(RealTime))]
public class RealWindowSolve
{
    private const int Puzzle = 150;

    [Fact]
    public void APuzzleIsSolvedFromTheMenuWithRealClicks()
    {
        // A rehearsal without a window tells where to click, and what the screen looks like by then.
        using var rehearsal = AtTheMenu().Open().WaitOutStartUp();
        var script = new List<(SKBitmap Screen, Vector2[] Clicks)>();
        void Rehearse(params Vector2[] clicks)
        {
            script.Add((rehearsal.Capture(), clicks));
            Array.ForEach(clicks, click => rehearsal.Tap(click));
            rehearsal.Wait(2);
        }
        Rehearse(new Vector2(0, CarouselRow.RestingY));
        Rehearse(rehearsal.Tile(Puzzle));
        Rehearse(rehearsal.Look().Single(seen => seen.Id == "titleboxtickButton").Touch!.Value.Centre);
        Rehearse([
            .. rehearsal
                .Answer()
                .SelectMany(
                    (row, y) => Enumerable.Range(0, row.Length).Where(x => row[x] > 0).Select(x => rehearsal.Cell(x, y))
                ),
        ]);
        script.Add((rehearsal.WaitForPopup(Popup.popupid.THEMED_SECTION_BEATEN).Wait(1).Capture(), []));

        using var player = AtTheMenu();
        using (var display = new VirtualDisplay())
        {
            var game = display.StartGame(player);
            foreach (var (step, (screen, clicks)) in script.Index())
            {
                VirtualDisplay.WaitUntil(() => display.Shows(screen), $"screen {step} shows");

                // What slides in is recognised before it has come to rest, and a launch is deaf for a moment.
                Thread.Sleep(step == 0 ? 4000 : 1500);
                foreach (var click in clicks)
                    display.Click((int)(320 + click.X * 960 / 1024), (int)(480 - click.Y * 960 / 1024));
                screen.Dispose();
            }
            display.Terminate(game);
        }

        Assert.DoesNotContain("[ERROR]", File.ReadAllText(Path.Combine(player.DataDirectory, "player.log")));
        Assert.Equal(
            PuzzleStatus.Completed,
            player.Open().Read(() => PlayerProgress.NormalPuzzlesStatus[Packs.Main][Puzzle])
        );
    }

    /// <summary>A closed game that will open with the main pack in the middle of the carousel.</summary>
    private static Player AtTheMenu() =>
        Player
            .AfterTutorial(new() { Language = "en" })
            .HavingSolved(Packs.Main, allBut: 380)
            .OpenPack(Packs.Main)
            .Close();
}
