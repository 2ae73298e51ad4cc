/*
 * Photographs the top bar, the title box in its various states and each help lesson. The tests
 * assert nothing themselves; their result is the set of pictures, numbered in the order in which a
 * test reaches them. Players come from OverlaySteps and BoardSteps or are built on the spot, and
 * the steps within one test build on each other, so moving a step changes the later pictures.
 */
using static Quiltara.Game.Tutorials;
using static Quiltara.Journeys.BoardSteps;
using static Quiltara.Journeys.OverlaySteps;

namespace Quiltara.Journeys;

public class OverlayScreenshots
{
    [Theory]
    [InlineData("plain", Packs.Main, 10)]
    [InlineData("colour", Packs.NewYork, 15)]
    public void ToolsAndMap(string name, int pack, int side)
    {
        using var player = OnBoard(side, pack).Screenshot($"hud/{name}-1-empty");
        player.InCursorMode().Tap("AnchorButton").Wait(0.5).Screenshot($"hud/{name}-2-cursor");
        // The cursor picture leaves the board in cursor mode, so the mode is reset and the cursor
        // removed before the answer is filled in.
        player
            .Do(() => Grid.comp.controlmode = 0)
            .Do(() => Grid.comp.ControlMode0RemoveCursor())
            .Wait(0.5)
            .FillAnswer(rows: 5)
            .TakeCrossTool();
        player.Do(() =>
        {
            PlayerProgress.SetTokens(4);
            PlayerProgress.IncreaseCoins(90);
            // The third argument alternates between 0 and 1, so six of the twelve are made with
            // each value.
            for (var i = 0; i < 12; i++)
                Tutorials.comp.GenerateACoin(0, 0, i % 2, FlightPath.Scatter);
        });
        player.Wait(0.9).Screenshot($"hud/{name}-3-rewarded");
        player.BackToMap().Wait(2.5).Screenshot($"hud/{name}-4-map");
    }

    [Fact]
    public void TitleBoxes()
    {
        using var player = OnMainMap();
        player.ShowTitleBox(Locked).Screenshot("titlebox/1-locked").CloseTitleBox();
        player.ShowTitleBox(Solved).Screenshot("titlebox/2-replay").CloseTitleBox();
        // One filled cell is enough to leave the puzzle under way, which gives the tile a
        // different box from the solved and locked ones.
        player.OpenPuzzle(Packs.Main, Open).Fill(0, 0).BackToMap();
        player.ShowTitleBox(Open).Screenshot("titlebox/3-in-progress").CloseTitleBox();
        // Names the locked tile as the daily free puzzle, so the tile of the first picture now
        // shows another box.
        player.Do(() => (Grid.comp.VIPDailyFreePuzzleNumber, Grid.comp.VIPDailyFreePuzzlePack) = (Locked, Packs.Main));
        player.ShowTitleBox(Locked).Screenshot("titlebox/4-vip").CloseTitleBox();
        // The next tile is used because Locked is still the daily free puzzle from the step above.
        // The 1500 seconds are 25 minutes of free play.
        player.WithFreePlay(1500).ShowTitleBox(Locked + 1).Screenshot("titlebox/5-free-play");
        // No tile is behind this box: the heading is asked for directly, with its numbers given by
        // hand.
        player.Do(() => Titles.comp.SwitchOnTitleBox(Heading.LockedByEvent, 10, 0, 0, 60, -190)).Wait(0.5);
        // The forward button is unhidden by hand so that the next step can tap it.
        player.Screenshot("titlebox/6-event").Do(() => Titles.comp.titleboxforwardButton.hidden = false);
        player.Tap(() => Titles.comp.titleboxforwardButton).Screenshot("titlebox/7-nothing-open");
    }

    [Fact]
    public void CompletedColourPack()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Paris).JumpToMap(Packs.Paris);
        player.Wait(3).Screenshot("hud/confetti").ShowTitleBox(14).Screenshot("titlebox/8-colour");
    }

    [Theory]
    [InlineData("mirrored", Packs.AfterDark, 150)]
    [InlineData("volume", Packs.FirstVolume, 3)]
    [InlineData("event", Packs.FirstEvent, 12)]
    [InlineData("mosaic", Packs.FirstMosaic, 52)]
    public void SolvedPictures(string name, int pack, int puzzle)
    {
        using var player = Player.AfterTutorial().HavingSolved(pack).JumpToMap(pack);
        player.ShowTitleBox(puzzle).Screenshot($"titlebox/9-{name}");
    }

    [Fact]
    public void PowerUpsNotYetEarned()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Winter, allBut: 58).OpenPuzzle(Packs.Main, Open);
        player.Screenshot("hud/unearned");
    }

    [Theory]
    [MemberData(nameof(LessonJourneys.Lessons), MemberType = typeof(LessonJourneys))]
    public void HelpLessons(tutorialid lesson)
    {
        using var player = DueFor(lesson).WaitForLesson(lesson).Screenshot($"help/{(int)lesson}");
        // The second half has no row in Lessons and no case in DueFor; it is reached by closing
        // the first, so its picture is taken here under a fixed name.
        if (lesson == tutorialid.ONLY_LOCKED_SECTIONS1)
            player.CloseLesson().WaitForLesson(tutorialid.ONLY_LOCKED_SECTIONS2).Screenshot("help/7");
    }
}
