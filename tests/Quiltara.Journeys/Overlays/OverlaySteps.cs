/*
 * Builds the starting situations that the overlay and popup tests share, and adds a few steps to
 * Player. OnMainMap is the base: it leaves one tile solved, one open and one locked, and the three
 * constants are right only for a player that it has set up. DueFor starts from it and pushes the
 * game to the brink of one lesson. The added steps return the player, so they chain with its own,
 * while TextIn and AnythingFlashes end a chain with a value read from the game.
 */
using static Quiltara.Game.Tutorials;

namespace Quiltara.Journeys;

/// <summary>Situations that both the overlays' journeys and their screenshots need.</summary>
internal static class OverlaySteps
{
    /// <summary>Three tiles of the main map, named for how <see cref="OnMainMap"/> leaves them.</summary>
    public const int Solved = 149,
        Open = 150,
        Locked = 189;

    /// <summary>A player on the main pack's map, with one puzzle solved and one open.</summary>
    public static Player OnMainMap(PlayerSetup? setup = null) =>
        Player
            .AfterTutorial(setup)
            .HavingSolved(Packs.Winter, allBut: 52)
            .Do(() =>
            {
                // OpenMiniPuzzle is given no pack, so the main pack is made current around these
                // calls. The scope ends with this block, before the jump to the map.
                using var _ = FrontEnd.comp.WithCurrentPack(Packs.Main);
                PlayerProgress.OpenMiniPuzzle(Solved, quick: true);
                PlayerProgress.OpenMiniPuzzle(Open, quick: true);
                PlayerProgress.QuicklyMarkPuzzleStatus(Packs.Main, Solved, PuzzleStatus.Completed);
                // Comes last, after the solved tile's status has been changed.
                PlayerProgress.ResetAllNumCompleted();
            })
            .JumpToMap(Packs.Main);

    /// <summary>A player in the situation that calls for a lesson, at most a few seconds before it is due.</summary>
    public static Player DueFor(tutorialid lesson)
    {
        // A lesson without a case below, such as MAP_VIEW_NAVIGATION, needs nothing more than the
        // map. Needing is applied last in each case, once the situation stands.
        var player = OnMainMap();
        switch (lesson)
        {
            case tutorialid.PAUSE_BUTTON:
                // The lesson's timer is moved forward so that a test need not play for minutes.
                // The array is indexed by the lesson's number.
                player.OpenPuzzle(Packs.Main, Open).Do(() => lessonTimer[(int)lesson] = 215);
                break;
            case tutorialid.PROGRESS_BUTTON:
                player.Do(() => lessonTimer[(int)lesson] = 345);
                break;
            case tutorialid.BUY_COINS:
                player.OpenPuzzle(Packs.Main, Open).Do(() => PlayerProgress.SetCoins(5));
                break;
            case tutorialid.OPENED_NEW_SECTIONS:
                player.Do(() => PlayerProgress.JustBeatTutorial = true);
                break;
            case tutorialid.ONLY_LOCKED_SECTIONS1:
                // Leaves no puzzle that is both open and unsolved. The filter is lazy, so each
                // tile's lock is read as the loop reaches it, after the earlier tiles have been
                // marked.
                player.Do(() =>
                {
                    foreach (var puzzle in Enumerable.Range(0, 400).Where(p => !PlayerProgress.IsThisPuzzleLocked(p)))
                        PlayerProgress.QuicklyMarkPuzzleStatus(Packs.Main, puzzle, PuzzleStatus.Completed);
                });
                break;
            case tutorialid.PROMOTE_ALTERNATE_CONTROLS:
                player.OpenPuzzle(Packs.Main, player.FindPuzzle(Packs.Main, 12));
                break;
        }
        return player.Needing(lesson);
    }

    extension(Player player)
    {
        // Waits for both the map view and the end of the popup, since the pause popup that holds
        // the button must be gone before the map can be used.
        public Player BackToMap() =>
            player
                .Pause()
                .Tap(() => Popup.comp.popupBackTomap)
                .WaitUntil(() => Grid.comp.viewMode == 1 && !Popup.comp.doingPopup)
                .Wait(0.5);

        public Player WithFreePlay(int seconds) =>
            player.Do(() =>
            {
                PlayerProgress.SetFreePlayActive(1);
                // The end is counted from the game's own clock, so 0 seconds gives free play that
                // is switched on but has already run out.
                PlayerProgress.SetFreePlayEndTime(PlayerProgress.GetBigTimeStamp() + seconds);
                PlayerProgress.SetFreePlayNumberofPuzzlesCompleted(1);
            });

        public string TextIn(Func<NuiText> control) => player.Read(() => control().text);

        // Covers the four flags together, so it tells that something flashes but not what.
        public bool AnythingFlashes() =>
            player.Read(() => Info.flashPause || Grid.flashProgress || Grid.flashVC || Grid.flashTokens);
    }
}
