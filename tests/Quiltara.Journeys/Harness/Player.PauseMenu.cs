namespace Quiltara.Journeys;

public sealed partial class Player
{
    /// <summary>
    /// A player who has solved the summer pack, with two cells filled on the main pack's first puzzle, which they left for its map, and who has launched the game again since.
    /// </summary>
    public static Player WithTheFirstPuzzleHalfDone()
    {
        var player = AfterTutorial()
            .HavingSolved(Packs.Summer)
            .Do(() =>
            {
                using var _ = FrontEnd.comp.WithCurrentPack(Packs.Main);
                PlayerProgress.OpenMiniPuzzle(0, quick: true);
            });
        player.OpenPuzzle(Packs.Main, 0).Fill(0, 0).Fill(1, 0).BackToMap();
        Assert.Equal(2, player.Read(() => PuzzleMarks()));
        return player.Restart().WaitOutStartUp();
    }

    /// <summary>Launches again and counts the marks that the main pack's first puzzle opens with.</summary>
    public int MarksOnTheFirstPuzzleAfterALaunch()
    {
        Do(PlayerProgress.SaveAndFlush).Restart().WaitOutStartUp();
        return OpenPuzzle(Packs.Main, 0).Read(PuzzleMarks);
    }

    /// <summary>The cells filled or crossed on the board in play.</summary>
    public static int PuzzleMarks() =>
        Example.gameStatus != Example.PLAYING_GAME
            ? 0
            : Grid.comp.pixelsonoff.Take(Grid.comp.puzzlegridsize * Grid.comp.puzzlegridsize).Count(cell => cell != 0);

    /// <summary>Opens the gallery from the menu by its button, whatever the player has solved.</summary>
    public Player OpenGalleryAsItIs() =>
        Tap(() => Grid.comp.gallerybutton).WaitUntil(() => Grid.comp.InGallery, 1).Step(2);
}
