/*
 * Builds the option buttons, the control-mode choices and the volume sliders, and stores them in
 * the fields of the shared popup object. CreateSettingsPages calls these builders along with those
 * of the neighbouring pages. Most option buttons pass a tap to a method of popup, whereas the
 * control modes and sliders apply a choice here and store it through PlayerProgress. Which options
 * are visible is decided later, when Popup draws the page.
 */
namespace Quiltara.Game;

// The controls of the settings page, and the order in which its neighbours' are built.
public partial class Popup2
{
    private static readonly Color SettingsHeadingColour = Color.FromBytes(24, 166, 133);

    private void CreateSettingsPages(NuiRoot root)
    {
        CreateTrophyCircles();
        CreateQuestRows();
        CreateProfileLabel();
        CreateStatistics();
        CreateAchievementRows();
        CreateSettingsButtons();
        CreateDailyRewardButtons();
        CreatePageButtons();
        CreateStyleTouchArea(root);
        CreateTrophySets();
        CreateControlModes();
        CreateVolumeControls();
    }

    /// <summary>
    /// Positions here pair with the captions in DrawSettings, which sit 20 higher: the credits
    /// button is at -246 and its caption at -226. Move a button and its caption together.
    /// </summary>
    private static void CreateSettingsButtons()
    {
        popup.creditsButton = Add("creditsButton", -150, -246).OnPopupClick(popup.processcreditsButtonPressed);
        popup.infoButton = Add("infoButtonButton", 150, -246).OnPopupClick(popup.processinfoButtonPressed);
        popup.vibrationButton = Add("vibrationButton", -150, -94).OnPopupClick(popup.processvibrationButtonPressed);
        popup.playingtipsButton = Add("playingtipsButton", -150, -170)
            .OnPopupClick(popup.processplayingtipsButtonPressed);
        popup.targetedadsButton = Add("targetedadsButton", 150, -94)
            .OnPopupClick(popup.processtargetedadsButtonPressed);
        popup.cloudsaveButton = Add("cloudsaveButton", 150, -170).OnPopupClick(popup.processcloudsaveButtonPressed);
        popup.cloudsavePicture = AddPicture(popup.cloudsaveButton, "cloudsavePicture", -80, 0, "Cloud Save Icon.png");

        var noAds = popup.noadsButton = Add("noadsButton", 0, -322).Scaled(1.1f).OnClick(ExplainNoAdverts);
        popup.noadsText = AddText(noAds, "noadsText", 126, 18, "6d 23h", 0.38f).Anchored(HorizontalAnchor.Right);
        popup.noadsButtonPicture = AddPicture(noAds, "noadsButtonPicture", -100, 0, "Store Advert Removal Icon.png")
            .Scaled(0.3f);

        static NuiButton Add(string id, float x, float y) =>
            AddButton(popup.popupContainer, id, x, y, "Setting Button White.png")
                .UpColour(Popup.SwitchedOn)
                .DownColour(Popup.Pressed(Popup.SwitchedOn).WithAlpha(0.75f));

        static void ExplainNoAdverts()
        {
            // In the scrolling store it stands in for the adverts' box, and like the boxes answers only a tap on itself.
            if (
                popup.popupID == Popup.popupid.STORE_SCROLLING_STORE
                && popup.scrollingstoremovedtoofarforbuttontoregister
            )
                return;
            // Comes after the scroll check, so that a touch that was really a scroll of the store
            // neither vibrates nor opens the page.
            FrontEnd.comp.VibrateForButtonPress();
            popup.PushPage(Popup.popupid.EXPLAIN_NOADS);
        }
    }

    /// <summary>
    /// Both mode buttons are children of the heading, with positions relative to it. DrawSettings
    /// therefore shows ControlsHeading alone, and the buttons, captions and little boards come with
    /// it.
    /// </summary>
    private static void CreateControlModes()
    {
        var heading = popup.ControlsHeading = AddText(
                popup.popupContainer,
                "ControlsHeading",
                0,
                270,
                Text("QZControlsMess"),
                0.475f
            )
            .Tinted(SettingsHeadingColour);

        var direct = popup.ControlsDefaultButton = Add("ControlsDefaultButton", -150, Popup.DirectControl);
        popup.ControlsDefaultButtonText = Caption(direct, -36, 200, "QZNormalMess", 0.4f);
        popup.ControlDefaultHand = AddDemonstration(direct, "ControlDefault", popup.ControlDefaultSquare, handX: 24);

        var cursor = popup.ControlsAlternateButton = Add("ControlsAlternateButton", 150, Popup.CursorControl);
        popup.ControlsAlternateButtonText = Caption(cursor, -22, 220, "QZSmallScreensMess", 0.325f).LineSpacing(0.8f);
        popup.ControlAlternateHand = AddDemonstration(
            cursor,
            "ControlAlternate",
            popup.ControlAlternateSquare,
            handX: 40
        );

        NuiButton Add(string id, float x, int mode) =>
            AddButton(heading, id, x, -136, "ControlMethod_Button_An.png", 4)
                .OnPopupClick(() => ChooseControlMode(mode));

        static NuiFlowingText Caption(NuiButton button, float y, float width, string key, float scale) =>
            AddFlowingText(button, button.id + "Text", 0, y, width, Text(key), scale, 4);
    }

    /// <summary>Builds a tiny board and returns the hand that plays on it.</summary>
    private static NuiMultiPicture AddDemonstration(NuiButton button, string id, NuiMultiPicture[] cells, float handX)
    {
        // The order of the looks is the order of the frames, and so fixes which textureIndex shows
        // which picture: "An" is 0, "Af" 1 and "As" 2. Code that sets the index depends on it.
        string[] cellLooks = ["An", "Af", "As"];
        string[] handLooks = ["n", "p", "nt", "pt"];
        for (var i = 0; i < cells.Length; i++)
        {
            // Cell 5 is row 1, column 2: it stands at x 60 - 80 = -20 and y 70 - 30 = 40, and its
            // id ends in "Square23", the column followed by three times the row.
            var (row, column) = Math.DivRem(i, 3);
            var frames = cellLooks.Select(look => $"ControlMethod_Square_{look}.png");
            cells[i] = AddFrames(button, $"{id}Square{column}{3 * row}", 30 * column - 80, 70 - 30 * row, frames, 4);
        }
        var hands = handLooks.Select(look => $"ControlMethod_Hand_{look}.png");
        return AddFrames(button, id + "Hand", handX, 15, hands, 4).Scaled(0.75f).Rotated(50);
    }

    /// <summary>
    /// Makes the mode current, stores it and recolours the two buttons. The cursor is removed just
    /// when direct control is chosen with the map out of view.
    /// </summary>
    private static void ChooseControlMode(int mode)
    {
        var grid = Grid.comp;
        grid.controlmode = mode;
        PlayerProgress.setstoredcontrolmethod(mode);
        popup.SetControlModeColours();
        if (mode == Popup.DirectControl && !Popup.IsMapInView)
            grid.ControlMode0RemoveCursor();
    }

    /// <summary>
    /// The container must exist first, because AddVolume reads it from popup. Index 0 is music and
    /// 1 is effects, as DrawSettings expects when it shows the levels.
    /// </summary>
    private static void CreateVolumeControls()
    {
        popup.volumeContainer = AddContainer(popup.popupContainer, "volumeContainer", 0, 102);
        popup.volume[0] = AddVolume(
            -276,
            "Music",
            level =>
            {
                // SetVolume takes no argument, so the new level is stored before the call.
                Example.comp.musicVolume = level;
                Music.instance.SetVolume();
            }
        );
        popup.volume[1] = AddVolume(24, "SFX", level => Example.comp.sfxVolume = level);
    }

    private static Popup.volumeControls AddVolume(float x, string kind, Action<float> apply)
    {
        const HorizontalAnchor Left = HorizontalAnchor.Left;
        var (group, knob) = (popup.volumeContainer, "Slider_VolumeButton" + kind);
        // The moving bar and the slider hang from this picture and are placed relative to it. The
        // title and front bar belong to the group, so they need x themselves; the title's x + 126
        // gives -150 for music and 150 for effects, in line with the button columns.
        var anchor = AddPicture(group, "sliderback", x, -110, "Transparent Square.png").Anchored(Left);
        // The struct is copied into popup.volume and also captured by the handler below. Both
        // copies refer to the same controls, so ShowLevel works through either, but replacing a
        // field in popup.volume later would not reach the handler.
        var controls = new Popup.volumeControls
        {
            // The knobs' pictures say which volume is which.
            title = AddText(group, "title", x + 126, -26, "", 0.3f).Tinted(SettingsHeadingColour),
            backBar = anchor,
            slideBar = AddPicture(anchor, "sliderbar", 30, 0, "Slider_VolumeBar_An.png").Anchored(Left),
            frontBar = AddPicture(group, "sliderfront", x, -110, "Slider_VolumeFront_An.png").Anchored(Left),
            slider = NuiSlider
                .Create(
                    "slider",
                    PanelLayer,
                    new(128, 0),
                    Orientation.Horizontal,
                    256,
                    knob + "_An.png",
                    knob + "_Ap.png",
                    UsualDepth
                )
                .Under(anchor),
        };
        controls.slider.touchOffset = new(10);
        controls.slider.onValueChanged += slider =>
        {
            // Dragging a knob counts as activity, so the idle time starts again on each change.
            FrontEnd.comp.ZeroIdleTime();
            controls.ShowLevel(slider.currentValue);
            // Must come before the save below, which is given no level and so relies on the new
            // one being in place already.
            apply(slider.currentValue);

            // Not left to the page's close button: the player may leave by another page, or close the window.
            PlayerProgress.SetMusicAndSfxVolume();
        };
        return controls;
    }
}
