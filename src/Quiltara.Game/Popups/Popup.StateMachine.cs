using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// Takes popups from the queue, draws them and their pages, steps them and closes them.
public partial class Popup
{
    public const int NoButton = -1;
    public const int CloseButton = 255;

    private static readonly float[] TextHeights = [260, 220, 80, 40, 0, -60, -100, -140, -180];

    /// <summary>Runs one frame of the quest banner, the queue and the popup on screen.</summary>
    public void processPopup()
    {
        try
        {
            if (backToMapModeFlag && !IsAnythingPending)
            {
                GoBackToMap();
                return;
            }
            StepQuestBanner();
            StepPopup();
        }
        catch (Exception exception)
        {
            // One broken popup must not stop the rest of the game's frame, which includes saving.
            Log.Info(exception.Message);
            Log.Info(exception.StackTrace ?? "");
            Log.Exception(exception);
        }
    }

    /// <summary>Takes the popup off the screen now rather than on the next step.</summary>
    public void CloseAtOnce()
    {
        restoreDisabledButtons();
        Hide(popupContainer);
        FrontEnd.comp.fadebackground.hidden = true;
        doingPopup = false;
        popupStatus = popupstatus.START;
        Example.comp.updateTimeFlag = restartTimerFlag;
        restartTimerFlag = false;
    }

    /// <summary>Whether a popup or a quest banner is up or waiting.</summary>
    public bool IsAnythingPending =>
        doingQuestPopup || questprogressQueue[0].Length > 0 || doingPopup || popupQueue[0] != NONE;

    private void StepPopup()
    {
        if (!doingPopup)
        {
            TakeNextRequest();
            return;
        }

        switch (popupStatus)
        {
            case popupstatus.PRESTART:
                WaitOutDelay();
                break;
            case popupstatus.START:
                DrawPopup();
                break;
            case popupstatus.WAITING_FOR_INPUT:
                TickPopup();
                break;
            case popupstatus.GOTO_MENU:
                EndPressesIfThePageGoes((TopPage, popupMenuArrayIndex));
                DrawTopPage();
                break;
            case popupstatus.DISMISS_POPUP:
                EndPressesIfThePageGoes((NONE, -1));
                FinishPopup();
                break;
        }
    }

    private void GoBackToMap()
    {
        Example.comp.updateTimeFlag = backToMapModeFlag = restartTimerFlag = false;
        if (IsArcadePuzzle)
        {
            ReturnToArcade(cardFlight: 0.001f);
            FrontEnd.comp.SetUpgachacardrewardsprite();
        }
        else
        {
            Grid.comp.SetMapMode();
        }
    }

    private void TakeNextRequest()
    {
        if (popupQueue[0] == NONE)
            return;

        doingPopup = true;
        popupStatus = popupstatus.PRESTART;
        popupID = Shift(popupQueue, NONE);
        currentAchievement = Shift(whichAchievement, 0);
        popupDelayTimer = OpeningDelay(popupID);
        Example.comp.updateTimeFlag = false;

        // These two wait for the board's completion animation.
        if (popupID is THEMED_SECTION_BEATEN or MOSAIC_THEMED_SECTION_BEATEN)
            Grid.comp.puzzlecompletecontrol = 0.01f;
        if (popupID == SHOWING_EVENT_REWARDS)
            FrontEnd.supressdelay = false;
    }

    private static T Shift<T>(T[] queue, T free)
    {
        var first = queue[0];
        Array.Copy(queue, 1, queue, 0, queue.Length - 1);
        queue[^1] = free;
        return first;
    }

    /// <summary>Popups that answer a touch open at once; those that interrupt give a moment's notice.</summary>
    private static float OpeningDelay(popupid id) =>
        id switch
        {
            THEMED_SECTION_BEATEN => 4,
            MOSAIC_THEMED_SECTION_BEATEN => 3,
            SHOWING_EVENT_REWARDS => FrontEnd.supressdelay ? 0 : 0.4f,
            MOSAIC_FOR_ADS => 0.2f,
            MID_PUZZLE_INTERSTITIAL => 0.05f,
            PLACE_A_PIECE
            or NOT_ENOUGH_COINS
            or NOT_ENOUGH_TOKENS
            or (>= STORE_COINS and <= STORE_ENDLESS_TREASURE)
            or EXPLAIN_NOADS
            or PROFILE_MENU
            or PROFILE_STATS
            or SHOW_SECTION_REWARD
            or SHOW_QUEST_REWARD
            or SHOWING_CHARTBOOST
            or (>= PROMOTE_THE_SALE and <= NOT_ENOUGH_TOKENS_SPECIALOFFERRUNNING)
            or SETTINGS_HELP_AT_START
            or RATE_THIS_APP
            or STORE_BUY_A_PACK
            or SHOW_GDPR
            or (>= SHOWING_BOMB_HELPER and <= INGALLERYSTYLE) => 0.005f,
            _ => 0.5f,
        };

    private void WaitOutDelay()
    {
        buttonPress = NoButton;
        DisableLotsOfButtons();
        popupDelayTimer = Math.Max(popupDelayTimer - Time.Delta, 0);
        if (popupDelayTimer == 0)
            popupStatus = popupstatus.START;
    }

    /// <summary>
    /// A press held as its page goes is over: a button that the next page draws in the same place, or the page below,
    /// must not take its release. A page drawn again in its place keeps its presses.
    /// </summary>
    private void EndPressesIfThePageGoes((popupid Page, int Depth) next)
    {
        if (next != pageOnScreen)
            NuiBaseControl.CancelEveryPress();
        pageOnScreen = next;
    }

    private void DrawPopup()
    {
        pageOnScreen = (popupID, 0);
        var behaviour = BehaviourOf(popupID);
        if (behaviour is { Start: null, Page: null })
        {
            Log.Warning($"Popup {popupID} has no drawing.");
            CloseInTheUsualWay();
            return;
        }

        PrepareFrame();
        if (behaviour.Start is { } start)
        {
            start();
        }
        else
        {
            LockAndReset();
            HandOverToPage();
        }
    }

    /// <summary>Shows every popup control: the drawing's reset then hides what it does not use.</summary>
    private void PrepareFrame()
    {
        popupTimer = 0;
        buttonPress = NoButton;
        disabledButtonsArrayIndex = 0;
        popupStatus = popupstatus.WAITING_FOR_INPUT;
        popupMenuArray[0] = NONE;
        popupMenuArrayIndex = -1;
        tryProductsAgain = gBeatenGroup = false;

        Show(popupContainer);
        helpHiddenWithPanel = false;
        if (!includehelpbutton)
            Hide(popuphelpbutton);
        else if (UnreadhelpMessages == 0)
            popuphelpexclamation.hidden = true;
        popupTitle.hidden = backButton.hidden = specialbackground.hidden = true;

        for (var i = 0; i < popupTexts.Length; i++)
        {
            var text = popupTexts[i].MovedToY(TextHeights[i]).Tinted(Grid.popuptextcol2);
            Hide(text);
            if (text != popuptext9)
                text.Scaled(0.5f);
        }
        popupButton[0].localPositionY = POP_UP_BUTTON_Y;
        popupButton[5].localPositionX = 175;
        popupButton[6].localPositionX = -175;
        PrepareSettingsControls();
    }

    private void TickPopup()
    {
        popupTimer += Time.Delta;
        specialbackground.localRotation += 5 * Time.Delta;
        SwayStoreTags();
        if (includehelpbutton)
            PollUnreadMessages();
        BehaviourOf(popupID).Tick?.Invoke();
    }

    private void PollUnreadMessages()
    {
        helppolldelay += Time.Delta;
        if (helppolldelay is >= 0 and <= 1)
            return;

        helppolldelay = 0;
        popuphelpexclamation.hidden = UnreadhelpMessages == 0 || popupcontactbutton.hidden;
    }

    private void DrawTopPage()
    {
        if (BehaviourOf(TopPage).Page is { } page)
        {
            page();
            return;
        }

        // Waiting would leave the last page up under an id that its buttons do not answer to.
        Log.Warning($"Page {TopPage} has no drawing.");
        if (!PopPage())
            CloseInTheUsualWay();
    }

    private void FinishPopup()
    {
        if (gBeatenGroup)
        {
            ReplacePage(SHOW_QUEST_REWARD);
            return;
        }
        if (Example.gameStatus != Example.START_MENU)
            Hide(FrontEnd.comp.mainmenuIconsContainer);
        CloseAtOnce();
    }
}
