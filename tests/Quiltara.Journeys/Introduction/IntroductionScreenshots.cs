/*
 * Plays through both introductions and the first puzzle after them, saving a numbered picture at
 * each point of interest. The play-through helpers call back at every stage or step, and the
 * callback waits for the screen to settle before it takes the picture. Apart from the waits inside
 * the player's own helpers, nothing here asserts what the pictures show.
 */
using static Quiltara.Game.NewFTUE.NewFTUEStage;

namespace Quiltara.Journeys;

public class IntroductionScreenshots
{
    [Fact]
    public void FirstTimeExperience()
    {
        using var player = Player.New().WaitOutStartUp().Screenshot("first-time/00-0-menu");
        player.StartIntroduction().PlayFirstTime(atEachStage: stage => Photograph(player, stage));
        player.Wait(1).Screenshot("first-time/38-touch-to-play");
        player.StartIntroduction().Wait(1).Screenshot("first-time/39-again");

        player.PlayStage().OpenPack(Packs.Main).DismissPopups();
        player.Screenshot("first-hour/1-map").Wait(2).Screenshot("first-hour/2-lesson");
        player.CloseLesson().PlayTile(149).WaitForBoard().Screenshot("first-hour/3-tutorial-puzzle").DismissPopups();
        player.Wait(1).Screenshot("first-hour/4-board").Solve().Wait(5).Screenshot("first-hour/5-solved");
        player.TapPopupButton(0).Wait(3).Screenshot("first-hour/6-chest").DismissPopups();
        player.Wait(1).Screenshot("first-hour/7-map");

        // The tutorial puzzle comes without the coach; the puzzles after it offer one.
        var next = player.Read(() =>
            Enumerable
                .Range(0, PackTable.SizeOf(Packs.Main))
                .First(tile =>
                    PlayerProgress.GetStatusOfThisPuzzle(tile) != PuzzleStatus.Completed
                    && !PlayerProgress.IsThisPuzzleLocked(tile)
                )
        );
        // The tile is the lowest-numbered one that is neither completed nor locked; First would
        // throw if there were none.
        player.ClearTheMap().PlayTile(next).WaitForPopup(Popup.popupid.SHOWING_COACH_HELPER);
        player.Wait(1).Screenshot("first-hour/8-coach");
    }

    [Fact]
    public void ScriptedTutorial()
    {
        using var player = ScriptedTutorialJourneys.NewPlayer().StartIntroduction();
        var taken = 0;
        // The counter is raised after use, so the first name starts with 00. The scripted tutorial
        // has 23 steps, which take 00 to 22, and the fixed names 23 and 24 below follow on from
        // them.
        player.PlayScriptedTutorial(step => player.Wait(0.7).Screenshot($"scripted/{taken++:00}-{step}"));
        player.Wait(1).Screenshot("scripted/23-Solved").Wait(4).Screenshot("scripted/24-popup");
    }

    private static void Photograph(Player player, NewFTUE.NewFTUEStage stage)
    {
        var name = $"first-time/{(int)stage:00}-{stage}";
        // Seconds to wait before the picture, longer where a stage needs more time to show its
        // content. The named stages are matched before the NOWCOMPLETE suffix, and the rest get
        // 1.1.
        var seconds = stage switch
        {
            FIRSTPUZZLEHANDFILLSROW or FIRSTPUZZLEMULTIPLENUMBERSLESSON or FIRSTPUZZLEMULTIPLENUMBERSLESSON2 => 2.7,
            SECONDPUZZLEINTERSECTIONANIM => 3,
            _ when stage.ToString().EndsWith("NOWCOMPLETE") => 2,
            _ => 1.1,
        };
        player.Wait(seconds).Screenshot(name);

        if (stage is AUTOFILLPUZZLE2 or SECONDPUZZLEINTERSECTIONANIM)
            player.Wait(2.7).Screenshot(name + "_later");
        // Twenty idle seconds come before the second picture; the last Back closes the pause so
        // that the play-through can go on.
        if (stage == SECONDPUZZLEGOAHEAD)
            player.Wait(20).Screenshot(name + "_stuck").Back().Wait(1).Screenshot(name + "_paused").Back();
        if (stage == MAPSELECTPUZZLE)
            player.PickPuzzle(1).Wait(1).Screenshot(name + "_box").Tap("titleboxtickButton");
    }
}
