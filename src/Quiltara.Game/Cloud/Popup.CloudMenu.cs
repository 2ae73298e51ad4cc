namespace Quiltara.Game;

public partial class Popup
{
    public static bool showingcloudmenu;

    /// <summary>A sign-in was started from the menu and its result not yet taken in.</summary>
    public static bool justattemptedtosignin;

    public string clouduserid = "";

    // What the menu showed when it was last drawn.
    public bool wascloudinitialised;
    public bool wascloudsigningin;
    public bool wascloudalreadysignedin;

    public NuiMultiPicture appleorgoolgeicon = null!;

    // The box that says progress came from the cloud
    public NuiPicture cloudnotificationbox = null!;
    public NuiFlowingText cloudnotificationtext = null!;

    /// <summary>Seconds that it has shown; 0 when idle, and 0.01 starts it.</summary>
    public float cloudnotificationcontrol;

    // TODO(cloud): draw the menu for the sign-in state.
    public void DrawCloudMainMenu() { }

    // TODO(cloud): sign in.
    public void PWCloudSignIn() { }

    // TODO(cloud): sign out.
    public void PWCloudSignOut() { }
}
