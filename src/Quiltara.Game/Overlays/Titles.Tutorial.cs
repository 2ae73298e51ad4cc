/*
 * Builds the tutorial box with its forward button, text and two arrows, and leaves them all
 * hidden. CreateTutorialBox has to run before the control fields are used, since they are null
 * until then. The button and the text hang under the box, while both arrows hang under the root
 * and so are hidden on their own. Touches on the grid and on the clues are let through whatever
 * the cell.
 */
namespace Quiltara.Game;

public partial class Titles
{
    public NuiPicture tutorialboxbackground = null!;
    public NuiButton tutorialforward = null!;
    public NuiFlowingText tutorialtext = null!;
    public NuiPicture tutorialarrow1 = null!;
    public NuiPicture tutorialarrow2 = null!;

    // Where the arrows point
    public float arrow1x;
    public float arrow1y;
    public float arrow2x;
    public float arrow2y;

    // TODO(overlays): step the scripted tutorial.
    public void TutorialUpdate() { }

    // TODO(overlays): allow only the step's cells.
    public bool TutorialAllowTouchInGrid(int x, int y) => true;

    // TODO(overlays): allow only the step's clue.
    public bool TutorialAllowTouchInClue(int x, int y) => true;

    private void CreateTutorialBox(NuiRoot root)
    {
        var game = Example.comp;
        tutorialboxbackground = NuiPicture
            .Create("tutorialboxbackground", game.mainBlendRenderer, 0, 360, "Button_Menu_An.png", 0)
            .Scaled(2, 1)
            .Tinted(Grid.comp.GetheadingsColour());
        // The negative x scale mirrors the back-button picture so that it points the other way.
        // The colours are read from the grid once, here, so a later colour change does not reach
        // the button through this method.
        tutorialforward = NuiButton
            .Create(
                "tutorialforward",
                game.mainBlendRenderer,
                288,
                0,
                "TutorialButton_Back_An.png",
                "TutorialButton_Back_Ap.png",
                "Button_Back_An.png",
                0
            )
            .Under(tutorialboxbackground)
            .Scaled(-1, 1)
            .UpColour(Grid.comp.GetBoxesColour())
            .DownColour(Grid.comp.GetheadingsColour())
            .OnClick(OnTutorialForward);
        tutorialarrow1 = NuiPicture
            .Create("tutorialarrow1", game.popupBlendRenderer, 0, 0, "arrow.png", 0)
            .Under(root)
            .Hidden();
        tutorialarrow2 = NuiPicture
            .Create("tutorialarrow2", game.popupBlendRenderer, 50, 0, "arrow.png", 0)
            .Under(root)
            .Hidden();
        tutorialtext = NuiFlowingText
            .Create("tutorialtext", game.fontRenderer, -50, 46, 560, "", 0.335f, new Color(0.25f, 0.25f, 0.25f), 0)
            .Under(tutorialboxbackground)
            .LineSpacing(0.85f);
        // Comes last, once the button and the text are attached, so that hiding the box takes them
        // with it.
        tutorialboxbackground.hiddenRecursive = true;
    }

    // TODO(overlays): go on to the next step.
    private void OnTutorialForward() { }
}
