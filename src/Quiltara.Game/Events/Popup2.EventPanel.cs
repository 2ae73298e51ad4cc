/*
 * Makes the controls of the event panel and stores them in fields of the shared popup object,
 * where other popup code reads them. CreateEventPanelBackground has to run first, because
 * CreateEventPanel takes the background it stored as the parent of the bars, cards, headings and
 * buttons. CreateEventPanel then calls a builder for each part, and a control that carries others,
 * such as a bar or a button, is made before them and passed as their parent. The page buttons lead
 * to TurnToEventPage and TurnToEventIntro, which move the index of the popup's page stack.
 */
using static Quiltara.Game.Popup;

namespace Quiltara.Game;

// Building the event panel: its frame, its bars and the buttons that lead between its pages.
public partial class Popup2
{
    /// <summary>
    /// The stack index from which TurnToEventPage drops two entries before it pushes a page.
    /// </summary>
    private const int DeepestEventPage = 3;

    /// <summary>By level; the last is repeated for the level after it.</summary>
    private static string[] LevelNumbers =>
        [.. NumberedFrames(Twin("Event Level Number"), StarPass.Levels), Twin("Event Level Number 25.png")];

    /// <summary>
    /// The offset is stored before the picture is made, since it is the picture's height on the
    /// screen. The adverts page reads the same field to place its close button, so the two stay in
    /// line.
    /// </summary>
    private static void CreateEventPanelBackground()
    {
        // Only a scale factor above 1.4 lowers the panel: 1.5 gives -120, while exactly 1.4 still
        // gives 0.
        popup.eventpanelyoffset = Example.comp.orthosizescalefactor > 1.4f ? -120 : 0;
        popup.eventpanelbackground = AddFrames(
            popup.popupContainer,
            "eventinfobackground",
            0,
            popup.eventpanelyoffset,
            [Twin("Event Panel.png")],
            UsualDepth + TallScreenDepth
        );
    }

    /// <summary>
    /// Needs popup.eventpanelbackground to be set already.
    /// </summary>
    private void CreateEventPanel()
    {
        var panel = popup.eventpanelbackground;
        popup.eventpanelleftmask = AddEventMask(panel, "eventpanelleftmask", -388, -70, 50, 3);
        popup.eventpanelrightmask = AddEventMask(panel, "eventpanelrightmask", 388, -70, 50, 3);
        // The strip is kept in a local because the reward cards' builder needs it, and the two
        // shadows further down hang on it rather than on the panel.
        var strip = popup.eventpanelpremiumbackground = AddPicture(
            panel,
            "eventpanelpremiumbackground",
            0,
            60,
            Twin("Event Panel Premium Background.png")
        );

        CreateRewardStrip(panel, strip);
        CreateStarBar(panel);
        // The length of the popup's array decides how many task cards there are; CreateTaskCard
        // works out each one's place from its index.
        for (var task = 0; task < popup.eventpaneltaskbackground.Length; task++)
            CreateTaskCard(panel, task);
        CreateEventHeadings(panel);
        CreateEventPageButtons(panel);
        CreatePremiumButton(panel);
        CreatePlayNowButtons(panel);

        var shadow = Twin("Event Panel Shadow.png");
        popup.eventpanelpremiumbackgroundleftmask = AddPicture(
                strip,
                "eventpanelpremiumbackgroundleftmask",
                -303,
                -114,
                shadow,
                3,
                StyleLayer
            )
            .Scaled(0.5f, 0.44f);
        // The same shadow as on the left, turned round by the negative horizontal scale, so one
        // picture serves both ends.
        popup.eventpanelpremiumbackgroundrightmask = AddPicture(
                strip,
                "eventpanelpremiumbackgroundrightmask",
                304,
                -114,
                shadow,
                3,
                StyleLayer
            )
            .Scaled(-0.5f, 0.44f);

        CreateStarsWonPanel(panel);
        CreateRewardExplanation(panel);
        CreateRewardOverlay();
        CreatePlayDescription(panel);
        CreatePremiumPanel();
    }

    /// <summary>
    /// The fill, star, diamond and counter are children of the bar, so their places are measured
    /// from its middle: the star and the diamond sit 250 to either side, and moving the bar takes
    /// them along.
    /// </summary>
    private static void CreateStarBar(NuiBaseControl panel)
    {
        const string Id = "eventpanelprogresstonextlevel";
        var bar = popup.eventpanelprogresstonextlevelbar = AddPicture(
            panel,
            Id + "bar",
            0,
            284,
            Twin("Event Progress Bar.png"),
            4
        );
        popup.eventpanelprogresstonextlevelbarfill = AddPicture(
            bar,
            Id + "barfill",
            0,
            0,
            Twin("Event Progress Bar Fill.png"),
            4
        );
        popup.eventpanelprogresstonextlevelLeftStar = AddPicture(
            bar,
            Id + "LeftStar",
            -250,
            0,
            Twin("Event Icon Points.png"),
            4
        );
        var diamond = popup.eventpanelprogresstonextlevelRightDiamond = AddPicture(
            bar,
            Id + "RightDiamond",
            250,
            0,
            Twin("Event Icon Level.png"),
            4
        );
        popup.eventpanelprogresstonextlevelXofXtext = AddText(bar, Id + "XofXtext", 0, 18, "X/X", 0.4f, 4);
        // The number hangs on the diamond, not on the bar, and is a picture picked by frame rather
        // than text. LevelNumbers builds a new array at each read, so this control shares none
        // with the task stars.
        popup.eventpanelprogresstonextlevelRightDiamondNumber = AddFrames(
            diamond,
            Id + "RightDiamondNumber",
            0,
            0,
            LevelNumbers,
            4
        );
    }

    /// <summary>
    /// Fills index task in each of the popup's task arrays, so those arrays must be at least as
    /// long as the background array that the caller's loop counts by.
    /// </summary>
    private static void CreateTaskCard(NuiBaseControl panel, int task)
    {
        string[] icons = ["Event Task Icon Black Squares.png", "Event Task Icon Very Hard Lock.png"];
        // Cards go down the panel in steps of 170: task 0 stands at 130 and task 1 at -40. Frame 0
        // is the empty card and frame 1 the full one, so code that picks a frame depends on this
        // order.
        var card = popup.eventpaneltaskbackground[task] = AddFrames(
            panel,
            Id("background"),
            0,
            130 - 170 * task,
            ["Event Task Card Empty.png", "Event Task Card.png"]
        );
        popup.eventpaneltaskheadingtext[task] = AddText(card, Id("headingtext"), 0, 60, "", 0.4f, 4)
            .Tinted(RewardPurple);
        var bar = popup.eventpaneltaskprogressbar[task] = AddPicture(
            card,
            Id("progressbar"),
            0,
            -24,
            Twin("Event Progress Bar.png"),
            4
        );
        popup.eventpaneltaskprogressbarfill[task] = AddPicture(
            bar,
            Id("progressbarfill"),
            0,
            0,
            Twin("Event Progress Bar Fill.png"),
            4
        );
        popup.eventpaneltaskXofXtext[task] = AddText(bar, Id("XofXtext"), 0, 18, "X/X", 0.4f, 4);
        // The frame number follows the order of icons: 0 for black squares, 1 for the very hard
        // lock. A new kind of task icon belongs at the end, or the existing numbers shift.
        popup.eventpaneltaskprogressbarWhatsRequiredIcon[task] = AddFrames(
            bar,
            Id("progressbarWhatsRequiredIcon"),
            -240,
            0,
            icons,
            4
        );
        var star = popup.eventpaneltaskprogressbarPointsStar[task] = AddPicture(
            bar,
            Id("progressbarPointsStar"),
            240,
            0,
            Twin("Event Icon Points.png"),
            4
        );
        // The points are drawn with the level number frames, so only a number that has a frame
        // there can be shown on the star.
        popup.eventpaneltaskprogressbarPointsStarNumber[task] = AddFrames(
            star,
            Id("progressbarPointsStarNumber"),
            0,
            0,
            LevelNumbers,
            4
        );

        // Adds the task's index to the name, so that part "background" of task 1 becomes
        // "eventpaneltaskbackground1" and the cards' controls keep distinct names.
        string Id(string part) => $"eventpaneltask{part}{task}";
    }

    private static void CreateEventHeadings(NuiBaseControl panel)
    {
        // The frames are read from EventPass.comp while the panel is built, so that component must
        // exist and hold its animation pictures by then.
        popup.eventpanelanimatedpack = AddFrames(
                panel,
                "EventGarlandAnimation",
                0,
                430,
                EventPass.comp.evpicanimations,
                on: PackLayer
            )
            .Scaled(1.5f);
        var title = popup.eventpaneltitlebar = AddFrames(
                panel,
                "eventpaneltitlebar",
                0,
                380,
                ForEachPass("Event Panel Title Bar.png"),
                4,
                StyleLayer
            )
            .Scaled(0.5f);
        popup.eventpaneltitlebartext = AddText(title, "eventpaneltitlebartext", 0, -4, "", 0.525f, 4, TopTextLayer);
        var time = popup.eventpaneltimebar = AddPicture(
                panel,
                "eventpaneltimebar",
                0,
                -428,
                Twin("Event Panel Time Bar.png"),
                on: TopLayer
            )
            .Scaled(0.5f);
        // Width and height are scaled apart: Italian gets 0.3 both ways, but Russian 0.27 across
        // and 0.3 down, which narrows its line more than it lowers it. Other languages keep 0.33.
        popup.eventpaneltimebartext = AddText(time, "eventpaneltimebartext", 0, 14, "", 0.33f, 4, TopTextLayer)
            .Scaled(ByLanguage(0.33f, it: 0.3f, ru: 0.27f), ByLanguage(0.33f, it: 0.3f, ru: 0.3f));

        // The first three lines are 190 apart and the last is 188 below the third.
        popup.eventpaneldivider1 = Divider(1, 240);
        popup.eventpaneldivider2 = Divider(2, 50);
        popup.eventpaneldivider3 = Divider(3, -140);
        popup.eventpaneldivider4 = Divider(4, -328);

        NuiPicture Divider(int number, float y) =>
            AddPicture(panel, $"eventpaneldivider{number}", 0, y, Twin("Event Info Divider.png"));
    }

    private static void CreateEventPageButtons(NuiBaseControl panel)
    {
        var tasks = popup.eventpaneltasksbutton = AddEventButton(
                panel,
                "eventpaneltasksbutton",
                0,
                110,
                "Event Button Tasks.png"
            )
            .OnPopupClick(() => TurnToEventPage(popupid.SHOWING_EVENT_TASKS));
        popup.eventpaneltasksbuttontext = AddText(
                tasks,
                "eventpaneltasksbuttontext",
                0,
                36,
                Text("QZTasksMess"),
                0.7f,
                4
            )
            .Tinted(RewardPurple);

        // English and Russian get the large caption; every other language counts as long, and its
        // caption is both smaller (0.55 for 0.7) and set lower (28 for 36), the two changes going
        // together.
        var isLong = Example.GetLanguageEnum() is not (Example.lang.ENGLISH or Example.lang.RUSSIAN);
        var rewards = popup.eventpanelrewardsbutton = AddEventButton(
                panel,
                "eventpanelrewardsbutton",
                0,
                -80,
                "Mosaic Button Play Now.png"
            )
            .OnPopupClick(() => TurnToEventPage(popupid.SHOWING_EVENT_REWARDS));
        popup.eventpanelrewardsbuttontext = AddText(
            rewards,
            "eventpanelrewardsbuttontext",
            0,
            isLong ? 28 : 36,
            Text("QZRewardsMess"),
            isLong ? 0.55f : 0.7f,
            4
        );
    }

    private static void CreatePremiumButton(NuiBaseControl panel)
    {
        // The first frame is the button's own picture and the whole set plays in the animation
        // laid over it.
        var frames = NumberedFrames(Twin("Event Button Buy Premium"), PremiumButtonFrames);
        var button = popup.eventpanelpremiumbutton = AddEventButton(
            panel,
            "eventpanelpremiumbutton",
            0,
            -270,
            frames[0],
            4
        );
        var shine = popup.eventpanelpremiumbuttonanimation = AddFrames(
            button,
            "eventpanelpremiumbuttonanimation",
            0,
            0,
            frames,
            4
        );
        // The animation covers the button, so the press is shown by tinting the animation. An
        // aborted touch puts white back here, and a completed click does so in its own handler;
        // without either, the button could stay grey.
        button.onTouchBegan += (_, _) => shine.colour = Color.Grey;
        button.onTouchAborted += (_, _) => shine.colour = Color.White;
        button.OnPopupClick(() =>
        {
            // A card's explanation is put away first, so that it does not stay up together with
            // the premium pop-up whose clock is started next.
            popup.HideRewardExplanation();
            popup.eventpanelpremiumiappopupcontrol = ClockStart;
            popup.eventpanelpremiumiappopupbodytext.text = Text("QZpremiumIAPpromoMess");
            shine.colour = Color.White;
        });
        popup.eventpanelpremiumbuttontext = AddText(
            button,
            "eventpanelpremiumbuttontext",
            0,
            30,
            Text("QZUnlockPremiumMess"),
            0.6f,
            4
        );
    }

    private static void CreatePlayNowButtons(NuiBaseControl panel)
    {
        popup.eventpanelinfobutton = AddEventButton(panel, "eventpanelinfobutton", -290, 430, "Button_Back_An.png")
            .OnPopupClick(TurnToEventIntro);

        // Play runs the popup's handler for its X button, so a change to what X does changes this
        // button too.
        var play = popup.eventpanelplaynowbutton = AddEventButton(
                panel,
                "eventpanelplaynowbutton",
                140,
                -352,
                Twin("Event Button Play Now.png")
            )
            .OnPopupClick(popup.processXButtonPress);
        // Here only French and German get the smaller, lower caption, unlike the rewards button,
        // which shrinks it for all but two languages.
        popup.eventpanelplaynowbuttontext = AddText(
            play,
            "eventpanelplaynowbuttontext",
            0,
            ByLanguage(36, fr: 28, de: 28),
            "",
            ByLanguage(0.7f, fr: 0.55f, de: 0.55f),
            4
        );
        // A child of the play button, 186 to the right of its middle, but with its own click: it
        // opens the intro instead of playing.
        popup.eventpanelplaynowexclamationbutton = AddEventButton(
                play,
                "eventpanelplaynowexclamationbutton",
                186,
                0,
                Twin("Event Panel Button Info.png")
            )
            .OnPopupClick(TurnToEventIntro);
    }

    /// <summary>Going to and fro between two pages must not fill the stack.</summary>
    private static void TurnToEventPage(popupid page)
    {
        PlaySound("select");
        // Tasks and rewards take turns on the stack, so the entry two below is the same page as
        // the one being left. Going from index 3 to 1 therefore keeps the right page beneath the
        // new one; dropping only one would break the alternation.
        if (popup.popupMenuArrayIndex >= DeepestEventPage)
            popup.popupMenuArrayIndex -= 2;
        popup.PushPage(page);
    }

    /// <summary>
    /// The index goes to 0 before the page is replaced, so the intro takes the bottom of the stack
    /// and the pages visited above it are forgotten. Pushing instead would leave them to go back
    /// through.
    /// </summary>
    private static void TurnToEventIntro()
    {
        popup.popupMenuArrayIndex = 0;
        popup.ReplacePage(popupid.SHOWING_EVENT_INTRO);
    }
}
