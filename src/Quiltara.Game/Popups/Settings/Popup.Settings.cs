using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// What the settings' buttons do, and the two page buttons that several popups share.
public partial class Popup
{
    // The values of Grid.controlmode.
    internal const int DirectControl = 0;
    internal const int CursorControl = 1;

    internal static readonly Color SwitchedOn = Palette.Teal;
    private static readonly Color SwitchedOff = Color.FromHex(0x9A97A8);

    public void processcreditsButtonPressed() => SelectPage(SETTINGS_CREDITS);

    public void processinfoButtonPressed() => SelectPage(SETTINGS_NOTICES);

    public void processcloudsaveButtonPressed()
    {
        SelectPage(CLOUD_MAIN_MENU);
        Report(Example.flurryEvent.FE_CLOUDSAVETOPBUTTONCLICKED);
    }

    public void processvibrationButtonPressed()
    {
        PlaySound("select");
        PlayerProgress.Setvibrationon(PlayerProgress.Getvibrationon() ? 0 : 1);
        SetPlayingTipsButtonColourAndText();
    }

    public void processplayingtipsButtonPressed()
    {
        PlaySound("select");
        PlayerProgress.Sethintson(PlayerProgress.Gethintson() ? 0 : 1);
        SetPlayingTipsButtonColourAndText();
    }

    /// <summary>Gives or revokes the consent to targeted adverts, or opens the form that is in charge of it.</summary>
    public void processtargetedadsButtonPressed()
    {
        var privacy = PrivacyFlow.Instance;
        PlaySound("select");
        if (CPMon())
        {
            privacy.ShowPrivacyOptions();
            return;
        }

        CustomInput.instance!.Enabled = false;
        StartTask(privacy.TargetedAdsSettingState ? privacy.OnRevoke(Done) : privacy.TargetedAdsConsentGiven(Done));

        void Done()
        {
            CustomInput.instance!.Enabled = true;
            SetTargetedAdsButtonColourAndText();
        }
    }

    /// <summary>Whether the advert service's own consent form is in use.</summary>
    public bool CPMon() => PrivacyFlow.Instance.PrivacyOptionsButtonIsExposed;

    /// <summary>Lights the button of the chosen control mode.</summary>
    public void SetControlModeColours()
    {
        PaintSwitch(ControlsDefaultButton, Grid.comp.controlmode == DirectControl);
        PaintSwitch(ControlsAlternateButton, Grid.comp.controlmode != DirectControl);
    }

    /// <summary>Shows the state of the tips and of vibration.</summary>
    public void SetPlayingTipsButtonColourAndText()
    {
        var (tips, vibration) = (PlayerProgress.Gethintson(), PlayerProgress.Getvibrationon());
        PaintSwitch(playingtipsButton, tips);
        popuptext1.text = Text(tips ? "hintsOnMess" : "hintsOffMess");
        PaintSwitch(vibrationButton, vibration);
        popuptext6.text = Text(vibration ? "QZvibrationonMess" : "QZvibrationoffMess");
        if (Example.GetLanguageEnum() is Example.lang.FRENCH or Example.lang.PORTUGUESE)
            popuptext6.Scaled(0.375f, 0.4f);
    }

    /// <summary>Shows the state of the consent to targeted adverts.</summary>
    public void SetTargetedAdsButtonColourAndText()
    {
        var privacy = PrivacyFlow.Instance;
        if (CPMon())
        {
            PaintSwitch(targetedadsButton, true);
        }
        else if (privacy.TargetedAdsSettingIsExposed)
        {
            var on = privacy.TargetedAdsSettingState;
            PaintSwitch(targetedadsButton, on);
            popuptext4.text = Text(on ? "QZTargetedAdsOnMess" : "QZTargetedAdsOffMess");
        }
        else
        {
            Hide(targetedadsButton);
        }
    }

    /// <summary>The left page button: the first sheet, or yes.</summary>
    public void processpage1ButtonPressed() => PressPageButton(first: true);

    /// <summary>The right page button: the second sheet, or no.</summary>
    public void processpage2ButtonPressed() => PressPageButton(first: false);

    /// <summary>The colour of a switch under the finger.</summary>
    internal static Color Pressed(Color up) => new(0.75f * up.R, 0.75f * up.G, 0.75f * up.B);

    /// <summary>Keeps <see cref="UnreadhelpMessages"/> current.</summary>
    public void HSX_OnUnreadMessageCountChangedEvent() => UnreadhelpMessages = HSX.Instance.UnreadMessageCount;

    private static void PaintSwitch(NuiButton button, bool on)
    {
        button.upColour = on ? SwitchedOn : SwitchedOff;
        button.downColour = Pressed(button.upColour);
    }

    private void SelectPage(popupid id)
    {
        PlaySound("select");
        PushPage(id);
    }

    private void PressPageButton(bool first)
    {
        PlaySound("select");
        switch (popupID)
        {
            case SETTINGS_MAINMENU:
                PlayerProgress.Sethintson(first ? 1 : 0);
                (page1Button.upColour, page2Button.upColour) = first
                    ? (Color.White, Color.Grey)
                    : (Color.Grey, Color.White);
                break;
            case PROFILE_ACHIEVEMENTS:
                ShowAchievementSheet(first);
                break;
            case QUESTS_MENU or QUEST_BEATEN:
                AnswerSkipQuestion(skip: first);
                break;
        }
    }
}
