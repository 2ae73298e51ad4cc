/*
 * Draws the settings page, the credits, the notices and the adverts explanation, and registers
 * them by popup id. A draw method starts with TurnOffEverything, shows and places its controls,
 * and finishes with EndPage. The popuptext labels and the no-adverts button are shared between
 * these pages, so a page must set again whatever another may have changed. While the settings or
 * adverts page is open, its tick method keeps it up to date.
 */
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// The settings page and the pages of plain words behind it.
public partial class Popup
{
    /// <summary>1 while the adverts page shows that they are off, 0 while it tells how to turn them off.</summary>
    public static int explainadsstate;

    private void RegisterSettingsPages()
    {
        Register(SETTINGS_MAINMENU, page: DrawSettings, tick: AnimateSettings);
        Register(SETTINGS_CREDITS, page: DrawCredits);
        Register(SETTINGS_NOTICES, page: DrawNotices);
        Register(EXPLAIN_NOADS, page: DrawNoAdvertsPage, tick: FollowNoAdvertsPeriod);
        Register(SECTION_LOCKED, start: StartLockedPuzzle, page: ReturnToLockedPuzzle, tick: FollowTokenRefill);
    }

    private void DrawSettings()
    {
        TurnOffEverything();
        ShowTitle("settingsMess");
        Show(volumeContainer, ControlsHeading, noadsButton);
        volume[0].ShowLevel(Example.comp.musicVolume);
        volume[1].ShowLevel(Example.comp.sfxVolume);

        ShowOption(playingtipsButton, popuptext1, -150, -150);
        if (PlayerProgress.AllowVibration)
            ShowOption(vibrationButton, popuptext6, -150, -74);
        ShowOption(creditsButton, popuptext2, -150, -226).text = Text("creditsMess");
        ShowOption(infoButton, popuptext3, 150, -226).text = Text("noticesMess");
        SetPlayingTipsButtonColourAndText();
        SetControlModeColours();

        var offersCloud = CloudSave.Instance.IsGoogleSignInAvailable && PlayerProgress.AllowCloudSaveSignIn;
        if (offersCloud)
            ShowCloudOption();
        // With the cloud option in its place at -170, the privacy option goes above it at -94;
        // without it, the privacy option drops to -163 to fill the gap.
        ShowPrivacyOption(y: offersCloud ? -94 : -163);
        PlaceNoAdvertsButton();
        EndPage();
    }

    /// <summary>
    /// Moves the label but not the button, which keeps the place its builder gave it. The shared
    /// label is tinted and scaled afresh, and is returned so that the caller can set its text or
    /// override the scale.
    /// </summary>
    private static NuiFlowingText ShowOption(NuiButton button, NuiFlowingText label, float x, float y)
    {
        Show(button, label.Tinted(Color.White).MovedTo(x, y).Scaled(0.425f));
        return label;
    }

    private void ShowCloudOption()
    {
        // The label is lifted by its own height: English gives -170 + 21.25 = -148.75, other
        // languages -153.75. French keeps the height of 0.325 but is squeezed to a width of 0.25.
        var height = Speaks(Example.lang.ENGLISH) ? 0.425f : 0.325f;
        ShowOption(cloudsaveButton, popuptext5, 184, -170 + 50 * height)
            .Scaled(ByLanguage(height, fr: 0.25f, es: 0.25f, pt: 0.25f, ru: 0.25f), height)
            .text = Text("QZcloudsaveMess");
    }

    private void ShowPrivacyOption(float y)
    {
        targetedadsButton.localPositionY = y;
        if (!CPMon() && !PrivacyFlow.Instance.TargetedAdsSettingIsExposed)
            return;

        // The two cases squeeze different languages: German gets 0.32 when CPMon() holds and 0.35
        // otherwise.
        var width = CPMon()
            ? ByLanguage(0.35f, fr: 0.32f, de: 0.32f, ru: 0.26f)
            : ByLanguage(0.35f, it: 0.32f, es: 0.3f, pt: 0.3f);
        ShowOption(targetedadsButton, popuptext4, 150, y + 20).Scaled(width, 0.375f).text = Text(
            "QZPrivacyOptionsMess"
        );
        SetTargetedAdsButtonColourAndText();
    }

    private void AnimateSettings()
    {
        PlaceNoAdvertsButton();
        DemonstrateDirectControl();
        DemonstrateCursorControl();
    }

    /// <summary>
    /// Puts the button and its icon back in their settings places, since DrawNoAdvertsPage moves
    /// the same button to 130 and shows the icon at full size in the middle.
    /// </summary>
    private void PlaceNoAdvertsButton()
    {
        noadsButton.localPositionY = -322;
        noadsButtonPicture.Scaled(0.3f).localPositionX = -100;
        SetnoadsbuttontextWithAdjust();
    }

    private void DrawCredits()
    {
        TurnOffEverything();
        ShowTitle("creditsMess");
        ShowText(popuptext1, Text("actualcredits1Mess"), 0.65f, y: 240).WrappedAt(570);
        ShowText(popuptext2, Text("actualcredits2Mess"), 0.4f, y: 90).WrappedAt(560);
        ShowText(popuptext3, Text("actualcredits3Mess"), 0.4f, y: 20).WrappedAt(560);
        ShowText(popuptext4, Text("actualcredits4Mess"), 0.4f, y: -160).WrappedAt(560);
        EndPage();
    }

    private void DrawNotices()
    {
        TurnOffEverything();
        ShowTitle("noticesMess");
        ShowText(popuptext1, Text("actualnotices1Mess"), 0.5f, y: 220).WrappedAt(570);
        ShowText(popuptext2, Data.GetVersion() ?? Text("QZversionunknownMess"), 0.45f, y: -220);
        ShowCloudUserId();
        ShowButton(1, "QZTermsMess");
        ShowButton(2, "QZPrivacyMess");
        popupLabel[1].Scaled(0.5f).MovedToY(26);
        popupLabel[2].Scaled(0.5f).MovedToY(26);
        EndPage();
    }

    private void DrawNoAdvertsPage()
    {
        TurnOffEverything();
        ShowPanel();
        ShowTitle("QZadvertsMess");
        noadsButton.localPositionY = 130;
        Show(noadsButtonPicture.Scaled(1).MovedTo(0, 0));
        // The order matters: a permanent removal wins over a timed one, and an expiry of 0 means
        // that no period is running.
        if (PlayerProgress.NoAdverts == 1)
            ExplainAdvertsOffForGood();
        else if (PlayerProgress.NewNoAdvertsExpiryDateTime != 0)
            ExplainAdvertsOffForNow();
        else
            ExplainHowToTurnAdvertsOff();
        EndPage();
    }

    /// <summary>
    /// Refreshes the remaining time, then changes the explanation if the state has changed. When a
    /// period ends, the expiry is 0, so the page switches to the how-to text and explainadsstate
    /// becomes 0; later ticks then return early. A page that opened on the how-to text therefore
    /// does not change by itself.
    /// </summary>
    private void FollowNoAdvertsPeriod()
    {
        Setnoadsbuttontext();
        popuptext2.text = noadsText.text;
        if (explainadsstate != 1)
            return;

        if (PlayerProgress.NoAdverts == 1)
            ExplainAdvertsOffForGood();
        else if (PlayerProgress.NewNoAdvertsExpiryDateTime == 0)
            ExplainHowToTurnAdvertsOff();
    }

    private void ExplainAdvertsOffForGood()
    {
        explainadsstate = 1;
        ShowText(popuptext1, Text("QZnoadsMess"), 0.5f, y: -100);
        ShowText(popuptext3, Text("QZnoadsexplain2Mess"), 0.5f, y: -220).WrappedAt(560);
        // The tick can arrive here from the timed explanation, whose remaining time in popuptext2
        // would otherwise stay on screen.
        Hide(popuptext2, popupButton[0]);
    }

    private void ExplainAdvertsOffForNow()
    {
        var (introY, timeY, noteScale, noteY) = Example.GetLanguageEnum() switch
        {
            Example.lang.FRENCH or Example.lang.GERMAN => (-40, -130, 0.45f, -180),
            Example.lang.ITALIAN or Example.lang.PORTUGUESE => (-60, -120, 0.45f, -180),
            Example.lang.SPANISH or Example.lang.RUSSIAN => (-34, -120, 0.45f, -176),
            _ => (-100, -160, 0.5f, -220),
        };
        explainadsstate = 1;
        // Refreshes noadsText before its text is copied into popuptext2 below.
        Setnoadsbuttontext();
        ShowText(popuptext1, Text("QZnoadsexplain1Mess"), 0.5f, introY).WrappedAt(570);
        ShowText(popuptext2, noadsText.text, 0.5f, timeY);
        ShowText(popuptext3, Text("QZnoadsexplain2Mess"), noteScale, noteY).WrappedAt(560);
    }

    private void ExplainHowToTurnAdvertsOff()
    {
        explainadsstate = 0;
        ShowText(popuptext1, Text("QZhowtonoadsMess"), 0.5f, y: 10).WrappedAt(570);
        ShowButton(0, "storeMess", y: -200);
        // Clears the time and the note left by the timed explanation when its period runs out with
        // the page open.
        Hide(popuptext2, popuptext3);
    }
}
