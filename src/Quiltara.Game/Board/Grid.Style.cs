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

    // TODO(board): show the style's pictures and fill the swatches.
    public static void SetupColourSwatches() { }

    // TODO(board): push the swatches into the controls that keep a copy.
    public void AdjustVisualStyle() { }

    /// <summary>The colour of headings, the same in every style.</summary>
    public Color GetheadingsColour() => new(1, 1, 1, 0.75f);

    /// <summary>The colour of boxes, the same in every style.</summary>
    public Color GetBoxesColour() => new(1, 1, 1, 1);
}
