namespace Quiltara.Game;

// The rewards page: setting it up, scrolling its strip, and keeping touches from it while something lies on top.
public partial class Popup
{
    internal const int CardSlots = 4;
    internal const int CardSpacing = 210;

    /// <summary>Where the first card stands before any scrolling.</summary>
    private const int FirstCardX = -190;

    /// <summary>Draws the page of reward cards and sets it scrolling to the level that matters.</summary>
    public void SetupEventRewardsPage()
    {
        PlayerProgress.SweepToOpenEventPuzzlesIfClaimed();
        PlayerProgress.SweepToOpenMosaicEventPuzzlesIfClaimed();
        ShowEventPanel();
        Hide(eventpaneldivider1, eventpaneldivider2, eventpaneldivider3, eventpaneldivider4);
        Hide(eventpaneltaskbackground);
        Hide(eventpanelrewardsbutton, eventpanelinfobutton);
        SetDisabled(false, eventpanelrewardtouch);
        eventpanelsmall.hiddenRecursive = eventsmallpanelcontrol == 0;

        PlaceHeaderAboveStarBar();
        eventpanelpremiumbutton.MovedToY(210);
        eventpaneltasksbutton.MovedTo(-140, -352).hiddenRecursive = !AreTasksOffered;
        eventpanelplaynowbutton.localPositionX = AreTasksOffered ? 140 : 0;

        animateeventincreaselevel = 0;
        EventPanelSetoffScrollToCorrectPlace();
        Array.Fill(eventpanelrewardcardregularcardused, NoCard);
        Array.Fill(eventpanelrewardcardpremiumcardused, NoCard);
        SetUpStringsForEventComplete(true);
        UpdateRewardsPanel(true);
        if (HasMosaicEnded)
            SayMosaicHasEnded();
    }

    /// <summary>Scrolls the strip and draws the cards in view.</summary>
    public void UpdateRewardsPanel(bool forceupdateanimatedcards)
    {
        RewardsPanelDealWithForceScroll();
        if (!eventpaneltouchingscroll)
        {
            eventpanelxscroll += Glide(ref eventpanelxscrollspeed);
            Popup2.comp.EventPanelStopScroll();
        }
        UpdateEventPassProgressToNextLevelBar();

        var levelAt = eventpanelprogresstonextlevelRightDiamondNumber.textureIndex;
        var growth = AnimateLevelDivider(lastReached: levelAt - 1);
        regularanimatedpackhidden = premiumanimatedpackhidden = regulardecorationshidden = true;
        needtochangeregularanimatediconhidden =
            needtochangepremiumanimatediconhidden =
            needtochangeregulardecorationshidden =
                forceupdateanimatedcards;
        for (var slot = 0; slot < CardSlots; slot++)
            DrawCardSlot(slot, levelAt, growth);

        if (needtochangeregularanimatediconhidden)
            eventpanelregularanimatedpack.hidden = regularanimatedpackhidden;
        if (needtochangepremiumanimatediconhidden)
            eventpanelpremiumanimatedpack.hidden = premiumanimatedpackhidden;
        if (needtochangeregulardecorationshidden)
        {
            eventpanelregulardecorations.hidden = regulardecorationshidden;
            eventpanelregulardecorations.textureIndex = PanelEventPack;
        }
        DrawBonusPrize(levelAt);
    }

    /// <summary>Sets the strip scrolling to the level in progress or, at the last level, to the last card left to collect.</summary>
    public void EventPanelSetoffScrollToCorrectPlace()
    {
        var pass = StarPass.Running;
        var level = pass.GetLevelAt(pass.StarsHeld);
        if (level == StarPass.LastLevel && (!pass.IsPremium || pass.IsBonusPrizeCollected))
        {
            while (level >= 0 && !pass.IsCardWaiting(level))
                level--;
            level = level < 0 ? StarPass.LastLevel : level;
        }

        eventpanelrewardsforcescrollcontrol = 0.00001f;
        eventpanelrewardsforcescrollstartx = eventpanelxscroll;
        eventpanelrewardsforcescrollfinishx =
            Math.Max(0, CardSpacing * level + FirstCardX) + (level == StarPass.LastLevel ? 300 : 0);
    }

    /// <summary>Advances that scroll, which takes two seconds and overrides the finger.</summary>
    public void RewardsPanelDealWithForceScroll()
    {
        if (eventpanelrewardsforcescrollcontrol == 0)
            return;

        HideRewardExplanation();
        (eventpanelxscrollspeed, eventpaneltouchingscroll) = (0, false);
        var progress = StepClock(ref eventpanelrewardsforcescrollcontrol, rate: 0.5f);
        var eased = progress == 0 ? 1 : (1 - MathF.Cos(MathF.PI * progress)) / 2;
        eventpanelxscroll = float.Lerp(eventpanelrewardsforcescrollstartx, eventpanelrewardsforcescrollfinishx, eased);
        if (progress == 0)
            StartClaimButtonsSwinging();
    }

    /// <summary>Disables the panel's buttons for as long as the stars just won or the overlay cover them.</summary>
    public void EventRewardsDisableEnable()
    {
        var isCovered = !eventpanelsmall.hidden || !eventpanelfullscreenoverlay.hidden;
        SetDisabled(isCovered || OnceOnly.IsChecking, xButton);
        SetDisabled(isCovered, eventpanelinfobutton, eventpanelrewardtouch, eventpanelpremiumbonusprizeclaimbutton);
        SetDisabled(isCovered, eventpaneltasksbutton, eventpanelplaynowbutton, eventpanelrewardsbutton);
        // A claim waits for the cloud to say that no other device has taken the card.
        var isClaimWaiting = isCovered || OnceOnly.IsChecking;
        SetDisabled(isClaimWaiting, eventpanelrewardcardregularclaimbutton);
        SetDisabled(isClaimWaiting, eventpanelrewardcardpremiumclaimbutton);
        eventpanelpremiumbutton.disabled = isCovered || !CanBuyPremium;
        // The premium offer's Buy and its X wait for the check that Buy began: neither may start another taking or
        // close the offer under it.
        SetDisabled(OnceOnly.IsChecking, eventpanelpremiumiappopupxbutton, eventpanelpremiumiappopupbuybutton);
    }

    /// <summary>Finds the card under the finger, once for each touch.</summary>
    public void MakeEventRewardPressedDecision()
    {
        if (eventpanelmadepresseddecision)
            return;

        (eventpanelmadepresseddecision, eventrewardbuttontouchnum) = (true, 0);
        var point = eventpanelinitialtouchpos;
        if (Math.Abs(point.X) > 310)
            return;

        point.Y -=
            eventpanelpremiumbackground.localPositionY
            + eventpanelbackground.localPositionY
            + popupContainer.localPositionY;
        for (var number = 1; number <= 2 * CardSlots && eventpanelrewardexplain.hidden; number++)
        {
            var (row, slot) = CardNumbered(number);
            if (IsTouching(row.Cards[slot], point, 85, 100))
                eventrewardbuttontouchnum = number;
        }
        if (IsTouching(eventpanelpremiumbonusprizebackground, point, 127.5f, 100))
            eventrewardbuttontouchnum = StarPass.BonusPrizeCard;
    }

    internal void HideRewardExplanation()
    {
        Hide(eventpanelrewardexplain);
        (touchingexplainx, wheeltravelunderexplain) = (false, 0);
    }

    internal void StartClaimButtonsSwinging()
    {
        Array.Fill(eventpanelregularclaimcontrol, QuarterTurn);
        Array.Fill(eventpanelpremiumclaimcontrol, QuarterTurn);
        eventpanelpremiumprizeclaimcontrol = QuarterTurn;
    }

    /// <summary>On a new level the divider shrinks away and grows again a card further on; tells how far it has grown.</summary>
    private float AnimateLevelDivider(int lastReached)
    {
        var clock = StepClock(ref animateeventincreaselevel);
        var isLeaving = clock is > 0 and < 0.5f;
        var height = Math.Abs(MathF.Cos(MathF.PI * clock));
        eventrewardsdivider.Scaled(1, height).localPositionX =
            CardSpacing * (isLeaving ? lastReached - 1 : lastReached) - eventpanelxscroll - 84;
        return isLeaving ? 0 : height;
    }

    private void SayMosaicHasEnded()
    {
        popuptext2.text = "";
        popuptext1.WrappedAt(530).text = Text(MosaicEndedKey);
        var (width, height, y) = (MosaicEventPass.comp.HasCollectedAllOnOffer, Example.GetLanguageEnum()) switch
        {
            (_, Example.lang.RUSSIAN) => (0.3f, 0.35f, 328),
            (false, Example.lang.ENGLISH) => (0.35f, 0.35f, 328),
            (false, Example.lang.FRENCH) => (0.35f, 0.35f, 334),
            (false, _) => (0.325f, 0.35f, 334),
            (true, Example.lang.FRENCH or Example.lang.PORTUGUESE) => (0.4f, 0.425f, 340),
            (true, Example.lang.ITALIAN or Example.lang.SPANISH) => (0.325f, 0.35f, 320),
            _ => (0.425f, 0.45f, 340),
        };
        popuptext1.Scaled(width, height).MovedToY(eventpanelyoffset + y);
    }
}
