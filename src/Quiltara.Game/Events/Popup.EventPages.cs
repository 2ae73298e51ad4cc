/*
 * Draws the event panel's intro and tasks pages and ties the panel to the pass it opened for. Both
 * pages call ShowEventPanel, which records the running pass and pack in panelOpenedFor, turns
 * everything on and dresses it; only then can a page hide and place its own parts. Claims go
 * through ClaimOnPanel to the recorded pass. Once IsPanelPassOver finds that the record no longer
 * matches what runs, claims are ignored and SayWhenPanelPassIsOver strips the panel down.
 */
namespace Quiltara.Game;

// The event panel's frame, its intro page and its tasks page.
public partial class Popup
{
    private const float EventCloseY = 430;

    internal static readonly Color RewardPurple = Palette.Plum;
    internal static readonly Color EventGold = new(1, 0.8f, 0.12f);

    private static readonly Color PremiumGold = new(0.99f, 0.84f, 0.22f);
    private static readonly Color MosaicGreen = Palette.Mint;
    private static readonly Color MosaicPlum = new(0.4f, 0.203f, 0.324f);

    private int newTaskSecondsShown;

    internal static bool IsMosaicRunning => MosaicEventPass.comp.IsAMosaicEventActive();

    private static bool HasMosaicEnded => IsMosaicRunning && MosaicEventPass.HasMosaicEventEnded();

    /// <summary>
    /// False throughout a mosaic, which leaves popuptext2 free for the text of a completed mosaic
    /// on the intro page.
    /// </summary>
    private static bool AreTasksOffered => EventPass.includeeventtasks && !IsMosaicRunning;

    /// <summary>The pass that the event panel opened for, and its pack. The panel serves these, whatever runs later.</summary>
    private (StarPass Pass, int Pack)? panelOpenedFor;

    /// <summary>The pass whose cards the panel shows and pays.</summary>
    internal StarPass PanelPass => panelOpenedFor?.Pass ?? StarPass.Running;

    /// <summary>The event pack whose pictures the panel shows.</summary>
    private int PanelEventPack => panelOpenedFor is (EventPass, var pack) ? pack : EventPass.comp.WhichPackIsActive();

    /// <summary>The panel's pass has run out, past its grace, or the clock has gone back before it, or another pack runs.</summary>
    internal bool IsPanelPassOver =>
        panelOpenedFor is var (pass, pack) && (!pass.IsActive || pass.WhichPackIsActive() != pack);

    /// <summary>Claims a card for the panel's pass, unless that pass is over.</summary>
    internal void ClaimOnPanel(bool premium, int level)
    {
        // StarPass.Claim takes whichever pack is active at the claim, so without this check a
        // panel left open across a change of pack would claim against the new one.
        if (IsPanelPassOver)
            return;
        if (premium)
            PanelPass.ClaimPremiumPrize(level);
        else
            PanelPass.ClaimRegularPrize(level);
    }

    /// <summary>Once the panel's pass is over, the panel says so and offers only its way out.</summary>
    private void SayWhenPanelPassIsOver()
    {
        // A payment that has begun was quoted for this pass, and is let finish.
        if (!IsPanelPassOver || eventpanelpremiumpurchasingIAPcontrol)
            return;
        if (eventpanelpremiumiappopupcontrol != 0)
        {
            eventpanelpremiumiappopupcontrol = 0;
            Hide(eventpanelpremiumiappopuppanel);
            // The reward overlay uses the same dark screen, so it stays while a reward is still
            // being shown.
            if (eventpanelrewardcontrol == 0)
                Hide(eventpanelfullscreenoverlay);
        }
        Hide(eventpanelrewardexplain, popuptext2, eventpanelsmall, eventpanelprogresstonextlevelbar);
        Hide(eventpanelplaynowbutton, eventpanelinfobutton, eventpaneltasksbutton, eventpanelrewardsbutton);
        eventpaneltimebar.hiddenRecursive = true;
        var ended = eventhasenededstring;
        // Writes only when the words differ or are hidden, so repeated calls don't lay the text
        // out again, yet it returns if something else has hidden it.
        if (popuptext1.text != ended || popuptext1.hidden)
            ShowText(popuptext1.WrappedAt(530), ended, 0.45f, eventpanelyoffset + 290).Tinted(Color.White);
    }

    /// <summary>Draws the page that says what the event is.</summary>
    public void SetupEventIntroPage()
    {
        var (pass, isMosaic) = (StarPass.Running, IsMosaicRunning);
        DisableLotsOfButtons();
        // Has to come before the hiding and placing below, as it turns every part of the panel on.
        ShowEventPanel();
        HideRewardStrip();
        Hide(eventpaneltaskbackground);
        Hide(eventpanelinfobutton, eventpanelplaynowbutton, eventpanelsmall);
        Hide(FrontEnd.comp.EventGarlandNotification, FrontEnd.comp.MosaicEventGarlandNotification);

        eventpanelanimatedpack.MovedTo(0, 330).Scaled(2.5f);
        eventpaneltitlebar.MovedTo(0, isMosaic ? 300 : 220);
        eventpanelprogresstonextlevelbar.MovedToY(50).hiddenRecursive = !isMosaic;
        eventpanelrewardsbutton.MovedTo(0, -74);
        eventpanelpremiumbutton.MovedToY(-270);
        eventpaneltasksbutton.MovedTo(0, 110).hiddenRecursive = eventpaneldivider3.hidden = !AreTasksOffered;
        eventpaneldivider1.MovedToY(-10);
        eventpaneldivider2.MovedToY(-140);

        DescribeEvent(pass, isMosaic);
        if (AreTasksOffered)
        {
            ShowEventText(popuptext2, "QZLevelUpMess", 0.575f, 240);
            ShowEventText(
                popuptext3,
                "QZExplainLevelUpMess",
                ByLanguage(0.375f, fr: 0.325f, de: 0.325f, it: 0.325f, es: 0.325f, ru: 0.325f),
                ByLanguage(190, ru: 200)
            );
        }
        if (!pass.IsPremium)
        {
            // Some languages get smaller type set a little higher: in French this heading rises 12
            // units, from -154 to -142, and the text below it 16, from -194 to -178.
            ShowEventText(popuptext6, "QZPremiumMess", 0.5f, ByLanguage(-154, fr: -142, es: -142, ru: -142));
            ShowEventText(
                popuptext7,
                "QZExplainPremiumMess",
                ByLanguage(0.375f, fr: 0.325f, es: 0.325f, pt: 0.325f, ru: 0.325f),
                ByLanguage(-194, fr: -178, es: -178, ru: -178)
            );
        }
        ShowEventText(popuptext8, "QZTimeLimitMess", 0.475f, -330);
        ShowEventText(
            popuptext9,
            "QZExplainTimeLimitMess",
            ByLanguage(0.325f, fr: 0.3f, es: 0.3f, ru: 0.3f),
            ByLanguage(-372, fr: -368, es: -362, ru: -368)
        );
    }

    /// <summary>Draws the page of tasks, which the passes do not offer at present.</summary>
    public void SetupEventTasksPage()
    {
        newtaskinstring = Text("QZNewTaskInMess");
        ShowEventPanel();
        HideRewardStrip();
        Hide(eventpaneldivider1, eventpaneldivider2, eventpaneldivider3, eventpaneldivider4);
        Hide(eventpaneltasksbutton, eventpanelpremiumbutton, eventpanelsmall, eventpanelplaynowexclamationbutton);
        PlaceHeaderAboveStarBar();
        eventpanelrewardsbutton.MovedTo(-140, -352);
        eventpanelplaynowbutton.localPositionX = 140;
        ShowEventText(popuptext1, "QZActiveTasksMess", 0.5f, 260);
        // The card array sets the number of tasks, so the progress bar and heading arrays must be
        // at least as long.
        for (var task = 0; task < eventpaneltaskbackground.Length; task++)
            SetupIndividualTaskGraphics(task);
    }

    /// <summary>Dresses a task's card as one in progress or as an empty place.</summary>
    public void SetupIndividualTaskGraphics(int tasknum)
    {
        var isActive = EventPass.comp.IsTaskActive(tasknum);
        eventpaneltaskbackground[tasknum].textureIndex = isActive ? 1 : 0;
        eventpaneltaskprogressbar[tasknum].hiddenRecursive = !isActive;
        // The heading of an active task sits higher, at 60 rather than 20, on the card that also
        // shows a progress bar.
        eventpaneltaskheadingtext[tasknum].Tinted(isActive ? RewardPurple : Color.White).MovedToY(isActive ? 60 : 20);
    }

    /// <summary>Tasks keep no progress, so a card only demonstrates its bar or its countdown.</summary>
    public void UpdateAndAnimateATask(int tasknum)
    {
        if (EventPass.comp.IsTaskActive(tasknum))
        {
            // Maps a wave between -1 and 1 onto 0 to 1. The star's frame is then cut down to a
            // whole number: 0.5 gives 12, and 24 is reached only at a full bar.
            var progress = (Wave(1) + 1) / 2;
            DrawBarFill(eventpaneltaskprogressbarfill[tasknum], progress);
            eventpaneltaskprogressbarPointsStarNumber[tasknum].textureIndex = (int)(progress * StarPass.LastLevel);
        }
        else if (86330 + (int)Time.Elapsed is var seconds && seconds != newTaskSecondsShown)
        {
            newTaskSecondsShown = seconds;
            eventpaneltaskheadingtext[tasknum].text = $"{newtaskinstring} {PassCountdown(seconds)}";
        }
    }

    /// <summary>Shows everything on the panel, dressed for the running pass; each page then hides what it does not use.</summary>
    private void ShowEventPanel()
    {
        var (pass, isMosaic) = (StarPass.Running, IsMosaicRunning);
        panelOpenedFor = (pass, pass.WhichPackIsActive());
        // Also forgets the moment the time bar was written for, so the bar is redrawn even within
        // the same second, and reloads the words that WriteTimeBar blanks for an ended mosaic.
        LoadCountdownTexts();
        TurnOffEverything();
        HidePanel();
        Show(eventpanelbackground);
        Hide(eventpanelplaydescriptionbox);
        HideRewardExplanation();
        xButton.localPositionY = eventpanelyoffset + EventCloseY;
        eventpanelanimatedpack.hidden = isMosaic;
        eventpanelpremiumbutton.hiddenRecursive = pass.IsPremium;
        isPremiumPriceShown = false;

        var title = eventpaneltitlebartext.text = pass.EventTitle;
        // Longer titles get smaller type: 28 characters still take 0.525, while 33 already take
        // 0.45.
        var scale = title.Length switch
        {
            < 29 => 0.525f,
            < 33 => 0.475f,
            < 37 => 0.45f,
            _ => 0.425f,
        };
        // Russian is capped in width only: a short title is 0.5 wide but 0.525 high, and titles
        // already at 0.475 or less are unchanged.
        eventpaneltitlebartext.Scaled(Math.Min(scale, ByLanguage(scale, ru: 0.5f)), scale).MovedToY(isMosaic ? 72 : -4);
        eventpaneltitlebar.textureIndex = isMosaic ? 1 : 0;
        // While the panel of stars just won is running, an event's header stays as DimHeader left
        // it; lighting it here would undo that. A mosaic's header is lit regardless.
        if (isMosaic || eventsmallpanelcontrol == 0)
            LightEventHeader();

        eventpaneltimebartext.colour = isMosaic ? new(0.383f, 0.352f, 0.516f) : new(0.89f, 0.45f, 0.015f);
        eventpanelrewardsbuttontext.colour = eventpanelplaynowbuttontext.colour = EventButtonInk;
        eventpanelplaynowbuttontext.text = Text(pass.HasEveryStar ? "continueMess" : "QZPlayNowMess");
    }

    private static Color EventButtonInk => IsMosaicRunning ? MosaicGreen : Color.White;

    private void LightEventHeader()
    {
        eventpaneltitlebar.colour = eventpanelanimatedpack.colour = Color.White;
        eventpaneltitlebartext.colour = IsMosaicRunning ? MosaicPlum : EventGold;
    }

    private void PlaceHeaderAboveStarBar()
    {
        eventpanelanimatedpack.MovedTo(0, 420).Scaled(1.5f);
        eventpaneltitlebar.MovedTo(0, 380);
        eventpanelprogresstonextlevelbar.MovedToY(IsMosaicRunning ? 290 : 284);
    }

    /// <summary>
    /// Hides the strip and also disables its touch control, as neither page scrolls through cards.
    /// </summary>
    private void HideRewardStrip()
    {
        Hide(eventpanelrewardtouch, eventpanelpremiumbackground);
        SetDisabled(true, eventpanelrewardtouch);
    }

    private void DescribeEvent(StarPass pass, bool isMosaic)
    {
        ShowEventText(
            popuptext1.WrappedAt(575),
            "QZeventplaydescriptionMess",
            isMosaic ? 0.425f : 0.525f,
            isMosaic ? 250 : 150
        );
        if (isMosaic && pass.HasEveryStar)
        {
            SetUpStringsForEventComplete(false);
            popuptext1.MovedToY(150);
            popuptext2.MovedToY(100);
        }
        // Comes after the completed text so that an ended pass overrides it. With a grace of 100,
        // a Left of -40 still reads as collectable and -100 as fully ended; an unscheduled pass
        // also reads as fully ended. WriteTimeBar may later replace these words on the intro page.
        if (pass.Window.HasEnded)
            popuptext1.text = Text(
                pass.Window.IsInGrace ? "QZEventPassIntroEndedMess" : "QZEventPassIntroFullyEndedMess"
            );
        // Must stay last: languages not named here keep the scale that the steps above gave the
        // text.
        popuptext1.Scaled(ByLanguage(popuptext1.scale.X, fr: 0.5f, it: 0.5f, es: 0.5f, pt: 0.45f, ru: 0.45f));
    }

    /// <summary>Shows a white text at a height on the panel.</summary>
    private NuiFlowingText ShowEventText(NuiFlowingText control, string key, float scale, float y) =>
        ShowText(control, Text(key), scale, eventpanelyoffset + y).Tinted(Color.White);
}
