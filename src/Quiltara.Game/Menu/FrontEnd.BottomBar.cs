/*
 * Fills the menu's bottom row with the buttons the player's progress allows and keeps the
 * highlight on the selected stream. SetUpFrontEndBottomButtons chooses and spaces the buttons,
 * then places the highlight from the selected button's new position. UpdateBottomBar sways the
 * highlight, holds the row at its height and hides it all until the first puzzle is beaten. The
 * stream counters are written separately, when setStartMenuItemsHidden runs.
 */
namespace Quiltara.Game;

// The row of buttons at the foot of the menu: gallery, the three streams, more games.
public partial class FrontEnd
{
    private const float BottomBarY = -430;
    private const float BottomButtonSpacing = 132;

    /// <summary>The buttons from left to right.</summary>
    private NuiButton[] BottomButtons =>
        field ??= [
            Grid.comp.gallerybutton,
            Grid.comp.eventbutton,
            Grid.comp.encyclopediabutton,
            Grid.comp.standardgamebutton,
            Grid.comp.likethisbutton,
        ];

    /// <summary>Shows the buttons that the player has earned so far, centred.</summary>
    public void SetUpFrontEndBottomButtons()
    {
        // Everything is hidden first because the code below only reveals; a button no longer
        // wanted would otherwise stay.
        HideBottomButtons();
        if (earlytutorialtexton)
            return;

        var moreGames = PlayerProgress.HasPlayerBeatenFirstPuzzle();
        var encyclopedia = PlayerProgress.IsEncyclopediaVisibleToPlayer();
        var events = EventPass.comp.IsEventStreamVisible() && EventPass.comp.HasPlayerBeatenEnoughPuzzlesToPlayEvent();

        // With the clock set back the events can vanish, and their button with them.
        if (streamselected == StreamType.EVENT && !events)
            Grid.comp.ReturnToStandardStream();
        var hasChoice = encyclopedia || events;
        // Entries pair by index with BottomButtons, so both lists must keep the same order. The
        // standard button appears only when there is another stream to switch from.
        bool[] wanted = [PlayerProgress.IsGalleryButtonAvailable(), events, encyclopedia, hasChoice, moreGames];

        var shown = BottomButtons.Where((_, i) => wanted[i]).ToList();
        for (var i = 0; i < shown.Count; i++)
        {
            // Centres the row on x = 0: three buttons stand at -132, 0 and 132, two at -66 and 66.
            shown[i].localPositionX = (i - (shown.Count - 1) / 2f) * BottomButtonSpacing;
            shown[i].hiddenRecursive = false;
        }
        Grid.comp.moregamesexclamation.hidden = !(moreGames && Example.comp.ShouldWeShowMoreGamesExclamation());
        Grid.comp.modehighlightpicture.hidden = !hasChoice;
        // Must follow the loop, since it copies the x that the loop has just given the button.
        SetModeHighlightPictureXco();
    }

    /// <summary>Moves the highlight to the selected stream's button.</summary>
    public void SetModeHighlightPictureXco()
    {
        var grid = Grid.comp;
        var button = streamselected switch
        {
            StreamType.STANDARD => grid.standardgamebutton,
            StreamType.ENCYCLOPEDIA => grid.encyclopediabutton,
            StreamType.EVENT => grid.eventbutton,
            _ => null,
        };
        if (button != null)
            grid.modehighlightpicture.localPositionX = button.localPositionX;
    }

    private void HideBottomButtons()
    {
        foreach (var button in BottomButtons)
            button.hiddenRecursive = true;
    }

    private void UpdateBottomBar()
    {
        var highlight = Grid.comp.modehighlightpicture;
        // The slow sine varies the swing of the fast one: the factor runs from -9 to 3, and the
        // sway dies down whenever it crosses zero.
        highlight.localRotation = MathF.Sin(15 * Time.Elapsed) * (2 * MathF.Sin(Time.Elapsed) - 1) * 3;
        highlight.localPositionY = BottomBarY;
        foreach (var button in BottomButtons)
            button.localPositionY = BottomBarY;

        if (PlayerProgress.HasPlayerBeatenFirstPuzzle())
            return;
        HideBottomButtons();
        highlight.hidden = true;
    }

    /// <summary>Writes on each stream's button how many of its packs are complete.</summary>
    private static void WriteStreamCounters()
    {
        var grid = Grid.comp;
        var volumes = PackTable.Volumes.Count(volume => IsComplete(volume.Number));
        grid.encyclopediabuttontext.text = $"{volumes}/{Packs.VolumeCount}";

        // The tutorial is counted apart, by the same test that DotStateOf uses for its dot.
        var tutorial = PlayerProgress.HasPlayerBeatenFirstPuzzle() ? 1 : 0;
        var standard = tutorial + PackTable.MainStream.Count(pack => IsComplete(pack.Number));
        grid.standardgamebuttontext.text = $"{standard}/{CarouselRows}";

        var released = EventPass.comp.HowManyEventPacksVisible();
        // Event packs have consecutive numbers, so the released ones are a range from FirstEvent;
        // with none released the text reads 0/0.
        var events = Enumerable.Range(Packs.FirstEvent, released).Count(IsComplete);
        grid.eventbuttontext.text = $"{events}/{released}";
    }
}
