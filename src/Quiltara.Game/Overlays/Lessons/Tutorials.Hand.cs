namespace Quiltara.Game;

// The hand that shows a new player which puzzle of the main pack to try next.
public partial class Tutorials
{
    private const int MostPuzzlesForHand = 4;
    private static readonly int[] PuzzlesToPointAt = [150, 147, 148, 151];

    /// <summary>Seconds that the pointing hand has shown; 0 when it is off.</summary>
    public float animatehandcontrol;

    public int animatedhandwhichpuzzle;

    /// <summary>Fades the hand in and bobs it under its puzzle, or puts it away.</summary>
    public void ControlAnimatedHand()
    {
        var onMap = Grid.comp.viewMode == Grid.MapView && Example.newGameStatus != Example.START_MENU;
        if (!onMap)
            animatehandcontrol = 0;
        if (animatehandcontrol != 0)
        {
            BobHand();
            return;
        }

        FrontEnd.comp.tutorialhand.SetActive(false);
        if (onMap && CurrentPack == Packs.Main && PlayerProgress.GetNumberOfSectionsCompleted() <= MostPuzzlesForHand)
        {
            animatehandcontrol = 0.01f;
            ChoosePuzzleForHand();
        }
    }

    private void BobHand()
    {
        var hand = FrontEnd.comp.tutorialhand;
        var tile = FrontEnd.comp.puzzleMapIconSprites[animatedhandwhichpuzzle].Transform.LocalPosition;
        animatehandcontrol += Time.Delta;
        hand.Tint(Color.White.WithAlpha(Math.Min(1, 2 * animatehandcontrol)));
        hand.MoveTo(new(tile.X + 6, tile.Y - 90 + Math.Max(0, 30 * MathF.Sin(5 * Time.Elapsed))));

        // The style page takes the map away.
        var onStylePage = Popup.comp is { doingPopup: true, popupID: Popup.popupid.SETTINGS_STYLE };
        hand.SetActive(Titles.comp.titleboxContainer.hidden && !onStylePage);
    }

    private void ChoosePuzzleForHand()
    {
        foreach (var puzzle in PuzzlesToPointAt)
        {
            if (PuzzleStatus.IsCompleted(PlayerProgress.GetStatusOfThisPuzzle(puzzle)))
                continue;
            animatedhandwhichpuzzle = puzzle;
            return;
        }
    }
}
