/*
 * Checks things that depend on the running frame loop: the choice of music, the counting of play
 * time, memory use while idle, and saving when the game loses focus or closes. The tests step
 * frames or wait in game time and compare a reading taken before with one taken after.
 */
namespace Quiltara.Journeys;

public class LoopJourneys
{
    [Fact]
    public void MusicNeverRepeatsATrackAndKeepsTheTitleTrackForTheMenu()
    {
        using var player = Player.New();
        // Opening the game plays the title track. Taking the sounds here empties the record, so
        // the check below sees only the forty random picks.
        player.TakeSounds();

        player.Do(() =>
        {
            for (int i = 0; i < 40; i++)
                Music.instance.PlayRandom();
        });

        string[] tracks = player.TakeSounds();
        Assert.DoesNotContain(Music.TitleTrack, tracks);
        Assert.InRange(tracks.Distinct().Count(), 4, 5);
        // Zipping the list with itself shifted by one pairs each track with its successor.
        Assert.All(tracks.Zip(tracks.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void PlayTimeCountsOnlyWhileThePuzzleIsBeingPlayed()
    {
        using var player = BoardSteps.OnBoard(8);

        Assert.Equal(3, SecondsCountedIn(3));
        player.Pause();
        Assert.Equal(0, SecondsCountedIn(3));

        int SecondsCountedIn(int seconds)
        {
            int before = player.Read(() => PlayerProgress.PuzzleTime);
            return player.Wait(seconds).Read(() => PlayerProgress.PuzzleTime) - before;
        }
    }

    [Fact]
    public void AnIdleFrameAllocatesNothingOnAnyScreen()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Winter, allBut: 52).HavingWonCards(0, 5);
        var allocated = new Dictionary<string, long>();

        Idle("main menu");
        player.OpenPack(Packs.Main);
        Idle("map");
        player.ShowTitleBox(150);
        Idle("title box");
        player.Tap("titleboxtickButton").WaitForBoard().Fill(0, 0);
        Idle("board");
        player.Pause();
        Idle("pause menu");
        player.Tap(() => Popup.comp.popupBackTomap);
        Idle("map after a puzzle");
        player.LeaveMap().OpenArcade();
        Idle("arcade");

        // The screens are measured first and judged together, so a failure names every screen that
        // allocated and its number of bytes.
        Assert.Equal("", string.Join(", ", allocated.Where(screen => screen.Value != 0)));

        // The play time's periodic save does allocate, so its clock is restarted.
        void Idle(string screen) =>
            allocated[screen] = player
                .Wait(4)
                .Read(() =>
                {
                    Example.comp.timeDelta5 = 0;
                    // The counter covers the current thread only, so the 180 frames are stepped
                    // directly inside this call, with nothing of the test's own between the two
                    // readings.
                    long before = GC.GetAllocatedBytesForCurrentThread();
                    for (int frame = 0; frame < 180; frame++)
                        Inside.Host.Step();
                    return GC.GetAllocatedBytesForCurrentThread() - before;
                });
    }

    [Fact]
    public void LosingFocusOrClosingSavesWhatTheFrameHasNotSavedYet()
    {
        using var player = Player.New();

        player.Do(() =>
        {
            // Coins and focus change within one call, so no frame runs between them. The kill
            // afterwards leaves the save made on losing focus as the only one that can have kept
            // the 777.
            PlayerProgress.SetCoins(777);
            Runtime.SetFocus(false);
        });
        Assert.Equal(777, player.Kill().Open().Read(() => PlayerProgress.Coins));

        // Here focus is not taken away; the save has to come from the orderly close within
        // Restart.
        Assert.Equal(888, player.Do(() => PlayerProgress.SetCoins(888)).Restart().Read(() => PlayerProgress.Coins));
    }
}
