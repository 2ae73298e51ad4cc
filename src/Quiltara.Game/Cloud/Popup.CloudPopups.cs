/*
 * Registers the cloud menu and its two confirmation pages. The menu's tick compares the save
 * service's flags with those stored at the last drawing and redraws on a difference, which is how
 * a finished sign-in reaches the screen; the questions have no tick and stay as drawn.
 */
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// The settings' way into the cloud menu, and its two questions.
public partial class Popup
{
    private void RegisterCloudPopups()
    {
        Register(CLOUD_MAIN_MENU, page: DrawCloudMainMenu, tick: RedrawCloudMenuOnChange);
        Register(
            CLOUD_DELETE_CONFIRMATION,
            page: () => DrawCloudQuestion("QZdeleteaccountMess", "QZareyousuredeleteMess", y: 220)
        );
        Register(
            CLOUD_SIGNOUT_CONFIRMATION,
            page: () => DrawCloudQuestion("QZsignoutMess", "QZsuresignoutMess", y: 200)
        );
    }

    private void RedrawCloudMenuOnChange()
    {
        var cloud = CloudSave.Instance;
        var changed = cloud.IsInitialised != wascloudinitialised;
        // DrawCloudMainMenu stores this flag only once the service is initialised, so comparing it
        // earlier could redraw on every tick.
        if (cloud.IsInitialised)
            changed |= cloud.IsSigningIn != wascloudsigningin;
        if (cloud.IsInitialised && !cloud.IsSigningIn)
        {
            changed |= cloud.IsSignedIn != wascloudalreadysignedin;
            wascloudalreadysignedin = cloud.IsSignedIn;
        }
        if (changed)
            DrawCloudMainMenu();
    }

    private void DrawCloudQuestion(string title, string question, float y)
    {
        TurnOffEverything();
        ShowTitle(title).Scaled(0.675f);
        ShowText(popuptext1, Text(question), 0.5f, y).WrappedAt(570);
        ShowButton(0, "okMess", y: 0);
        ShowButton(1, "cancelMess", y: -140);
        ShowCloudUserId();
        EndPage();
    }

    /// <summary>
    /// Shows the id that the menu last stored, without asking the service again.
    /// </summary>
    private void ShowCloudUserId() => ShowText(popuptext4, clouduserid, 0.45f, y: -300);
}
