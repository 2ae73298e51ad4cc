/*
 * Draws buttons that change the player's progress directly, then the key counters, then a button
 * for each pack that can be opened. Gui.Button both draws a button and reports its press, so each
 * action sits in the condition's body.
 */
namespace Quiltara.Game;

// The control panel's page of cheats.
public partial class Main : IControlPanelDrawer
{
    public static int numkeyscounted,
        numkeyscountedcount,
        numkeysmade,
        numkeysdeleted,
        numkeysdeletedcount;

    /// <summary>What the page last did.</summary>
    public static string opentext = "";

    public void Draw(Rect rect)
    {
        if (Gui.Button("Trigger Endless Treasure"))
            PlayerProgress.StartEndlessTreasure();
        // SetTokens takes the new total, not an increase: 10 tokens become 133.
        if (Gui.Button("Add 123 Tokens"))
            PlayerProgress.SetTokens(PlayerProgress.Tokens + 123);
        if (Gui.Button("Add 456 Coins"))
            PlayerProgress.SetCoins(PlayerProgress.Coins + 456);
        if (Gui.Button("New Store"))
            PlayerProgress.UseScrollingStore = 1;
        if (Gui.Button("Old Store"))
            PlayerProgress.UseScrollingStore = 0;

        Gui.Label($"numkeyscounted={numkeyscounted} count={numkeyscountedcount}");
        Gui.Label($"numkeysmade={numkeysmade}");
        Gui.Label($"numkeysdeleted={numkeysdeleted} count={numkeysdeletedcount}");
        Gui.Label("OPEN PACKS:");
        // Drawn before the pack buttons, so a press shows its message from the next draw on.
        Gui.Label(opentext);
        DrawPackButtons();
    }

    private static void DrawPackButtons()
    {
        foreach (var pack in PackTable.Standard.Concat(PackTable.Volumes))
        {
            // The excluded packs are tested first, so Gui.Button is not reached and no button is
            // drawn for them.
            if (pack.Number is Packs.Arcade or Packs.FirstTime || !Gui.Button(pack.Word))
                continue;
            PlayerProgress.CheatToBeatThisMap(pack.Number, 0);
            opentext = $"Opened {pack.Word} Pack";
        }
    }
}
