/*
 * Keeps the board's colours in shared static swatches and hands them to the controls. Start fills
 * them through SetupColourSwatches, which also picks the background and top bar textures.
 * AdjustVisualStyle copies some of the swatches into controls that hold a colour of their own, so
 * it has to run after the swatches are filled, and again when they change. With a puzzle open on
 * the board it also reads the grid size again and resets the icons.
 */
namespace Quiltara.Game;

public partial class Grid
{
    // The colours of the current visual style
    public static Color wronganswercol;
    public static Color entercol;
    public static Color entercoldown;
    public static Color entercoltext;
    public static Color entercoltextcontrast;
    public static Color greyedpuzzle;
    public static Color whitesquares;
    public static Color whitesquares2;
    public static Color hudboxcolup;
    public static Color hudboxcoldown;
    public static Color hudboxcolselected;
    public static Color hudtextcol;
    public static Color cluetextcol;
    public static Color titletextcol;
    public static Color iconscol;
    public static Color popupbuttoncolup;
    public static Color popupbuttoncoldown;
    public static Color popuptextcol;
    public static Color popuptextcol2;
    public static Color questpopupcol;
    public static Color gridbackgroundcolour;
    public static Color gridbackgroundcolour2;
    public static Color maplockedcol;
    public static Color mapopenedcol;

    /// <summary>Shows the current style's background and top bar, and fills the swatches.</summary>
    public static void SetupColourSwatches()
    {
        // The component may start before the screens are built.
        var style = PlayerProgress.GetAdjustedVisualstyle();
        // Each assignment is skipped while its control is null, and the swatches below are filled
        // either way. comp itself must already be set, which OnCreate does.
        comp.background?.textureIndex = style;
        comp.HudBar?.textureIndex = PlayerProgress.Getheadervisualstyle();

        greyedpuzzle = whitesquares = hudtextcol = iconscol = popupbuttoncolup = popuptextcol = Color.White;
        gridbackgroundcolour = maplockedcol = mapopenedcol = Color.White;
        entercoltextcontrast = hudboxcolup = cluetextcol = Color.Black;
        wronganswercol = Color.Red;
        entercol = Color.FromBytes(254, 195, 67);
        entercoldown = new(1, 0.9f, 0.7f);
        entercoltext = new(0.15f, 0.15f, 0.15f);
        whitesquares2 = new(0.85f, 0.95f, 1);
        hudboxcoldown = Color.Black.WithAlpha(0.4f);
        hudboxcolselected = Color.Black.WithAlpha(0.7f);
        popupbuttoncoldown = Color.White.WithAlpha(0.2f);
        popuptextcol2 = new(0.3f, 0.3f, 0.3f);
        questpopupcol = Color.FromHex(0x1F8578);
        gridbackgroundcolour2 = Color.White.WithAlpha(0.45f);
        // The one swatch that depends on the style: black for style 0, white for any other.
        titletextcol = style == 0 ? Color.Black : Color.White;
    }

    /// <summary>Pushes the swatches into the controls that keep a copy, and lays an open puzzle out again.</summary>
    public void AdjustVisualStyle()
    {
        var (info, titles) = (Info.comp, Titles.comp);
        viewModeChangedFlag = true;
        gridbackground.colour = gridbackground2.colour = gridbackgroundcolour;
        gridbackground3.colour = gridbackground4.colour = gridbackgroundcolour;
        Popup.comp.questprogressbackground.colour = questpopupcol;
        info.progressText.colour = hudtextcol;
        titles.puzzleTitle_label.colour = titletextcol;

        // A null or disabled styletouch counts as not choosing. During a choice the colours still
        // change, but the puzzle's layout and the tick's visibility are left alone.
        var choosingStyle = Popup.comp.styletouch is { disabled: false };
        if (!choosingStyle && viewMode == BoardView && OpenPuzzle != -1)
        {
            // Touches are turned into cells by this size too, so it is refreshed before the icons
            // that are set from it.
            puzzlegridsize = TextDataCreator.comp.getpuzzlesize(OpenPuzzle);
            setPuzzleModeIconTextures(puzzlegridsize);
        }

        titles.tutorialboxbackground.colour = GetheadingsColour();
        titles.tutorialforward.UpColour(Color.White).DownColour(GetheadingsColour());
        MoveTickToTool();
        if (!choosingStyle)
            info.HUDtick.hiddenRecursive = false;
    }

    /// <summary>The colour of headings, the same in every style.</summary>
    public Color GetheadingsColour() => new(1, 1, 1, 0.75f);

    /// <summary>The colour of boxes, the same in every style.</summary>
    public Color GetBoxesColour() => new(1, 1, 1, 1);

    private static void MoveTickToTool()
    {
        var info = Info.comp;
        // The tick sits 20 units along X from the current tool's button: with that button at 100
        // it lands at 120.
        info.HUDtick.localPositionX = (info.blackwhitemode ? info.FullButton : info.XButton).localPositionX + 20;
    }
}
