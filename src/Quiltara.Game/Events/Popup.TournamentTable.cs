namespace Quiltara.Game;

public partial class Popup
{
    // TODO(events): draw the page.
    public void SetupTournamentTablePage() { }

    // TODO(events): step the table, the sprint and the prize.
    public void UpdateTournamentTablePage() { }
}
