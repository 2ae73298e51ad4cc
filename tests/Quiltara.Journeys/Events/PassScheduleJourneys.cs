/*
 * Plays through eleven launches spread over the years, then through the developer's panel, to
 * check which pass runs. Each round solves one puzzle in the running pass's pack, closes the game,
 * moves its clock and opens it again. The static helpers are handed to Read, so they run inside
 * the launch and only their results come out.
 */
namespace Quiltara.Journeys;

public class PassScheduleJourneys
{
    [Fact]
    public void ForFifteenYearsEveryLaunchFindsAPassAndKeepsWhatWasSolved()
    {
        using var player = Player.InAnEvent();
        var solved = new List<int>();
        DateTime[] launches =
        [
            new(2027, 12, 31, 23, 59, 0),
            new(2028, 12, 31, 23, 0, 0),
            new(2029, 1, 1, 1, 0, 0),
            new(2031, 6, 1),
            new(2026, 2, 1),
            new(2033, 8, 15),
            new(2033, 8, 1),
            new(2036, 2, 29),
            new(2039, 11, 5),
            new(2030, 1, 1),
            new(2042, 3, 1),
        ];
        var latest = DateTime.MinValue;
        foreach (var launch in launches)
        {
            // The count so far doubles as the puzzle's number, so a pack that runs for several
            // rounds has a different puzzle solved in each.
            var (pack, puzzle) = (player.Read(RunningPack), solved.Count);
            player.Do(() =>
            {
                StarPass.Running.UnlockfromList([puzzle]);
                PlayerProgress.QuicklyMarkPuzzleStatus(pack, puzzle, PuzzleStatus.Completed);
                PlayerProgress.NeedtoSave |= PlayerProgress.SAVEEVERYTHING;
            });
            solved.Add(pack);

            var schedule = player.Read(Schedule);
            // The clock moves while the game is closed, so the next launch starts with the new
            // time.
            player.Close().Now = launch;
            if (launch < latest)
            {
                // A clock behind the running pass has been reset: the pass is kept, and runs on once it is right.
                Assert.Equal(schedule, player.Open().Read(Schedule));
                // After the step back to 2026, this is one hour past the 2031 launch, so the clock
                // is no longer behind.
                player.Close().Now = latest.AddHours(1);
            }
            else
                latest = launch;
            Assert.True(player.Open().Read(() => StarPass.Running.IsActive), $"No pass runs on {player.Now}.");
            foreach (var (earlier, count) in solved.CountBy(number => number))
                Assert.Equal(count, player.Read(() => PlayerProgress.GetNumberOfSectionsCompleted(earlier)));
        }
        // Eleven rounds leave seven packs, in order of first appearance. The pass found by the
        // last launch is not among them, as a round notes its pack before it moves the clock.
        Assert.Equal([200, 300, 201, 301, 202, 302, 203], solved.Distinct());
    }

    [Fact]
    public void TheDevelopersPagesAddStarsAndStartPasses()
    {
        using var player = Player.InAnEvent(new() { ControlPanel = true }).PressKey(Key.F1);

        player.TapOnPanel("<EventPass>").TapOnPanel("Dinosaurs").TapOnPanel("Add 5 Event Stars");
        Assert.Equal((207, 5), (player.Screenshot("events-developer/event").Read(RunningPack), player.Stars));

        player.TapOnPanel("Pages").TapOnPanel("<MosaicEventPass>").TapOnPanel("Treehouse");
        Assert.True(player.Screenshot("events-developer/mosaic").Read(() => Packs.IsMosaic(RunningPack())));
        Assert.Equal(3, player.Stars);
    }

    /// <summary>
    /// Holds both kinds of pass, so one comparison shows a change in either.
    /// </summary>
    private static string Schedule() =>
        $"event pack {PlayerProgress.EventPassCurrentPackOpen} from {PlayerProgress.EventPassStartTimeStamp}, "
        + $"mosaic pack {PlayerProgress.MosaicEventPassCurrentPackOpen} from {PlayerProgress.MosaicEventPassStartTimeStamp}";

    private static int RunningPack() =>
        (StarPass.Running is EventPass ? Packs.FirstEvent : Packs.FirstMosaic) + StarPass.Running.WhichPackIsActive();
}
