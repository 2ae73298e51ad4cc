/*
 * Each call of LayOutToolBar works out afresh where the tool and power-up buttons stand, how large
 * they are and which of them show. Update calls it every frame after SlideBars, whose
 * bottomhudonoff sets the height of the row. Heights come first, then the power-ups, the anchor,
 * and the colour or plain tools; the tick follows, since it copies the chosen tool's new place. In
 * a tool row one button slides towards its target and the others are placed from it, so the row
 * moves as one.
 */
namespace Quiltara.Game;

// Lays out the row under the board: the tools on the left, the power-ups beside them while the board is empty.
public partial class Info
{
    private const float ToolBarY = -440;
    private const float ToolScale = 0.7f;
    private const float TickOffset = 20;
    private const float SlideSpeed = 2000;
    private const float OffScreenX = 700;
    private const int PowerUpsShowFrom = 5;

    /// <summary>A row of colour tools: where its first button stands, and the buttons' scale and spacing.</summary>
    private readonly record struct ToolRow(float FirstX, float Scale, float Spacing);

    /// <summary>The rows for two to eight buttons: left of all the power-ups, between two of them, and alone.</summary>
    private static readonly (ToolRow Beside, ToolRow Between, ToolRow Alone)[] ColourRows =
    [
        (new(-275, 0.7f, 130), new(-65, 0.7f, 130), new(-65, 0.7f, 130)),
        (new(-268, 0.7f, 130), new(-130, 0.7f, 130), new(-130, 0.7f, 130)),
        (new(-274, 0.56f, 96), new(-180, 0.65f, 120), new(-195, 0.7f, 130)),
        (new(-296, 0.45f, 76), new(-192, 0.56f, 96), new(-260, 0.7f, 130)),
        (new(-301, 0.38f, 66), new(-200, 0.4f, 80), new(-280, 0.625f, 112)),
        (new(-310, 0.32f, 58), new(-210, 0.4f, 70), new(-288, 0.55f, 96)),
        (new(-306, 0.28f, 50), new(-210, 0.36f, 60), new(-290, 0.48f, 82)),
    ];

    /// <summary>
    /// Replaces the fourth row's Beside entry for three colours with the anchor, at the same scale
    /// but 2 wider in spacing: the cross ends at -290 + 4 * 78 = 22.
    /// </summary>
    private static readonly ToolRow ThreeColoursAndAnchorBeside = new(-290, 0.45f, 78);

    /// <summary>At their usual size the cross tool would lie under the fourth power-up.</summary>
    private static readonly ToolRow CursorToolsBesideAutoComplete = new(-288, 0.5f, 86);

    private void LayOutToolBar()
    {
        var grid = Grid.comp;
        var inColour = Packs.IsColour(FrontEnd.comp.whichpuzzlepack);
        // Zero for a plain puzzle, so that SetToolBarHeight's loop touches no colour button.
        var colours = inColour ? TextDataCreator.comp.GetNumberOfColoursInPuzzle(grid.validGrids[0]) : 0;
        // Asked again each frame: the first mark on the board sends the power-ups away, and an
        // emptied board brings them back.
        var powerUps =
            !grid.anysquaresfilled
            && PlayerProgress.AllowBombsAndEdges != 0
            && !grid.TutorOn
            && PlayerProgress.GetQuickHowManyComplete() >= PowerUpsShowFrom;

        SetToolBarHeight(colours);
        LayOutPowerUps(powerUps, inColour);
        ShowAnchor();
        if (inColour)
            LayOutColourTools(colours, powerUps);
        else
            LayOutPlainTools(powerUps);

        var fillTool = inColour ? ColourButtons[whichcolourselected] : FullButton;
        // Set again each frame because the buttons may still be sliding; SelectTool places the
        // tick only at the moment of the press.
        HUDtick.localPositionX = (blackwhitemode ? fillTool : XButton).localPositionX + TickOffset;
        PlaceHintButton();
    }

    private void SetToolBarHeight(int colours)
    {
        // The popups' shared panel covers all but the tools' feet, which would stick out below it.
        var shown = Popup.comp is { doingPopup: true, popupbackground.hidden: false } ? 0 : bottomhudonoff;
        // With shown at 1 the row stands at -440, at 0.5 at -740 and at 0 at -1040. A covering
        // popup counts as 0, so the row drops at once and does not slide.
        var y = ToolBarY - (1 - shown) * 600;
        for (var i = 0; i < colours; i++)
            ColourButtons[i].localPositionY = y;
        FullButton.localPositionY = XButton.localPositionY = y;
        AnchorButton.localPositionY = AnchorButtonPinned.localPositionY = y;
        HelperButtonBomb.localPositionY = HelperButtonEdges.localPositionY = y;
        HelperButtonCoach.localPositionY = HelperButtonAutoComplete.localPositionY = y;
        HUDtick.localPositionY = y - 38;
    }

    private void LayOutPowerUps(bool offered, bool inColour)
    {
        // Must run before the slides below. Power-ups that were away have the edges button at 700,
        // so a new offer switches them on while it is still beyond 500; at 2000 a second that
        // lasts about a tenth of a second.
        if (!offered)
            DisablePowerUps();
        else if (HelperButtonEdges.localPositionX > 500)
            SwitchOnHelperButtonsIfAvailable();

        if (!PlayerProgress.AllowCoachPowerup)
        {
            // Two power-ups flank the tools, the bomb on the left and the edges on the right, and
            // they leave by opposite sides, to -700 and 700.
            var side =
                !offered ? OffScreenX
                : inColour ? 290
                : 260;
            Approach(HelperButtonBomb, -side);
            Approach(HelperButtonEdges, side);
            HelperButtonCoach.hiddenRecursive = HelperButtonCoach.disabled = true;
            HelperButtonAutoComplete.hiddenRecursive = HelperButtonAutoComplete.disabled = true;
            return;
        }

        // Three power-ups stand together on the right, at 110, 200 and 290 for a colour puzzle and
        // at 80, 180 and 280 for a plain one. When not offered, the same spacing is kept around
        // 700.
        var middle =
            !offered ? OffScreenX
            : inColour ? 200
            : 180;
        var spacing = inColour ? 90 : 100;
        Approach(HelperButtonBomb, middle - spacing);
        Approach(HelperButtonEdges, middle);
        Approach(HelperButtonCoach, middle + spacing);
        if (Grid.comp.IsAutoCompletePowerUpAvailable())
            Approach(HelperButtonAutoComplete, offered ? -20 : OffScreenX);
        else
            HelperButtonAutoComplete.hiddenRecursive = HelperButtonAutoComplete.disabled = true;
    }

    private void ShowAnchor()
    {
        // At most one of the two anchor buttons shows; the subcontrol value 1 picks the pinned
        // one.
        var shown = InCursorMode && Popup.comp.styletouch.disabled;
        var pinned = Grid.comp.controlmode1subcontrol == 1;
        AnchorButton.hidden = !shown || pinned;
        AnchorButtonPinned.hiddenRecursive = !shown || !pinned;
    }

    private void LayOutPlainTools(bool powerUps)
    {
        // The tools move left only for the group of three or four power-ups; a flanking pair
        // leaves the middle free.
        var makeRoom = powerUps && PlayerProgress.AllowCoachPowerup;
        var row =
            InCursorMode && makeRoom && Grid.comp.IsAutoCompletePowerUpAvailable()
                ? CursorToolsBesideAutoComplete
                : new(makeRoom ? -260 : -120, ToolScale, 120);
        HUDtick.scale = XButton.scale = new(row.Scale);

        // The scripted tutorial pulses this button.
        if (Grid.comp.doingTutorial == 0)
            FullButton.scale = FullButtonFront.scale = new(row.Scale);
        if (InCursorMode)
        {
            // FirstX is the anchor's place here, yet the fill button is the one that slides. The
            // usual row beside power-ups gives anchor -260, fill -140 and cross -20, which is just
            // where the fourth power-up stands; the smaller row ends at -116.
            Approach(FullButton, row.FirstX + row.Spacing);
            XButton.localPositionX = FullButton.localPositionX + row.Spacing;
            PlaceAnchor(FullButton.localPositionX - row.Spacing, row.Scale);
        }
        else
        {
            Approach(FullButton, makeRoom ? -265 : -65);
            XButton.localPositionX = FullButton.localPositionX + 130;
        }
    }

    private void LayOutColourTools(int colours, bool powerUps)
    {
        var anchors = InCursorMode ? 1 : 0;
        var row = ColourRowFor(colours, anchors, powerUps);
        var first = InCursorMode ? AnchorButton : ColourButtons[0];
        Approach(first, row.FirstX);
        // Read after the slide, so this is where the first button is now and not its target.
        var left = first.localPositionX;
        if (InCursorMode)
            PlaceAnchor(left, row.Scale);

        for (var i = 0; i < colours; i++)
        {
            ColourButtons[i].localPositionX = left + (anchors + i) * row.Spacing;
            ColourButtons[i].scale = ColourButtonsFront[i].scale = new(row.Scale);
        }
        // Even with no colours the cross keeps one spacing away from the first button.
        XButton.localPositionX = left + Math.Max(1, anchors + colours) * row.Spacing;
        XButton.scale = HUDtick.scale = new(row.Scale);
    }

    private static ToolRow ColourRowFor(int colours, int anchors, bool powerUps)
    {
        // The index is the number of buttons less two, counting the colours, the cross and the
        // anchor: three colours with the anchor make five buttons and index 3. A count of zero is
        // laid out as ColourTools, six. The table ends at index 6, so six colours with the anchor
        // is the largest row that fits it.
        var rows = ColourRows[(colours == 0 ? ColourTools : colours) - 1 + anchors];
        if (!powerUps)
            return rows.Alone;
        if (!PlayerProgress.AllowCoachPowerup)
            return rows.Between;
        return (colours, anchors) == (3, 1) ? ThreeColoursAndAnchorBeside : rows.Beside;
    }

    private void PlaceAnchor(float x, float scale)
    {
        AnchorButton.localPositionX = AnchorButtonPinned.localPositionX = x;
        AnchorButton.scale = AnchorButtonPinned.scale = AnchorButtonPinnedTick.scale = new(scale);
    }

    // The hint button sits in the corner between the row clues and the column clues.
    private void PlaceHintButton()
    {
        // This is 1 at an aspect of 2:3 and grows as the view gets narrower. At 1 the lift is
        // 0.112 * 160, about 18; at an aspect of 0.5 it is about 22, as the lift rises far more
        // slowly beyond 1.01.
        var narrowness = 0.666667f / Example.comp.referenceCamera.Aspect;
        var lift = narrowness > 1.01f ? ((narrowness - 1) / 7 + 1 - 0.888f) * 140 : (narrowness - 0.888f) * 160;
        RevealButton.localPosition = new(-244, lift + 200);
    }

    /// <summary>
    /// The sine is brought to a scale between 1 and 1.33, with one pulse about every 1.6 seconds.
    /// </summary>
    private void PulsePowerUps() =>
        HelperButtonBombPulse.scale =
            HelperButtonEdgesPulse.scale =
            HelperButtonCoachPulse.scale =
            HelperButtonAutoCompletePulse.scale =
                new((MathF.Sin(4 * Time.Elapsed) + 1) / 6 + 1);

    /// <summary>
    /// Takes one frame's step, about 33 units at 60 frames a second, so it has to be called every
    /// frame until the control arrives.
    /// </summary>
    private static void Approach(NuiBaseControl control, float x) =>
        control.localPositionX = Motion.MoveTowards(control.localPositionX, x, SlideSpeed * Time.Delta);
}
