/*
 * Drives the scripted tutorial step by step and checks its order, which touches it accepts, and
 * how it restarts after an interruption. NewPlayer must set up each player, because it switches
 * off the newer experience before the introduction starts. PlayScriptedTutorial then calls back at
 * each step, where the tests record, poke at the board or stop. Progress inside the tutorial is
 * not kept: a restart leads back to Welcome and an empty board.
 */
using static Quiltara.Game.TutorialStep;

namespace Quiltara.Journeys;

/// <summary>The older introduction, on the main pack's first puzzle, which earlier installs still have.</summary>
public class ScriptedTutorialJourneys
{
    /// <summary>
    /// Play order differs from numeric order: 6 and 7 come before 4 and 5, and 3 is absent.
    /// Range(8, 17) adds 8 to 24, which makes 23 steps in all.
    /// </summary>
    private static readonly TutorialStep[] StepsInOrder =
    [
        .. new[] { 1, 2, 6, 7, 4, 5 }.Concat(Enumerable.Range(8, 17)).Select(step => (TutorialStep)step),
    ];

    public static Player NewPlayer(PlayerSetup? setup = null) =>
        Player
            .New(setup)
            .Do(() =>
            {
                // Both flags are cleared and flushed to the store before Restart, so the
                // relaunched game starts with them at zero.
                PlayerProgress.UsingNewFTUEFlag = PlayerProgress.V2UsingNewFTUEFlag = 0;
                PlayerProgress.SaveAndFlush();
            })
            .Restart();

    [Fact]
    public void ItsStepsLeadToTheSolvedPuzzleAndTheMapWhateverTheBackKeyDoes()
    {
        using var player = NewPlayer().StartIntroduction();
        var met = new List<int>();

        player.PlayScriptedTutorial(step =>
        {
            met.Add((int)step);
            Assert.Equal(Popup.popupid.NONE, player.Back().CurrentPopup);
        });

        Assert.Equal(StepsInOrder.Select(step => (int)step), met);
        Assert.True(player.HasSolved);
        Assert.Contains(Popup.popupid.SHOW_SECTION_REWARD, player.DismissPopups());
        Assert.False(player.Wait(1).Sees("tutorialboxbackground"));
        Assert.False(player.Read(() => PlayerProgress.IsThisPuzzleLocked(150)));
        Assert.True(player.Restart().Read(PlayerProgress.HasPlayerBeatenFirstPuzzle));
    }

    [Fact]
    public void OnlyTheCellsAndTheClueThatAStepAsksForAnswer()
    {
        using var player = NewPlayer().StartIntroduction();

        player.PlayScriptedTutorial(step =>
        {
            var before = player.Wait(0.2).Rows();
            player.Tap(player.Cell(3, 6)).Tap(player.RowClueRect(5).Centre).Tap(player.ColumnClueRect(3).Centre);
            // This compares enum numbers, not places in the play order, so a step met early can
            // still have the higher number.
            if (step > FillFullRow)
                player.Tap(player.Cell(2, 1));
            if (step == CrossFinishedLines)
                player.Tap(player.Cell(4, 4));

            Assert.Equal(before, player.Rows());
            Assert.Equal(step, player.ScriptedStep);
        });
    }

    [Fact]
    public void TheProgramEndingAtAnyStepLeavesTheTutorialToBeginAgain()
    {
        using var player = NewPlayer();

        foreach (var (step, i) in StepsInOrder.Select((step, i) => (step, i)))
        {
            // Runs at the top of each pass, so it also checks what the previous pass's
            // interruption left behind.
            Assert.Equal((Welcome, "........"), (player.StartIntroduction().ScriptedStep, player.Row(1)));
            PlayScriptedTutorialUntil(player, step);
            // Passes with an even index kill the program and reopen it; the others use Restart.
            _ = i % 2 == 0 ? player.Kill().Open() : player.Restart();
        }

        Assert.True(player.StartIntroduction().PlayScriptedTutorial().HasSolved);
    }

    [Fact]
    public void ARestartInTheMiddleBeginsAgainFromAnEmptyBoard()
    {
        using var player = NewPlayer().StartIntroduction();
        player.Tap("tutorialforward").Tap("tutorialforward").Tap("tutorialforward").Mark(". ####");

        player.Restart().StartIntroduction();

        Assert.Equal((Welcome, "........"), (player.ScriptedStep, player.Row(1)));
        Assert.True(player.PlayScriptedTutorial().HasSolved);
    }

    /// <summary>
    /// Stops the play-through part-way by throwing out of its callback as soon as the wanted step
    /// is met. If that step never came, the tutorial would run on and the last assertion would
    /// catch it.
    /// </summary>
    private static void PlayScriptedTutorialUntil(Player player, TutorialStep until)
    {
        try
        {
            player.PlayScriptedTutorial(step =>
            {
                if (step == until)
                    throw new ReachedStep();
            });
        }
        catch (ReachedStep) { }
        Assert.Equal(until, player.ScriptedStep);
    }

    /// <summary>
    /// Private to this class, so the empty catch above can swallow only this signal and not a
    /// failed assertion.
    /// </summary>
    private sealed class ReachedStep : Exception;
}
