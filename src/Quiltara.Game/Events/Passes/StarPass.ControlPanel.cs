/*
 * Draws a developer page that adds stars or starts an event on a chosen pack, and reports the last
 * action through opentext. Each pass supplies CheatToOpenEvent and may add buttons in
 * DrawMoreCheats.
 */
namespace Quiltara.Game;

// The passes' developer pages.
public abstract partial class StarPass : IControlPanelDrawer
{
    private const int PackButtons = 20;
    private const int ButtonsInRow = 5;

    /// <summary>What the last button did.</summary>
    protected string opentext = "";

    protected static GuiSize ButtonSize => CP.LO(0.2f, 0.05f);

    protected static GuiStyle SmallText => new() { FontSize = (int)(Screen.Height * 0.0125f) };

    /// <summary>
    /// Dropping the time of day gives a start already past, as PassWindow.HasStarted needs Start
    /// below Now.
    /// </summary>
    protected static int LastMidnight => PlayerProgress.BigTimeStampOf(Clock.Now.Date);

    public void Draw(Rect rect)
    {
        var line = CP.LO(1, 0.05f);
        if (Gui.Button("Add 5 Event Stars", ButtonSize))
        {
            // StarsDisplayed is left behind, so the progress bar still has these to count up.
            StarsHeld += 5;
            opentext = "Added 5 event stars";
        }

        Gui.Label("Start Event:", line);
        foreach (var row in Enumerable.Range(0, PackButtons).Chunk(ButtonsInRow))
        {
            Gui.BeginHorizontal();
            // Numbers without a pack still get a button, labelled NULL, which does nothing.
            foreach (var pack in row)
                if (Gui.Button(PackName(pack), ButtonSize, SmallText) && pack < PackNames.Count)
                {
                    CheatToOpenEvent(pack);
                    opentext = "Started " + PackName(pack);
                }
            Gui.EndHorizontal();
        }
        DrawMoreCheats();
        Gui.Label(opentext, line);
    }

    /// <summary>Starts an event on that pack as of last midnight, with nothing won yet.</summary>
    public abstract void CheatToOpenEvent(int num);

    protected virtual void DrawMoreCheats() { }
}
