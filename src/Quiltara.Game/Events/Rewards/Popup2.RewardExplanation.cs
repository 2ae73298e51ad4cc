/*
 * Fills the bubble that opens over a touched reward card, and follows its bar.
 * BringUpEventCardExplanation reads the card from the running pass, places the bubble, writes the
 * reward's sentence and then chooses the bar, in that order, because later steps overwrite what
 * earlier ones set. A locked premium card goes on to ExplainPremiumLock, which may swap the
 * sentence for an offer to buy or to watch adverts. The flags gotoeventpuzzles and gotomosaicads
 * are shared: CaptionBar colours the bar by them and FollowExplanationBar goes where they say.
 */
using static Quiltara.Game.EventPass;
using static Quiltara.Game.EventPass.rewardtypes;

namespace Quiltara.Game;

// The bubble that says what a reward card gives and what stands in the way.
public partial class Popup2
{
    // Where the bar of the open explanation leads.
    public static bool gotoeventpuzzles;
    /// <summary>
    /// Needs an uncollected card, while gotoeventpuzzles needs a collected one, so one opening
    /// never sets both. When true, mosaiccardtouched holds the card's level.
    /// </summary>
    public static bool gotomosaicads;

    /// <summary>Keeps the end of a touch on the bar from opening the card under it.</summary>
    public static bool touchinggotopuzzlesbutton;

    /// <summary>Describes a reward in a sentence; empty for a kind that has none.</summary>
    public string GetRewardExplainText(rewardtypes rtype, int ramount)
    {
        // The arms for an amount of 1 must stay above the general ones of their kind, which would
        // otherwise take the singular too. One bomb gets the single text; 0 or 3 bombs get the
        // plural.
        var key = (rtype, ramount) switch
        {
            (PUZZLES, 1) => "QZrewardexplainsinglepuzzleMess",
            (PUZZLES, _) => "QZrewardexplainpuzzlesMess",
            (PRIZEWHEEL, _) => "QZrewardexplainregularprizewheelMess",
            (TOKENS, _) => "QZrewardexplaintokensMess",
            (COINS, _) => "QZrewardexplaincoinsMess",
            (BOMBS, 1) => "QZrewardexplainsinglebombMess",
            (BOMBS, _) => "QZrewardexplainbombsMess",
            (FRAMES, 1) => "QZrewardexplainsingleframeMess",
            (FRAMES, _) => "QZrewardexplainframesMess",
            (FREEPLAY, _) => "QZrewardexplainfreeplayMess",
            (COACH, 1) => "QZrewardexplainsinglecoachMess",
            (COACH, _) => "QZrewardexplaincoachesMess",
            (BACKGROUND, _) => "QZrewardexplaindecorationsMess",
            (PRIZEWHEELPREMIUM, _) => "QZrewardexplainpremiumprizewheelMess",
            (NOTHING, _) => "QZrewardexplainnothingMess",
            (PREMIUMPRIZE, _) => "QZboxfullsurprisesMess",
            _ => null,
        };
        if (key is null)
            return "";

        // For free play the amount is a length of time and is written out as one; for the other
        // kinds it is a plain count.
        var amount =
            rtype == FREEPLAY ? FrontEnd.comp.Prepareanonabbreviateddayhourminutesecondstring(ramount) : $"{ramount}";
        var text = Info.ReplaceFirst(Text(key), "[X]", amount);
        return rtype == PUZZLES ? Info.ReplaceFirst(text, "[Y]", StarPass.Running.PackTitle) : text;
    }

    /// <summary>
    /// Opens the bubble for a card, numbered as <see cref="Popup.eventrewardbuttontouchnum"/> is; for a card that
    /// waits to be claimed on a device signed out of the account that won it, the bubble says whose the card is.
    /// </summary>
    public void BringUpEventCardExplanation(float cardx, int cardtouched, bool ofAnAccountSignedOutOf = false)
    {
        // A card 280 or more from the middle is too near the edge to explain. During a forced
        // scroll RewardsPanelDealWithForceScroll hides the bubble on every step, so opening it
        // would be pointless.
        if (Math.Abs(cardx) >= 280 || popup.eventpanelrewardsforcescrollcontrol != 0)
            return;
        // The flag counts only while the bubble shows. Left over from a bubble already closed, it
        // is dropped here, or it would go on refusing cards.
        touchinggotopuzzlesbutton &= !popup.eventpanelrewardexplain.hidden;
        if (touchinggotopuzzlesbutton)
            return;

        var pass = StarPass.Running;
        var card = ReadCard(pass, cardtouched);
        // Cleared before the bar is chosen, so that a destination left from the last card can
        // neither turn this bar green nor be followed.
        gotoeventpuzzles = gotomosaicads = false;
        popup.wheeltravelunderexplain = 0;
        PlaceBubble(cardx, card.IsPremium);
        ExplainReward(card.Kind, card.Amount);
        if (ofAnAccountSignedOutOf)
        {
            SayWhoseTheCardIs();
            return;
        }

        // The order decides. No bar for an empty card or a premium one still locked; then the
        // uncollected, then the collected. A premium card already collected passes the first test
        // even without the premium pass. The third test assigns as it checks, since CaptionBar
        // reads the flag for its colour: collected puzzles lead to their pack, collected coins
        // only say so.
        if (card.Kind == NOTHING || card.IsPremium && !pass.IsPremium && !card.IsCollected)
            Hide(popup.eventpanelrewardexplainbar);
        else if (!card.IsCollected)
            CaptionBar("QZearnmorestarsMess", AbroadOr(0.35f, 0.275f), AbroadOr(16, 24));
        else if (gotoeventpuzzles = card.Kind == PUZZLES)
            CaptionBar("QZgotherenowMess");
        else
            CaptionBar("QZrewardcollectedMess");

        // Comes last because it may replace the reward's sentence and show again the bar hidden
        // above. The bonus prize keeps its own sentence.
        if (card.IsPremium && card.Kind != PREMIUMPRIZE && !pass.IsPremium && !card.IsCollected)
            ExplainPremiumLock(pass, card.Level);
    }

    private static (rewardtypes Kind, int Amount, int Level, bool IsPremium, bool IsCollected) ReadCard(
        StarPass pass,
        int number
    )
    {
        // The bonus prize has no slot or level, so its own number fills the Level field;
        // BringUpEventCardExplanation does not pass that on as a level.
        if (number == StarPass.BonusPrizeCard)
            return (PREMIUMPRIZE, 0, number, true, pass.IsBonusPrizeCollected);

        var (row, slot) = popup.CardNumbered(number);
        // The few card graphics are reused as the strip scrolls, so the level has to be looked up
        // from the slot at the moment of the touch.
        var level = popup.whichcardisthisgraphic[slot];
        var (kind, amount) = row.IsPremium
            ? (pass.WhatRewardTypeOnPremiumStreamCardnum(slot), pass.WhatRewardAmountOnPremiumStreamCardnum(slot))
            : (pass.WhatRewardTypeOnRegularStreamCardnum(slot), pass.WhatRewardAmountOnRegularStreamCardnum(slot));
        return (kind, amount, level, row.IsPremium, row.IsCollected(pass, level));
    }

    private static void PlaceBubble(float cardx, bool pointsUp)
    {
        // Beyond 40 from the middle the pointer moves 30 inwards, and it stops at 160: a card at
        // 100 gives 70, one at -200 gives -160, one at 30 stays at 30.
        var x = Math.Clamp(Math.Abs(cardx) > 40 ? cardx - MathF.CopySign(30, cardx) : cardx, -160, 160);
        // Scale, place, cross and text width are set on every opening, because ExplainPremiumLock
        // enlarges the bubble and SayWhoseTheCardIs narrows the text.
        Show(popup.eventpanelrewardexplain.Scaled(0.5f).MovedTo(0, -60));
        popup
            .eventpanelrewardexplainpointer.Scaled(x < 0 ? -0.5f : 0.5f, pointsUp ? -0.5f : 0.5f)
            .MovedTo(x, pointsUp ? 110 : -110);
        popup.eventpanelrewardexplainxbutton.MovedTo(206, 86);
        popup.eventpanelrewardexplaintext.width = 360;
    }

    private void ExplainReward(rewardtypes kind, int amount)
    {
        // A language that is not named takes the first value: BOMBS stands at 64 in scale 0.4 by
        // default, but in Spanish at 72 in 0.37. ExplainPremiumLock may read this height back from
        // the text.
        var (y, scale) = kind switch
        {
            PUZZLES => (ByLanguage(64, it: 72, es: 72, ru: 72), 0.4f),
            BOMBS or FRAMES => (ByLanguage(64, fr: 72, it: 72, es: 72, ru: 72), ByLanguage(0.4f, fr: 0.37f, es: 0.37f)),
            TOKENS or PRIZEWHEEL => (ByLanguage(64, ru: 72), ByLanguage(0.4f, ru: 0.37f)),
            FREEPLAY => (AbroadOr(64, 74), AbroadOr(0.35f, 0.325f)),
            COACH => (
                ByLanguage(64, fr: 72, it: 72, es: 74, pt: 72, ru: 72),
                ByLanguage(0.4f, fr: 0.37f, es: 0.325f, ru: 0.37f)
            ),
            BACKGROUND => (ByLanguage(72, fr: 64, it: 64, es: 64), ByLanguage(0.4f, de: 0.38f)),
            PREMIUMPRIZE => (48, 0.4f),
            _ => (64, 0.4f),
        };
        Popup.ShowText(popup.eventpanelrewardexplaintext, GetRewardExplainText(kind, amount), scale, y);
    }

    private static void ExplainPremiumLock(StarPass pass, int level)
    {
        // Its premium stream is not sold on a device signed out of the account whose pass it is.
        if (PlayerProgress.IsSignedOutOfTheProgressAccount(pass))
        {
            SayWhoseTheCardIs();
            return;
        }
        // Whether premium is still sold is read from the premium button, so that button's
        // visibility must be up to date before a card is explained.
        var (text, isForSale) = (popup.eventpanelrewardexplaintext, !popup.eventpanelpremiumbutton.hidden);
        // The card of the level in progress does not count as reached: at level 5 card 4 is, card
        // 5 is not. Holding every star makes all of them reached.
        var isReached = level < pass.GetLevelAtWithZero(pass.StarsHeld) || pass.HasEveryStar;
        if (!isReached || !pass.CanAdvertsOpen(level))
        {
            // Adverts are no way in here, so the text speaks of premium alone and the bar stays
            // hidden, as the caller left it.
            var key = isForSale ? "QZunlockpremiumforaccessMess" : "QZunlockpremiumtimeupMess";
            Popup.ShowText(text, Text(key), ByLanguage(0.4f, it: 0.35f), AbroadOr(text.localPositionY, 72));
            return;
        }

        // The longer offer gets a larger, lower bubble, and pointer, cross and text width have to
        // follow its size. PlaceBubble undoes all this for the next card.
        popup.eventpanelrewardexplain.Scaled(0.7f).MovedTo(0, -100);
        popup.eventpanelrewardexplainpointer.localPositionY = 140;
        popup.eventpanelrewardexplainxbutton.MovedTo(270, 118);
        var offer = Text(isForSale ? "QZunlockpremiumoradsforaccessMess" : "QzunlockpremiumtimeupadsMess");
        Popup.ShowText(text.WrappedAt(490), offer, isForSale ? ByLanguage(0.4f, it: 0.375f, ru: 0.375f) : 0.4f, 100);
        (gotomosaicads, mosaiccardtouched) = (true, level);
        // The flag has to be set before this call, or the bar would come up white although it
        // leads to the adverts.
        CaptionBar("QZshowmeadsMess");
    }

    /// <summary>Says in the bubble that the card's pass is the account's that this device has signed out of.</summary>
    private static void SayWhoseTheCardIs()
    {
        // Narrower than a reward's words, so that the first line keeps clear of the bubble's cross.
        var text = popup.eventpanelrewardexplaintext;
        // Stays narrow only until the next opening, when PlaceBubble sets 360 again.
        text.width = 330;
        Popup.ShowText(
            text,
            Text("QZpasscardofaccountMess"),
            ByLanguage(0.38f, fr: 0.35f, de: 0.35f, it: 0.36f, es: 0.36f, ru: 0.36f),
            76
        );
        Hide(popup.eventpanelrewardexplainbar);
    }

    /// <summary>Shows the bar, which is green when it leads somewhere.</summary>
    private static void CaptionBar(string key, float scale = 0.35f, float y = 16)
    {
        var leadsOn = gotoeventpuzzles || gotomosaicads;
        Show(
            popup
                .eventpanelrewardexplainbar.UpColour(leadsOn ? Palette.Mint : Color.White)
                .DownColour(leadsOn ? Palette.Teal : Color.White)
        );
        Popup.ShowText(popup.eventpanelrewardexplainbartext, Text(key), scale, y);
    }

    private static void CreateRewardExplanation(NuiBaseControl panel)
    {
        const string Id = "eventpanelrewardexplain";
        var bubble = popup.eventpanelrewardexplain = AddPicture(
                panel,
                Id,
                0,
                -60,
                "Reward Info Popup Panel.png",
                4,
                TopLayer
            )
            .Scaled(0.5f);
        var bar = popup.eventpanelrewardexplainbar = AddButton(
                bubble,
                Id + "bar",
                0,
                -54,
                "Reward Info Popup Bar.png",
                4,
                TopLayer
            )
            .Scaled(0.5f)
            .OnPopupClick(FollowExplanationBar);
        // Raised as the finger lands, so BringUpEventCardExplanation already refuses the card
        // beneath while the bubble is open. A touch that is aborted lowers it again.
        bar.onTouchBegan += (_, _) => touchinggotopuzzlesbutton = true;
        bar.onTouchAborted += (_, _) => touchinggotopuzzlesbutton = false;
        popup.eventpanelrewardexplainpointer = AddPicture(
                bubble,
                Id + "pointer",
                50,
                -110,
                "Reward Info Popup Pointer.png",
                4,
                TopLayer
            )
            .Scaled(0.5f);

        var close = popup.eventpanelrewardexplainxbutton = AddOverlayClose(bubble, Id + "xbutton", 206, 86, 0)
            .OnPopupClick(popup.HideRewardExplanation);
        // A completed press lowers this flag through HideRewardExplanation, an aborted one through
        // the handler below.
        close.onTouchActive += (_, _) => popup.touchingexplainx = true;
        close.onTouchAborted += (_, _) => popup.touchingexplainx = false;

        popup.eventpanelrewardexplaintext = AddFlowingText(bubble, Id + "text", 0, 64, 360, "", 0.4f, 2, TopTextLayer)
            .LineSpacing(0.8f)
            .Tinted(Popup.RewardPurple);
        popup.eventpanelrewardexplainbartext = AddFlowingText(
                bar,
                Id + "bartext",
                0,
                16,
                400,
                "",
                0.35f,
                2,
                TopTextLayer
            )
            .LineSpacing(0.7f);
    }

    private static void FollowExplanationBar()
    {
        touchinggotopuzzlesbutton = true;
        // Any tap on the bar closes the bubble, even when neither flag is set and there is nowhere
        // to go.
        Hide(popup.eventpanelrewardexplain);
        if (gotoeventpuzzles)
        {
            popup.processXButtonPress();
            OpenRunningPack();
            // Both are cleared only after the popup has closed and the pack has been opened, so
            // that neither carries over to a later touch or closing.
            touchinggotopuzzlesbutton = popup.backToMapModeFlag = false;
        }
        else if (gotomosaicads)
        {
            // The rewards popup is closed before the advert page is queued; that page is for the
            // level kept in mosaiccardtouched.
            popup.processXButtonPress();
            popup.QueueAPopup(Popup.popupid.MOSAIC_FOR_ADS, false);
        }
    }

    private static void OpenRunningPack()
    {
        var (menu, pack) = (FrontEnd.comp, StarPass.Running.WhichPackIsActive());
        if (Popup.IsMosaicRunning)
        {
            // Mosaic packs follow on from FirstMosaic in the list of packs, so active pack 2 opens
            // FirstMosaic + 2.
            menu.OpenPackMap(Packs.FirstMosaic + pack);
            return;
        }
        // The stream and the scroll position, one RowSpacing for each pack, are set first because
        // the forced press takes no arguments to say which pack is meant.
        menu.streamselected = FrontEnd.StreamType.EVENT;
        menu.returnxco = pack * FrontEnd.RowSpacing;
        menu.ForceEventMapButtonPressed();
    }
}
