/*
 * Interrupts the first-time experience with the back key or the end of the program, and checks
 * that the lesson, the menu and the saved progress come through. One test presses the key inside
 * the callback of a single play-through, which then carries on to its end. Two others pass an
 * action to InterruptEveryStage, which brings one player to each listed stage in turn and
 * interrupts it there. That player is shared, so every stage starts from the progress that the
 * earlier ones left.
 */
using static Quiltara.Game.NewFTUE;
using static Quiltara.Game.NewFTUE.NewFTUEStage;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

/// <summary>The back key, and the end of the program, at every stage of the first-time experience.</summary>
public class InterruptionJourneys
{
    /// <summary>
    /// GetValues returns the stages in ascending numeric order and Except keeps it, so solved
    /// puzzles build up as the loop advances. A stage listed here must be one where PlayFirstTime
    /// can stop, because InterruptEveryStage asserts that it was reached.
    /// </summary>
    private static readonly NewFTUEStage[] Stages =
    [
        .. Enum.GetValues<NewFTUEStage>().Except([SECONDPUZZLEINTERSECTIONANIM2, MAPAFTERALLCOMPLETE]),
    ];

    [Fact]
    public void TheBackKeyPausesAPuzzleLeavesAMapAndMinimisesTheMenu()
    {
        using var player = Player.AfterTutorial();
        player.OpenPuzzle(Packs.Main, 150).DismissPopups();

        player.Back().WaitForPopup(MAIN_GAME_PAUSE, 1).Tap(() => Popup.comp.popupBackTomap).Wait(1);
        player.LeaveMap();
        Assert.Equal(0, player.Read(() => Inside.Host.TimesMinimised));
        Assert.Equal(1, player.Back().Read(() => Inside.Host.TimesMinimised));
    }

    [Fact]
    public void APauseAtEveryStageLetsTheLessonGoOn()
    {
        using var player = Player.New().StartIntroduction();

        player.PlayFirstTime(atEachStage: stage =>
        {
            var lesson = LessonInSight(player);
            // The map check comes first and short-circuits, so the key is not pressed on a map.
            // Stages where the press brings up no pause are passed over.
            if (IsOnMap(player) || player.Back().Step(2).CurrentPopup != MAIN_GAME_PAUSE)
                return;
            Assert.False(player.Sees("newftuesmalltextbox") || player.Sees("newftueexamplepanel"), $"{stage}");
            // Four seconds under the pause must not move the lesson to another stage; the second
            // press then closes the popup.
            Assert.Equal(stage, player.Wait(4).Stage);
            player.Back().WaitForNoPopup();
            Assert.Equal(lesson, LessonInSight(player.Step(2)));
        });

        Assert.True(player.Read(PlayerProgress.HasPlayerBeatenFirstPuzzle));
    }

    [Fact]
    public void LeavingForTheMenuAtEveryStageEndsTheExperienceCleanly()
    {
        using var player = Player.New();

        InterruptEveryStage(
            player,
            () =>
            {
                // The back key is ignored while a solved picture shows.
                if (player.HasSolved)
                    player.Back().PlayStage().Wait(0.5);
                if (player.Back().Step(2).CurrentPopup == MAIN_GAME_PAUSE)
                {
                    // Read before the tap, while the popup still shows which of the two ways home
                    // it offers.
                    var isReplay = player.CanTap(() => Popup.comp.popupBackTohome);
                    player.Tap(() => isReplay ? Popup.comp.popupBackTohome : Popup.comp.popupButton[3]);
                    player.WaitForPopup(MAIN_MENU_RETURN).TapPopupButton(1);
                }
                player.WaitUntil(() => Example.gameStatus == Example.START_MENU, 1).Step(3);

                Assert.False(player.IsInFirstTimePack);
                Assert.Equal(PlayerProgress.NOSAVENEEDED, player.Read(() => PlayerProgress.NeedtoSave));
                Assert.DoesNotContain(
                    player.Look(),
                    seen => seen.Id is "newftuearrow" or "newftuehand" or "bluesquaretop" or "newftueexamplepanel"
                );
            }
        );

        // What the clean-up is for: the next puzzle's completion popup is a real one.
        player.SparedOffers().OpenPuzzle(Packs.Main, 150).DismissPopups();
        Assert.Contains(SHOW_SECTION_REWARD, player.Solve().DismissPopups());
    }

    [Fact]
    public void TheProgramEndingAtEveryStageLosesNoSolvedPuzzle()
    {
        using var player = Player.New();

        // Even-numbered stages end by Kill and odd ones by Close, so one run covers both ways of
        // stopping.
        InterruptEveryStage(player, () => ((int)player.Stage % 2 == 0 ? player.Kill() : player.Close()).Open());
    }

    private static void InterruptEveryStage(Player player, Action interrupt)
    {
        foreach (var stage in Stages)
        {
            player.StartIntroduction();

            // The stages that follow a solved puzzle are only met again by playing it again.
            if (player.Stage > stage)
                player.PlayTile(TileBefore(stage)).Wait(0.5);
            Assert.Equal(stage, player.PlayFirstTime(until: stage).Wait(0.4).Stage);

            // Counted after the stage is reached and before the interruption, so a puzzle solved
            // on the way there is part of what must survive.
            var solved = player.Read(PlayerProgress.GetNumberOfNewFTUESectionsCompleted);
            interrupt();
            Assert.Equal(solved, player.Read(PlayerProgress.GetNumberOfNewFTUESectionsCompleted));
        }
        Assert.True(player.Read(PlayerProgress.HasPlayerBeatenFirstPuzzle));
    }

    /// <summary>
    /// Arms are tried from the top, so each needs only an upper bound: a stage below
    /// SECONDPUZZLEINTRO gives tile 0, SECONDPUZZLEINTRO itself gives 1, and FOURTHPUZZLEINTRO and
    /// later stages give 3.
    /// </summary>
    private static int TileBefore(NewFTUEStage stage) =>
        stage switch
        {
            < SECONDPUZZLEINTRO => 0,
            < THIRDPUZZLEINTRO => 1,
            < FOURTHPUZZLEINTRO => 2,
            _ => 3,
        };

    /// <summary>The duck's box, the example panel and the pointers, which the pause hides and must give back.</summary>
    private static string[] LessonInSight(Player player) =>
        [.. new[] { "newftuesmalltextbox", "newftueexamplepanel", "newftuearrow", "newftuehand" }.Where(player.Sees)];

    private static bool IsOnMap(Player player) =>
        player.Read(() => Grid.comp.viewModeAim == 1 || Popup.comp.backToMapModeFlag);
}
