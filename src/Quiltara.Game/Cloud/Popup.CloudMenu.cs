namespace Quiltara.Game;

// The cloud menu, and the box that says progress has arrived.
public partial class Popup
{
    /// <summary>Shown in place of the user's id while there is none.</summary>
    public const string NoCloudUser = "####";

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

    /// <summary>Draws the menu for the state of the sign-in. It waits for input only once that has settled.</summary>
    public void DrawCloudMainMenu()
    {
        var cloud = CloudSave.Instance;
        TurnOffEverything();
        showingcloudmenu = true;
        ShowTitle("QZcloudsaveMess").Scaled(0.675f);
        popupID = TopPage;

        wascloudinitialised = cloud.IsInitialised;
        if (cloud.IsInitialised)
            wascloudsigningin = cloud.IsSigningIn;
        if (!cloud.IsInitialised || cloud.IsSigningIn)
        {
            string message = Text(wascloudsigningin ? "QZsigninginMess" : "QZnotinitialisedMess");
            ShowText(popuptext1, message, 0.55f).MovedTo(0, 200);
            return;
        }

        wascloudalreadysignedin = cloud.IsSignedIn;
        if (cloud.IsSignedIn)
            DrawSignedIn();
        else
            DrawSignedOut();
        EndPage();
    }

    /// <summary>Starts a sign-in. The menu follows it through the service's flags.</summary>
    public void PWCloudSignIn()
    {
        CloudSave.Instance.SignIn(CloudSave.SignInService.Google);
        justattemptedtosignin = true;
        Report(Example.flurryEvent.FE_CLOUDSAVESIGNINGBUTTONCLICKED);
    }

    /// <summary>Signs out. The progress on this device stays as it is.</summary>
    public void PWCloudSignOut()
    {
        CloudSave.Instance.SignOut();
        clouduserid = NoCloudUser;
    }

    /// <summary>
    /// Slides in the box that says progress came from the cloud, or another word of the save's. The word that the save
    /// cannot be written is told once, so another word that comes while it shows follows it once it has gone.
    /// </summary>
    public void StartCloudNotification(string key = "QZCloudUpdateMess")
    {
        if (cloudnotificationcontrol > 0 && cloudnotificationkey == FailingSaveKey && key != FailingSaveKey)
        {
            cloudnotificationafter = key;
            return;
        }
        cloudnotificationkey = key;
        cloudnotificationtext.text = Text(key);
        cloudnotificationcontrol = 0.01f;
        Show(cloudnotificationbox);
    }

    private void DrawSignedIn()
    {
        if (justattemptedtosignin)
        {
            CloudSaving.Instance.RequestDataFromCloud();
            FrontEnd.comp.cloudlasttimeloaded = Time.Elapsed;
            justattemptedtosignin = false;
        }
        clouduserid = CloudSave.Instance.UserId ?? NoCloudUser;

        ShowText(popuptext1, Text("QZyouaresignedinMess"), 0.6f).MovedTo(0, 140);
        ShowButton(0, "QZsignoutMess", y: -60).Scaled(0.8f);
        popupLabel[0].Scaled(0.65f).MovedToY(32);

        var delete = ShowButton(1, "QZdeleteaccountMess", y: -200).Scaled(0.6f);
        (delete.upColour, delete.downColour) = (Palette.DeepCoral, Palette.DeepCoral.WithAlpha(0.5f));
        popupLabel[1].MovedToY(24).scale = new(ByLanguage(0.5f, ru: 0.35f), 0.5f);
        ShowText(popuptext4, clouduserid, 0.45f).MovedTo(0, -300);
    }

    private void DrawSignedOut()
    {
        ShowText(popuptext1, Text("QZsignintosaveMess"), 0.4f).MovedTo(0, 200);
        // Signed out of the account whose progress the device holds, a sign-in to another account brings none of it
        // along: the progress waits for its own account.
        var joins = PlayerProgress.HoldsAnAccountSignedOutOf ? "QZsigninginkeepsMess" : "QZsigninginwillMess";
        ShowText(popuptext2, Text(joins), 0.4f).MovedTo(0, 120);
        ShowText(popuptext3, Text("QZyoudonotMess"), 0.4f).MovedTo(0, ByLanguage(40, de: 0));

        var button = ShowButton(0, "QZsigninwithGoogleMess", y: -160);
        button.upColour = Palette.Teal;
        bool isWordy =
            Example.GetLanguageEnum()
            is Example.lang.FRENCH
                or Example.lang.GERMAN
                or Example.lang.SPANISH
                or Example.lang.RUSSIAN;
        popupLabel[0].MovedToY(28).scale = isWordy ? new(0.45f, 0.5f) : new(0.55f);
        appleorgoolgeicon.MovedToY(button.localPositionY).textureIndex = 1;
        appleorgoolgeicon.hidden = false;
    }
}
