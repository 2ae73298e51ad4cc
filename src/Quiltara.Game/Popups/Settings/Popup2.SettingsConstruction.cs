namespace Quiltara.Game;

public partial class Popup2
{
    // TODO(settings): the style panels, their strips and tabs, and the gallery's touch area.
    private void CreateStylePanels(NuiRoot root) { }

    // TODO(settings): circles, quest rows, profile, statistics, achievements, settings buttons, daily rewards, page
    // buttons, the strips' touch area, trophy sets, control modes and volumes, in that order.
    private void CreateSettingsPages(NuiRoot root) { }

    // TODO(settings): one frame of the style page's two strips.
    private void StepStyleStrips() { }
}
