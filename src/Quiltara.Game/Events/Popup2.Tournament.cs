namespace Quiltara.Game;

public partial class Popup2
{
    // TODO(events): lay out the name keyboard.
    public void setupkeyboardcharacters(bool shiftpressed) { }

    // TODO(events): explain the sprint.
    public void ShowSprintInfoPopup() { }
}
