/*
 * Builds the controls that the popup pages have in common and stores them in fields of popup,
 * where other code can fill, move and show them. CreateFrame has to come first: it creates
 * popup.popupContainer and the panel pieces that the other methods use as parents. The quest
 * banner is the exception, hanging from the root in a container of its own. Clicks are wired as
 * the buttons are built, to handlers on popup or on this class.
 */
namespace Quiltara.Game;

// The controls that most popups share.
public partial class Popup2
{
    private const string WideButton = "Button_Menu_An.png";
    private const string LogoDuck = "Logo D Izuv.png";

    private void CreateFrame(NuiRoot root)
    {
        // Stored in popup straight away, because CreateBodyTexts below takes its parent from that
        // field and not from an argument.
        var frame = popup.popupContainer = AddContainer(root, "popupContainer", 0, -20);
        CreateQuestBanner(root);
        // Depth 9 puts the highlight behind the panel at 5 and in front of the gradients at 10.
        popup.specialbackground = AddPicture(frame, "popupspecialbackground", 0, 0, "MessageBoxHighlight_An.png", 9)
            .Scaled(6.5f)
            .Rotated(45);
        CreateBodyTexts();

        var panel = popup.popupbackground = AddPicture(frame, "popupfadebackground", 0, 0, "Box_MenuTop_An.png")
            .Scaled(1.02f, 1);
        popup.popupbackheader = AddPicture(frame, "popupbackheader", 0, 322, "Store Header.png");

        const string Gradient = "Background TitleScreen Gradient.png";
        var gradient = popup.storewhitegradient = AddPicture(frame, "storewhitegradient", 0, 150, Gradient, 10)
            .Scaled(65, 1);
        // The negative y scale turns the gradient upside down and doubles its height, so it fades
        // the opposite way from its parent. Its y counts from that parent: 150 - 850 = -700 within
        // the frame.
        popup.storewhitegradientbottom = AddPicture(gradient, "storewhitegradientbottom", 0, -850, Gradient, 10)
            .Scaled(65, -2);
        // Repeats the panel's 1.02 width so that the two halves of the box have matching edges.
        popup.popupbackgroundbottom = AddPicture(panel, "popupbackgroundbottom", 1, -410, "Box_MenuBottom_An.png")
            .Scaled(1.02f, 1);

        // Invisible but in front: they clip the store's boxes, which are built later, as those scroll under them.
        const string Mask = "Transparent Square.png";
        popup.popupbackgroundtopmask = AddPicture(panel, "popupbackgroundtopmask", 0, 760, Mask, 0).Scaled(300, 252);
        popup.popupbackgroundbottommask = AddPicture(panel, "popupbackgroundbottommask", 0, -813, Mask, 0).Scaled(300);

        popup.greatbigduck = AddPicture(panel, "greatbigduck", 0, 0, LogoDuck, on: TopLayer).Scaled(0.5f);
        // Starts disabled, as it covers much of the panel and would otherwise compete with the
        // other pages for touches.
        popup.scrollingstoretouch = AddTouchArea(panel, "scrollingstoretouch", 0, -100, 800, 1200).Disabled();
        BindScrollingStoreTouch();
    }

    /// <summary>
    /// Parented to the root and not to popupContainer, so moving or hiding the popup's container
    /// does not carry the banner with it.
    /// </summary>
    private static void CreateQuestBanner(NuiRoot root)
    {
        var banner = popup.questprogressContainer = AddContainer(root, "questprogressContainer", 0, 440);
        popup.questprogresstext0 = AddFlowingText(
            banner,
            "questprogresstext0",
            0,
            40,
            520,
            Text("questprogressMess"),
            0.3125f,
            6
        );
        popup.questprogresstext1 = AddFlowingText(banner, "questprogresstext1", 0, 0, 520, "", 0.3125f, 6);
        popup.questprogressbackground = AddPicture(banner, "questprogressbackground", 0, 0, WideButton, 6)
            .Scaled(1.14f, 1.26f)
            .Tinted(Grid.questpopupcol);
    }

    private static void CreateBodyTexts()
    {
        // One y for each body text, in order. There must be at least nine, because indexes 0 to 8
        // are read below and a shorter list would throw. Index 4, for example, gives popuptext5 at
        // y -60.
        float[] heights = [260, 80, 40, 0, -60, -100, -140, -180, -220];
        // The array and the named fields refer to the same nine controls, so a change made through
        // one is seen through the other.
        var texts = popup.popupTexts = [
            .. heights.Select(
                (y, i) =>
                    AddFlowingText(popup.popupContainer, $"popuptext{i + 1}", 0, y, 615, "", 0.5f).LineSpacing(0.8f)
            ),
        ];
        (popup.popuptext1, popup.popuptext2, popup.popuptext3) = (texts[0], texts[1], texts[2]);
        (popup.popuptext4, popup.popuptext5, popup.popuptext6) = (texts[3], texts[4], texts[5]);
        (popup.popuptext7, popup.popuptext8, popup.popuptext9) = (texts[6], texts[7], texts[8]);
    }

    /// <summary>
    /// Needs popupbackgroundbottom from CreateFrame. The contact button is a child of the help
    /// button, and its x of 288 counts from there: -144 + 288 = 144, the mirror image of the help
    /// button's place.
    /// </summary>
    private void CreateHelpButtons()
    {
        (popup.popuphelpbutton, popup.popuphelpbuttontext) = Add(
            popup.popupbackgroundbottom,
            -144,
            8,
            "QZPlayingGuideMess",
            faq: true
        );
        (popup.popupcontactbutton, popup.popupcontactbuttontext) = Add(
            popup.popuphelpbutton,
            288,
            0,
            "QZContactSupportMess",
            faq: false
        );
        // A child of the contact button, so the mark follows that button wherever it is moved.
        popup.popuphelpexclamation = AddPicture(
                popup.popupcontactbutton,
                "popuphelpexclamation",
                128,
                0,
                "Button_Exclamation.png",
                4,
                TopLayer
            )
            .Scaled(0.325f);

        (NuiButton, NuiText) Add(NuiBaseControl parent, float x, float y, string key, bool faq)
        {
            // The lambda captures this call's faq value, which is how two buttons built by the
            // same code open different help.
            var button = AddButton(parent, "popuphelpbutton", x, y, WideButton, 4, TopLayer)
                .Scaled(0.2425f, 0.2625f)
                .OnPopupClick(() => ShowFAQOrConvHelp(faq));
            var caption = AddText(button, "popuphelpbuttontext", 0, 20, Text(key), 0.425f, 4, TopTextLayer);
            return (Popup.Paint(button, Popup.Emerald), caption.Scaled(0.375f, 0.425f));
        }
    }

    private static void CreateTitleAndRatePrompt()
    {
        var frame = popup.popupContainer;
        popup.popupminibackground = AddPicture(frame, "popupminibackground", 0, -340, "Box_Information_Bn.png")
            .Scaled(1, 0.875f);
        // Enum.GetNames returns the names in order of value, so the frames follow the enum; with
        // values running from 0 without gaps, a value is also its frame index. A new Illustration
        // member needs a picture of the matching name.
        var illustrations = Enum.GetNames<Popup.Illustration>().Select(name => $"Illustration {name}.png");
        popup.popupIllustration = AddFrames(frame, "popupIllustration", 0, 0, illustrations);
        popup.popupTitle = AddText(frame, "popupTitle", 0, 360, Text("pauseMess"), 0.85f, on: TopTextLayer);

        var panel = popup.ratethisappbackground = AddPicture(
            frame,
            "ratethisappbackground",
            0,
            0,
            "RateGame Panel.png"
        );
        popup.ratethisappduck = AddPicture(panel, "ratethisappduck", 0, 270, LogoDuck, on: TopLayer).Scaled(0.575f);
        // The two thumbs share their handlers with numbered buttons 0 and 1, so a change to either
        // handler affects this prompt as well.
        popup.thumbsup = AddButton(panel, "thumbsup", 110, -140, "RateGame Button Rate.png")
            .DownColour(Color.Grey)
            .OnPopupClick(popup.processPopupButtonPress0);
        popup.thumbsdown = AddButton(panel, "thumbsdown", -110, -140, "RateGame Button Close.png")
            .DownColour(Color.Grey)
            .OnPopupClick(popup.processPopupButtonPress1);
    }

    private static void CreateCloseAndBackButtons()
    {
        var frame = popup.popupContainer;
        // Both corner buttons come from StyleLayer, whose pictures are double size, hence the half
        // scale. Depth 4 keeps them in front of the panel.
        popup.xButton = AddButton(
                frame,
                "popupxbutton",
                295,
                350,
                "Button_Close_An.png",
                4,
                StyleLayer,
                "Button_Close_Ap.png"
            )
            .Scaled(0.5f)
            .OnPopupClick(popup.processXButtonPress);
        popup.backButton = AddButton(
                frame,
                "popupbackbutton",
                -295,
                350,
                "Button_Back_An.png",
                4,
                StyleLayer,
                "Button_Back_Ap.png"
            )
            .Scaled(0.5f)
            .OnPopupClick(popup.processBackButtonPress);
    }

    private void CreatePauseButtons()
    {
        // The two pause buttons mirror each other at x -144 and 144, but their handlers differ in
        // kind: the map button has its own, while the home button borrows that of numbered button
        // 3.
        popup.popupBackTomap = Add("popupBackTomap", -144, processBackToMapButtonPress);
        // Height and size are adjusted together so that the translated words fit the 120 wide
        // caption. French, for example, uses y 32 and scale 0.7 in place of 44 and 0.5.
        popup.popupBackTomaptext = Caption(
            popup.popupBackTomap,
            "puzzlemapMess",
            y: ByLanguage(44, fr: 32, de: 24, pt: 38, ru: 32),
            scale: ByLanguage(0.5f, fr: 0.7f, de: 0.4f, pt: 0.45f, ru: 0.7f)
        );
        popup.popupBackTohome = Add("popupBackTohome", 144, processPopupButtonPress3);
        popup.popupBackTohometext = Caption(
            popup.popupBackTohome,
            "MainMenuMess",
            y: ByLanguage(44, de: 28),
            scale: ByLanguage(0.5f, de: 0.475f)
        );

        static NuiButton Add(string id, float x, Action click) =>
            AddTintedButton(id, x, -162, "Button_Menu_Bn.png", click).Scaled(0.98f, 0.875f).LockedColour(Color.Grey);

        // The caption's id is derived from its button, so popupBackTomap gets popupBackTomaptext.
        // Depth 3 puts it in front of the button's face at 4.
        static NuiFlowingText Caption(NuiButton button, string key, float y, float scale) =>
            AddFlowingText(button, button.id + "text", -44, y, 120, Text(key), scale, 3).LineSpacing(0.8f);
    }

    private void CreateNumberedButtons()
    {
        // The position in this array is the button number, and must agree with the number that
        // each handler here passes to Pressed. Reordering the entries would make buttons run one
        // another's actions.
        Action[] clicks =
        [
            popup.processPopupButtonPress0,
            popup.processPopupButtonPress1,
            processPopupButtonPress2,
            processPopupButtonPress3,
            processPopupButtonPress4,
            processPopupButtonPress5,
            processPopupButtonPress6,
            processPopupButtonPress7,
            processPopupButtonPress8,
            processPopupButtonPress9,
        ];
        var (buttons, labels) = (popup.popupButton, popup.popupLabel);

        // Buttons 0 to 4 form a column 100 apart, so button 3 sits 300 below POP_UP_BUTTON_Y.
        // Their labels start empty, unlike those of the narrow buttons.
        for (var i = 0; i <= 4; i++)
        {
            buttons[i] = AddTintedButton("popupbutton", 0, Popup.POP_UP_BUTTON_Y - 100 * i, WideButton, clicks[i])
                .LockedColour(Color.Grey);
            labels[i] = AddFlowingText(buttons[i], "popuplabel", 0, 40, 500, "", 0.75f, 3);
        }
        // Buttons 5 and 9 nearly coincide, as do 6 and 8, so a page that showed both of a pair
        // would have them overlap.
        AddNarrow(5, 175, -150, "moreMess", width: 240, scale: 0.75f);
        AddNarrow(6, -175, -150, "mainmenuMess", width: 240, scale: 0.45f).LineSpacing(0.85f);
        AddNarrow(7, -30, -287, "freetokensFlurryMess", width: 150, scale: 0.45f).LineSpacing(0.85f);
        AddNarrow(8, -175, -166, "settingsMess", width: 200, scale: 0.75f);
        AddNarrow(9, 175, -166, "mainmenuMess", width: 200, scale: 0.6f).LineSpacing(0.8f).MovedToY(30);
        // Done through the array because AddNarrow returns the label, not the button. It has to
        // follow the call that fills slot 7.
        buttons[7].Scaled(0.7f, 1);

        // Runs after the buttons exist, since they are the parents. It stops at 8, so button 9
        // gets no second label.
        for (var i = 0; i <= 8; i++)
            popup.popupLabel2[i] = AddFlowingText(buttons[i], "popuplabel2", 0, 0, 500, "", 0.4f, 3);

        // Fills the same slot in both arrays and returns the label, so that the caller can chain
        // line spacing or a new position onto it.
        NuiFlowingText AddNarrow(int i, float x, float y, string key, float width, float scale)
        {
            buttons[i] = AddTintedButton("popupbutton", x, y, "Button_Menu_Cn.png", clicks[i]);
            return labels[i] = AddFlowingText(buttons[i], "popuplabel", 0, 40, width, Text(key), scale, 3);
        }
    }

    /// <summary>
    /// Shared by the numbered and the pause buttons, so a change of colour or depth here shows on
    /// both. The colours are read from Grid when the button is built.
    /// </summary>
    private static NuiButton AddTintedButton(string id, float x, float y, string picture, Action click) =>
        AddButton(popup.popupContainer, id, x, y, picture, 4)
            .UpColour(Grid.popupbuttoncolup)
            .DownColour(Grid.popupbuttoncoldown)
            .OnPopupClick(click);

    private static void CreateIcons()
    {
        var frame = popup.popupContainer;
        // The frame number selects the icon: 0 is the Apple one, 1 the Google one.
        popup.appleorgoolgeicon = AddFrames(
                frame,
                "appleorgoolgeicon",
                220,
                0,
                ["Icon_Apple.png", "Icon_Google.png"],
                3
            )
            .Scaled(0.9f);
        // Apart from the map icon, these pause icons start at the same point and would cover one
        // another if shown together unmoved. Depth 3 draws them over the button faces at 4.
        popup.PauseIconStore = AddPicture(frame, "PauseIconStore", 225, 150, "Button_Shop_An.png", 3);
        popup.PauseIconProgress = AddPicture(frame, "PauseIconProgress", 225, 150, "Icon_MenuProgress_An.png", 3);
        popup.PauseIconSettings = AddPicture(frame, "PauseIconSettings", 225, 150, "Icon_MenuSettings_An.png", 3);
        popup.PauseIconMainMenu = AddPicture(frame, "PauseIconMainMenu", 225, 150, "Icon_MenuStart_An.png", 3);
        popup.PauseIconMap = AddPicture(frame, "PauseIconMap", -60, 150, "Icon_MenuMap An.png", 3);
        popup.PauseIconStyle = AddPicture(frame, "PauseIconStyle", 225, 150, "Icon_MenuStyle_An.png", 3);
        // The lambda looks up SocialGamingManager.system at the time of the tap, not when the
        // button is built, and a tap does nothing while that is null.
        popup.iosAchievement = AddButton(
                frame,
                "iosachievement",
                0,
                -288,
                "Button_GameCircle_An.png",
                4,
                pressed: "Button_GameCircle_Ap.png"
            )
            .OnPopupClick(() => SocialGamingManager.system?.ShowAchievements());
    }
}
