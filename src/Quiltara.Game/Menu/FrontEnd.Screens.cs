namespace Quiltara.Game;

public partial class FrontEnd
{
    // TODO(menu): dim the screen behind popups, or complete a pending switch.
    public void processFade() { }

    // TODO(menu): set up the main menu.
    public void setupStartMenu() { }

    // TODO(menu): set up a puzzle.
    public void setupGame() { }

    // TODO(menu): set up a pack map.
    public void setupMapSelection() { }

    // TODO(menu): ask for the cloud document, at most every 30 seconds.
    public void ConsiderLoadingFromCloud() { }

    // TODO(menu): reset the menu before it shows.
    public void VQAvoidFlashOnReturnToMainMenu() { }
}
