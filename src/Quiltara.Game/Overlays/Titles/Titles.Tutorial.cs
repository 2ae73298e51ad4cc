/*
 * Runs the scripted tutorial from the grid's tutorialState, read here as Step. TutorialUpdate is
 * the entry point for each frame: it hides the controls in the map view or outside the tutorial,
 * and otherwise slides the box, sets up a changed step, bobs the arrows and pulses what the player
 * should press. The forward button only moves the state on and raises tutorialStateChange, which
 * the next update acts on. CreateTutorialBox must have run before the first update.
 */
namespace Quiltara.Game;

// The scripted tutorial on the main pack's first puzzle: its box, its arrows and its work in each frame.
public partial class Titles
{
    /// <summary>
    /// The tools' resting scale. PromptForTool multiplies it by the pulse, so a pulsing tool runs
    /// between 0.6125 and 0.7.
    /// </summary>
    private const float ToolScale = 0.7f;

    /// <summary>
    /// Where the first arrow points when the player holds the other tool.
    /// </summary>
    private static readonly Vector2 CrossToolAnchor = new(10, -370);
    private static readonly Vector2 FillToolAnchor = new(-110, -370);

    public NuiPicture tutorialboxbackground = null!;
    public NuiButton tutorialforward = null!;
    public NuiFlowingText tutorialtext = null!;
    public NuiPicture tutorialarrow1 = null!;
    public NuiPicture tutorialarrow2 = null!;

    /// <summary>The points that the arrows bob against.</summary>
    public float arrow1x,
        arrow1y,
        arrow2x,
        arrow2y;

    private static TutorialStep Step => (TutorialStep)Grid.comp.tutorialState;

    /// <summary>Runs one frame of the scripted tutorial, or keeps it out of sight.</summary>
    public void TutorialUpdate()
    {
        var grid = Grid.comp;
        if (grid.viewModeAim == Grid.MapView || grid.doingTutorial != 1)
        {
            Hide(tutorialboxbackground, tutorialarrow1, tutorialarrow2);
            return;
        }

        SlideTutorialBox();
        if (grid.tutorialStateChange)
            SetUpStep();
        BobArrows();
        Demonstrate();

        // The positive half of the sine is cut off, so the pulse rests at 1 for half of each cycle
        // and dips to (-1 + 8) * 0.125 = 0.875 in the other half.
        var pulse = (Math.Min(0, MathF.Sin(8 * Time.Elapsed)) + 8) * 0.125f;
        // The x scale stays negative to keep the picture mirrored, as it was created.
        tutorialforward.scale = new(-pulse, pulse);
        PromptForTool(pulse);
    }

    private void CreateTutorialBox(NuiRoot root)
    {
        var game = Example.comp;
        tutorialboxbackground = NuiPicture
            .Create("tutorialboxbackground", game.mainBlendRenderer, 0, 360, "Button_Menu_An.png", 0)
            .Scaled(2, 1)
            .Tinted(Grid.comp.GetheadingsColour());
        string[] looks = ["TutorialButton_Back_An.png", "TutorialButton_Back_Ap.png", "Button_Back_An.png"];
        tutorialforward = NuiButton
            .Create("tutorialforward", game.mainBlendRenderer, new Vector2(288, 0), looks, 0)
            .Scaled(-1, 1)
            .UpColour(Grid.comp.GetBoxesColour())
            .DownColour(Color.White.WithAlpha(0.75f))
            .Under(tutorialboxbackground)
            .OnPopupClick(TutorialForwardPressed);

        // On the top layer: among the tools, their transparent corners would cut pieces out of them.
        tutorialarrow1 = NuiPicture
            .Create("tutorialarrow1", game.popupTrophyRenderer, 0, 0, "arrow.png", 0)
            .Under(root);
        tutorialarrow2 = NuiPicture
            .Create("tutorialarrow2", game.popupTrophyRenderer, 50, 0, "arrow.png", 0)
            .Under(root);
        tutorialtext = NuiFlowingText
            .Create("tutorialtext", game.fontRenderer, -36, 46, 540, "", 0.335f, new(0.25f, 0.25f, 0.25f), 0)
            .LineSpacing(0.85f)
            .Under(tutorialboxbackground);
        Hide(tutorialboxbackground, tutorialarrow1, tutorialarrow2);
    }

    private void TutorialForwardPressed()
    {
        var grid = Grid.comp;
        // Steps whose IsRead is false ignore the press, so the button cannot skip them.
        if (!Step.IsRead)
            return;

        // The full row was moved ahead of the two lessons that were written before it.
        grid.IncreaseTutotrialState();
        // Step is read afresh after the increase. Leaving Clues lands on Clues + 1 and is sent to
        // FullRow; counting up into FullRow is sent on to FillFullColumns, so that lesson is not
        // given twice. Renumbering the steps would affect both jumps.
        if (Step == TutorialStep.FullRow)
            grid.tutorialState = (int)TutorialStep.FillFullColumns;
        else if (Step == TutorialStep.Clues + 1)
            grid.tutorialState = (int)TutorialStep.FullRow;
        // Set after the jumps, so that the step set up next is the final one.
        grid.tutorialStateChange = true;
        PlaySound("select");
    }

    private void SlideTutorialBox()
    {
        var target = Example.comp.IsNarrowScreen ? 380 : 360;

        // The solved puzzle's name appears where the box's lower edge would be.
        if (Step == TutorialStep.Solved)
            target += 45;
        // The box only moves down, by half the distance left but at least 1 and at most 16 a
        // frame: from 40 above it drops 16, from 10 it drops 5. The last step can pass the target
        // by less than 1, and then the box rests.
        var above = tutorialboxbackground.localPositionY - target;
        if (above > 0)
            tutorialboxbackground.localPositionY -= Math.Clamp(above * 0.5f, 1, 16);
    }

    private void BobArrows()
    {
        // A hidden first arrow ends the work for both, so the second can bob only alongside it.
        if (tutorialarrow1.hidden)
            return;
        var wave = MathF.Sin(5 * Time.Elapsed);
        // Size runs from 1 to 2. The offset back is -18 at wave -1, -15 at wave 0 and -20 at wave
        // 1, and it is added to x but taken from y, so the arrow stays to the upper left of its
        // point.
        var size = (wave + 1) * 0.5f + 1;
        var back = Math.Min(0, 8 * wave) - 10 * size;
        tutorialarrow1.MovedTo(arrow1x + back, arrow1y - back).Scaled(size);
        if (!tutorialarrow2.hidden)
            tutorialarrow2.MovedTo(arrow2x + back, arrow2y - back).Scaled(size);
    }

    /// <summary>
    /// Null hides the arrow and keeps its old point; a new point takes effect when BobArrows next
    /// runs.
    /// </summary>
    private void PointFirstArrow(Vector2? anchor)
    {
        tutorialarrow1.hidden = anchor is null;
        if (anchor is { } point)
            (arrow1x, arrow1y) = (point.X, point.Y);
    }

    private void PromptForTool(float pulse)
    {
        var info = Info.comp;
        // The cases below treat true as the fill tool being in hand.
        var hasFillTool = info.blackwhitemode;
        switch (Step)
        {
            case TutorialStep.TakeCrossTool or TutorialStep.CrossFirstColumn:
                // The second step of the pair passes false, which returns the tool to its resting
                // scale. Steps without a case leave the scale as it was, so a pulse has to be
                // ended this way.
                PulseCrossTool(Step == TutorialStep.TakeCrossTool);
                break;
            case TutorialStep.TakeFillTool or TutorialStep.FillTopRow:
                PulseFillTool(Step == TutorialStep.TakeFillTool);
                break;
            case TutorialStep.CrossFinishedLines:
                // This step needs the cross tool, so the arrow and the pulse show while the fill
                // tool is held and stop once the player changes over.
                PointFirstArrow(hasFillTool ? CrossToolAnchor : null);
                PulseCrossTool(hasFillTool);
                break;
            case TutorialStep.FillLastRow:
                // The reverse of the case above: the prompt shows until the fill tool is held.
                PointFirstArrow(hasFillTool ? null : FillToolAnchor);
                PulseFillTool(!hasFillTool);
                break;
        }

        void PulseCrossTool(bool on) => info.XButton.Scaled(ToolScale * (on ? pulse : 1));

        // The button and its front take the same scale, so that they stay matched while pulsing.
        void PulseFillTool(bool on) =>
            info.FullButton.scale = info.FullButtonFront.scale = new(ToolScale * (on ? pulse : 1));
    }
}
