/*
 * Drives the introduction through Player, which can stop at a requested stage or call back at the
 * stages it reaches, and follows it into the main pack. The journeys check the order of the
 * stages, what the board refuses during a lesson, that a repeat earns and reports nothing more,
 * and that texts keep inside their boxes in seven languages. StartIntroduction has to come before
 * PlayFirstTime, and progress is read inside the game through Read.
 */
using static Quiltara.Game.NewFTUE;
using static Quiltara.Game.NewFTUE.NewFTUEStage;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

/// <summary>A new player's first hour, from an empty data folder and by touch alone.</summary>
public class FirstTimeJourneys
{
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void TheDuckLeadsThroughItsPackAndTenPuzzlesOfTheMainPackFollow(double secondsAdmiringEachPicture)
    {
        using var player = Player.New().StartIntroduction();
        var met = new List<NewFTUEStage>();

        player.PlayFirstTime(atEachStage: stage =>
        {
            met.Add(stage);
            if (stage == AUTOFILLPUZZLE2 || stage.ToString().EndsWith("NOWCOMPLETE"))
                player.Wait(secondsAdmiringEachPicture);

            // A completion popup left to open forgets the tools it disabled; the last puzzle needs both.
            if (stage == FOURTHPUZZLETRYTOFINISH)
                Assert.True(player.CanTap("XButton") && player.CanTap("FullButton"), "The tools are dead.");
        });

        // The sequences are compared in order, so a stage that is skipped, repeated or met early
        // fails here. A new member of the enumeration must be met too, or be excepted like these
        // two.
        Assert.Equal(Enum.GetValues<NewFTUEStage>().Except([SECONDPUZZLEINTERSECTIONANIM2, MAPAFTERALLCOMPLETE]), met);
        Assert.True(player.Wait(1).SeesText(player.TextOf("QZtouchtoplayMess")));

        // The main pack is already in the middle of the carousel, under the pointing hand.
        player.Tap(0, CarouselRow.RestingY).WaitUntil(() => Example.gameStatus == Example.MAP_SELECTION, 2);

        // The reminder to sign in has waited for the end of the introduction.
        Assert.Contains(CLOUD_MAIN_MENU, player.Wait(0.5).DismissPopups());
        player.Wait(2);
        for (var solved = 0; solved < 10; solved++)
            SolveTheSuggestedPuzzle(player);

        // The counts are read after a new launch, so they prove what was saved and not just what
        // was in memory.
        player.Restart();
        Assert.Equal(5, player.Read(PlayerProgress.GetNumberOfNewFTUESectionsCompleted));
        Assert.Equal(10, player.Read(() => PlayerProgress.GetNumberOfSectionsCompleted(Packs.Main)));
    }

    [Fact]
    public void OnlyTheCellsOfTheLessonAnswerAndAStuckPlayerIsHelped()
    {
        using var player = Player.New().StartIntroduction().PlayFirstTime(until: FIRSTPUZZLEINTRODUCEBUTTONS);
        player.Wait(1).Fill(2, 2).Tap(player.RowClueRect(2).Centre).Cross(0, 4).Cross(0, 0);
        // The filled rows and the gap in the third are as the lesson left them: none of the taps
        // above changed a cell.
        Assert.Equal(["#####", "#####", "##.##", ".....", "....."], player.Rows());

        // The help is pinned between two moments: after 19 seconds of waiting there is none, after
        // 21 both the hint and the grey-out are there.
        player.PlayFirstTime(until: SECONDPUZZLEGOAHEAD).Fill(4, 0).Cross(0, 0).Wait(19);
        Assert.Equal((".....", false), (player.Row(0), player.Read(() => NewFTUE.comp.usegreyout)));
        Assert.True(player.Wait(2).SeesText(player.TextOf("SECONDPUZZLEDONTGUESSMess")));
        Assert.True(player.Read(() => NewFTUE.comp.usegreyout));
    }

    [Fact]
    public void ALessonCanBeTakenAgainWithCursorControlsAndIsNotReportedTwice()
    {
        using var player = Player.New().StartIntroduction().PlayFirstTime();
        var (reported, tokens) = (FirstTimeEvents(player), player.Read(() => PlayerProgress.Tokens));
        player.Do(() => Grid.comp.controlmode = 1).StartIntroduction();

        // Leaving a lesson for the map must end it, or it would go on playing with the map's tiles.
        player.PlayTile(0).Wait(1).PlayFirstTime(until: FIRSTPUZZLEHANDFILLSROW).Back().WaitForPopup(MAIN_GAME_PAUSE);
        player.Tap(() => Popup.comp.popupBackTomap).Wait(1);
        Assert.Equal(MAPAFTERALLCOMPLETE, player.Stage);
        player.PlayTile(0).Wait(1).PlayFirstTime();

        // Pinned to a number, because the comparison below would also hold if nothing had ever
        // been reported.
        Assert.Equal(6, reported);
        Assert.Equal((reported, tokens), (FirstTimeEvents(player), player.Read(() => PlayerProgress.Tokens)));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("it")]
    [InlineData("es")]
    [InlineData("pt")]
    [InlineData("ru")]
    public void EveryLineFitsItsBox(string language)
    {
        // Gathered from both players and asserted once at the end, so one run lists all the texts
        // that do not fit.
        var overflowing = new List<string>();
        using (var scripted = ScriptedTutorialJourneys.NewPlayer(new() { Language = language }).StartIntroduction())
        {
            scripted.PlayScriptedTutorial(_ => Measure(scripted, "tutorialtext", "tutorialboxbackground"));
            Measure(scripted, "tutorialtext", "tutorialboxbackground");
        }

        using var player = Player.New(new() { Language = language }).StartIntroduction();
        player.PlayFirstTime(atEachStage: stage =>
        {
            // This stage has a second text, for a player who does nothing. The first is measured,
            // then the 20 seconds and the half second before each measurement add up to 21, by
            // when the hint has replaced it.
            if (stage == SECONDPUZZLEGOAHEAD)
                MeasureDuck().Wait(20);
            MeasureDuck();
        });
        MeasureDuck().StartIntroduction();
        MeasureDuck();

        Assert.True(overflowing.Count == 0, string.Join('\n', overflowing.Distinct()));

        Player MeasureDuck() => Measure(player, "ducktext", "newftuesmalltextbox");

        // Compares only the edges with the smaller Y: for a box that starts at 100, a text
        // starting at 111 is reported and one at 112 passes. Single throws unless exactly one item
        // on the screen has the id.
        Player Measure(Player reader, string textId, string boxId)
        {
            const float Seam = 12;
            var screen = reader.Wait(0.5).Look();
            var (text, box) = (screen.Single(seen => seen.Id == textId), screen.Single(seen => seen.Id == boxId));
            if (text.Drawn!.Value.Min.Y < box.Drawn!.Value.Min.Y + Seam)
                overflowing.Add(text.Text!);
            return reader;
        }
    }

    /// <summary>The install, the first start and the four completions.</summary>
    private static int FirstTimeEvents(Player player) =>
        player.AnalyticsEvents().Count(logged => logged.Name.Contains("FTUE"));

    /// <summary>
    /// Takes the first tile that is neither completed nor locked: with 0 to 2 completed, 3 locked
    /// and 4 open, that is 4. If there is none, it falls back on the tile the game highlights,
    /// where a negative number means no suggestion.
    /// </summary>
    private static void SolveTheSuggestedPuzzle(Player player)
    {
        player.ClearTheMap();

        var puzzle = player.Read(() =>
            Enumerable
                .Range(0, PackTable.SizeOf(Packs.Main))
                .Where(tile => PlayerProgress.GetStatusOfThisPuzzle(tile) != PuzzleStatus.Completed)
                .FirstOrDefault(tile => !PlayerProgress.IsThisPuzzleLocked(tile), Grid.comp.highlightaffordablepuzzle)
        );
        Assert.True(puzzle >= 0, "The map has no open puzzle and suggests none.");
        player.Wheel(-1).PlayTile(puzzle).WaitForBoard().DismissPopups();
        while (player.Read(() => Tutorials.comp.doingTutorial))
            player.CloseLesson();

        // Read once the board is open and before solving, so that whatever opening the tile does
        // to the balance stays out of the comparison. Coins and tokens are added up because a
        // chest may hold either.
        var wealth = player.Read(() => PlayerProgress.Coins + PlayerProgress.Tokens);
        Assert.Contains(SHOW_SECTION_REWARD, player.Solve().DismissPopups());
        Assert.True(player.Read(() => PlayerProgress.Coins + PlayerProgress.Tokens) > wealth, "The chest was empty.");
    }
}
