namespace Quiltara.Game;

/// <summary>The first-time experience: the duck's guided walk through the first-time pack.</summary>
public sealed partial class NewFTUE : Component
{
    public static NewFTUE m_component = null!;

    /// <summary>The single instance.</summary>
    public static NewFTUE comp => m_component;

    protected override void OnCreate() => m_component = this;

    public NewFTUEStage newftuestage;

    /// <summary>The board greys the cells that may not be touched.</summary>
    public bool usegreyout;

    public NuiPicture newftueduck = null!;
    public NuiPicture newftuesmalltextbox = null!;
    public NuiFlowingText ducktext = null!;
    public NuiButton newftuenextbutton = null!;

    // TODO(overlays): build the duck and its props.
    public void CreateNewFTUEItems(NuiRoot root, NuiControlRenderer fontRenderer)
    {
        var pictures = Example.comp.popupBlendRenderer;
        newftueduck = NuiPicture.Create("newftueduck", pictures, 0, 0, null, 0).Hidden();
        newftuesmalltextbox = NuiPicture.Create("newftuesmalltextbox", pictures, 0, 0, null, 0).Hidden();
        ducktext = NuiFlowingText.Create("ducktext", fontRenderer, 0, 0, 400, "", 0.4f, Color.Black, 0).Hidden();
        newftuenextbutton = NuiButton.Create("newftuenextbutton", pictures, 0, 0, "HUD Icon Next.png", 0).Hidden();
    }

    // TODO(overlays): begin a stage.
    public void Changenewftuestage(NewFTUEStage newstage) { }

    /// <summary>The top bar's visibility to force (0 or 1), or -1 to leave it alone.</summary>
    public int DealWithTopHudBar() => FrontEnd.comp.whichpuzzlepack == Packs.FirstTime ? 0 : -1;

    // TODO(overlays): allow only the stage's cells.
    public bool CanSquareBePressed(int x, int y) => true;

    // TODO(overlays): note that a hint was used in this stage.
    public void SetUsedHintFlag() { }
}
