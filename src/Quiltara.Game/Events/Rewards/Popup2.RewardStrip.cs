/*
 * Builds the scrolling strip of the event panel, with two rows of reward cards and one bonus prize
 * card, and turns touches on it into scrolling, an explanation or a claim. CreateRewardStrip lays
 * one touch area over the panel and fills the slots of both rows through CreateCard. A gesture
 * runs through the handlers in order, sharing its state in popup's fields: the touch clears the
 * press decision, a drag can cancel it, and a rest or the release settles it. The release then
 * reads the chosen card number, where 0 means no card.
 */
using static Quiltara.Game.Popup;

namespace Quiltara.Game;

// Building the strip of reward cards, and answering its touches.
public partial class Popup2
{
    /// <summary>
    /// Position matters here, not the name: strikethrough.png stands at both index 8 and index 11,
    /// and an entry put in the middle shifts the index of all that follow.
    /// </summary>
    private static readonly string[] RewardIcons =
    [
        "Event Reward Coin.png",
        "Event Reward Token.png",
        "Event Reward Bomb.png",
        "Event Reward Edges.png",
        "Event Reward Free Play Time.png",
        "Event Reward Prize Wheel.png",
        "Event Reward Puzzles.png",
        "Event Reward Coach.png",
        "strikethrough.png",
        "Event Reward Wheel Premium.png",
        "HUD Icon Coin.png",
        "strikethrough.png",
    ];

    /// <summary>
    /// Index 0 is the lock, 1 the tick and 2 the exclamation mark, for the cards of both rows and
    /// the bonus card alike.
    /// </summary>
    private static string[] CardMarks =>
        [Twin("Event Reward Card Lock.png"), Twin("Event Reward Card Tick.png"), "Button_Exclamation.png"];

    /// <summary>
    /// The three stages run on in one list, Idle, then Opening, then Open, so where a stage begins
    /// depends on the frames of the stages before it.
    /// </summary>
    private static string[] RewardChestFrames =>
        [
            .. new[] { "Idle", "Opening", "Open" }.SelectMany(stage =>
                NumberedFrames("Treasure Chest " + stage, ChestStageFrames)
            ),
        ];

    private void CreateRewardStrip(NuiBaseControl panel, NuiPicture strip)
    {
        popup.eventpanelrewardtouch = AddTouchArea(panel, "eventpanelrewardtouch", 0, -100, 800, 1000);
        // The last handler only lets go of the strip: it settles no press and claims nothing.
        BindEventList(
            popup.eventpanelrewardtouch,
            TouchRewardStrip,
            DragRewardStrip,
            RestOnRewardStrip,
            ReleaseRewardStrip,
            () => popup.eventpaneltouchingscroll = false
        );
        popup.eventpanelrewardtouch.OnWheel(
            (notches, _) =>
            {
                // A finger on the strip has priority, so the wheel can't pull the cards from under
                // it.
                if (popup.eventpaneltouchingscroll)
                    return;
                popup.eventpanelrewardsforcescrollcontrol = 0;
                (popup.eventpanelxscroll, popup.eventpanelxscrollspeed) = (
                    popup.eventpanelxscroll - notches * WheelStep,
                    0
                );
                // The explanation stays over its card only as long as a drag of the same length would leave it.
                popup.wheeltravelunderexplain += notches * WheelStep;
                // Travel adds up with its sign, so two notches one way and two back come to 0 and
                // leave the explanation up.
                if (HasLeftPress(0, popup.wheeltravelunderexplain))
                    popup.HideRewardExplanation();
                EventPanelStopScroll();
            }
        );
        popup.StartClaimButtonsSwinging();
        popup.eventrewardsdivider = AddPicture(
            strip,
            "eventrewardsdivider",
            210,
            -128,
            Twin("Event Rewards Divider.png")
        );

        for (var slot = 0; slot < CardSlots; slot++)
        {
            CreateCard(strip, popup.PremiumRow, slot, 0, "Event Reward Card Premium.png", RewardPurple);
            CreateCard(strip, popup.RegularRow, slot, -252, "Event Reward Card.png", EventGold);
            // The diamond is a child of the premium card and moves with it. Its -126 is half of
            // the regular row's -252, which puts it midway between the two rows.
            var diamond = popup.eventpanelrewarddiamond[slot] = AddPicture(
                popup.eventpanelrewardcardpremium[slot],
                $"eventpanelrewarddiamond{slot}",
                0,
                -126,
                Twin("Event Icon Level.png")
            );
            popup.eventpanelrewarddiamondNumber[slot] = AddFrames(
                diamond,
                $"eventpanelrewarddiamondNumber{slot}",
                0,
                0,
                LevelNumbers
            );
        }
        popup.eventpanelregulardecorations = AddFrames(
            popup.eventpanelrewardcardregular[0],
            "eventpanelregulardecorations",
            0,
            20,
            EventPass.evdecorations
        );
        CreateBonusPrize(strip);
    }

    private static void CreateCard(NuiPicture strip, CardRow row, int slot, float y, string picture, Color ink)
    {
        var stream = row.IsPremium ? "premium" : "regular";
        // A new slot stands for no card yet; the card it shows is a separate number from the
        // slot's own.
        row.Shown[slot] = NoCard;
        var card = row.Cards[slot] = AddPicture(strip, Id(""), CardSpacing * slot - 200, y, Twin(picture));
        row.Captions[slot] = AddFlowingText(card, Id("text"), 0, -36, 150, "", 0.35f).LineSpacing(0.65f).Tinted(ink);
        row.Icons[slot] = AddFrames(card, Id("icon"), 0, 20, RewardIcons);
        if (slot == 0)
        {
            // The ref picks which of popup's two fields receives the pack, so the assignment below
            // writes to the field itself. Only slot 0 of each row has a pack.
            ref var pack = ref row.IsPremium
                ? ref popup.eventpanelpremiumanimatedpack
                : ref popup.eventpanelregularanimatedpack;
            pack = AddFrames(
                card,
                $"eventpanel{stream}animatedpack",
                0,
                20,
                EventPass.comp.evpicanimations,
                on: PackLayer
            );
        }
        row.Marks[slot] = AddFrames(card, Id("lockortick"), 70, 90, CardMarks, on: PackLayer).Scaled(0.5f);

        var frame = row.ClaimFrames[slot] = AddPicture(
            card,
            Id("claimframe"),
            0,
            0,
            Twin("Event Reward Card Claim Boarder.png")
        );
        var claim = row.ClaimButtons[slot] = AddEventButton(
                frame,
                Id("claimbutton"),
                0,
                82,
                Twin("Event Reward Card Claim Button.png"),
                on: PackLayer
            )
            .Scaled(0.5f);
        row.ClaimCaptions[slot] = AddText(claim, Id("claimbuttontext"), 0, 28, Text("QZClaimMess"), 0.5f);
        claim.OnClick(() =>
        {
            // The explanation lies over the regular row's buttons.
            if (!row.IsPremium && !popup.eventpanelrewardexplain.hidden)
                return;
            PressFeedback();
            // The card number is looked up at the click, not when the button is built, because a
            // slot isn't tied to one card.
            row.Claim(popup.whichcardisthisgraphic[slot]);
        });

        // Slot 2 of the premium row gives "eventpanelrewardcardpremiumicon2" for "icon", and
        // "eventpanelrewardcardpremium2" for the empty part that names the card itself.
        string Id(string part) => $"eventpanelrewardcard{stream}{part}{slot}";
    }

    private static void CreateBonusPrize(NuiPicture strip)
    {
        const string Id = "eventpanelpremiumbonusprize";
        var card = popup.eventpanelpremiumbonusprizebackground = AddPicture(
            strip,
            Id + "background",
            0,
            0,
            Twin("Event Reward Card Premium Final.png")
        );
        popup.eventpanelpremiumbonusprizeicon = AddFrames(
                card,
                Id + "icon",
                0,
                0,
                RewardChestFrames,
                on: Example.comp.frontend2PackPicsBlendRenderer
            )
            .Scaled(2);
        popup.eventpanelpremiumbonusprizelockortick = AddFrames(
                card,
                Id + "lockortick",
                125,
                90,
                CardMarks,
                on: PackLayer
            )
            .Scaled(0.5f);
        var claim = popup.eventpanelpremiumbonusprizeclaimbutton = AddEventButton(
                card,
                Id + "claimbutton",
                0,
                -82,
                Twin("Event Reward Card Claim Button Final.png")
            )
            .OnPopupClick(ClaimBonusPrize);
        popup.eventpanelpremiumbonusprizeclaimbuttontext = AddText(
            claim,
            Id + "claimbuttontext",
            0,
            28,
            Text("QZClaimMess"),
            0.5f
        );
    }

    /// <summary>
    /// Both the button's click and a release on the bonus card end here.
    /// </summary>
    private static void ClaimBonusPrize() => popup.ClaimOnPanel(premium: true, StarPass.BonusPrizeCard);

    private static void TouchRewardStrip(Vector2 point)
    {
        // A press holds the strip where it is, so that the card under the finger is the one it claims.
        popup.eventpanelrewardsforcescrollcontrol = 0;
        // Both positions start at the touch, but only the first follows the finger. For a press at
        // 100 dragged to 110 and then 125, the steps are 10 and 15, while the distance from the
        // original stays measurable as 25.
        popup.eventpanelinitialtouchpos = popup.eventpaneloriginaltouchpos = point;
        (popup.eventpanelxscrollspeed, popup.eventpanelfirsttouchtime) = (0, HandTime);
        (popup.eventpaneltouchingscroll, popup.eventpanelmadepresseddecision) = (true, false);
    }

    private void DragRewardStrip(Vector2 point)
    {
        var step = point.X - popup.eventpanelinitialtouchpos.X;
        // The scroll runs against the finger: a step of 10 to the right lowers it by 10, and the
        // speed takes the same sign.
        popup.eventpanelxscroll -= step;
        (popup.eventpanelxscrollspeed, popup.eventpaneltouchingscroll) = (-step, true);
        popup.eventpanelinitialtouchpos = point;
        // Only sideways travel hides the explanation, whereas the test below takes the whole
        // point, so a vertical drag can drop the press and leave the explanation up.
        if (HasLeftPress(popup.eventpaneloriginaltouchpos.X, point.X))
            popup.HideRewardExplanation();
        if (HasLeftPress(popup.eventpaneloriginaltouchpos, point))
            (popup.eventrewardbuttontouchnum, popup.eventpanelmadepresseddecision) = (0, true);
        EventPanelStopScroll();
    }

    private static void RestOnRewardStrip()
    {
        // Without this the speed of the last drag step would remain while the finger lies still.
        popup.eventpanelxscrollspeed = 0;
        // A long enough hold settles the press before the finger lifts.
        if (HasRestedSince(popup.eventpanelfirsttouchtime))
            popup.MakeEventRewardPressedDecision();
    }

    private void ReleaseRewardStrip(Vector2 thrown)
    {
        popup.eventpanelxscrollspeed = -thrown.X;
        popup.eventpaneltouchingscroll = false;
        // This has to come before the number is read, since a quick tap may not have been settled
        // by a rest.
        popup.MakeEventRewardPressedDecision();
        var touched = popup.eventrewardbuttontouchnum;
        if (touched == 0)
            return;

        FrontEnd.comp.VibrateForButtonPress();
        // A card that waits to be claimed on a device signed out of the account that won it says whose it is.
        var signedOut = PlayerProgress.IsSignedOutOfTheProgressAccount(popup.PanelPass);
        // The bonus card belongs to neither row, so it is dealt with before the number is turned
        // into a row and slot.
        if (touched == StarPass.BonusPrizeCard)
        {
            if (popup.eventpanelpremiumbonusprizeclaimbutton.hidden)
                Explain(popup.eventpanelpremiumbonusprizebackground);
            else if (signedOut)
                Explain(popup.eventpanelpremiumbonusprizebackground, ofAnAccountSignedOutOf: true);
            else
                ClaimBonusPrize();
            return;
        }

        var (row, slot) = popup.CardNumbered(touched);
        // A hidden claim button means there is nothing to claim, so the card is explained.
        // Otherwise a signed-out device gets the account explanation, and a claim goes through
        // only while no explanation is showing.
        if (row.ClaimButtons[slot].hidden)
            Explain(row.Cards[slot]);
        else if (signedOut)
            Explain(row.Cards[slot], ofAnAccountSignedOutOf: true);
        else if (popup.eventpanelrewardexplain.hidden)
            row.Claim(popup.whichcardisthisgraphic[slot]);

        void Explain(NuiPicture card, bool ofAnAccountSignedOutOf = false)
        {
            // A touch on the explanation's own x must not bring up another one for the card
            // beneath.
            if (!popup.touchingexplainx)
                BringUpEventCardExplanation(card.localPositionX, touched, ofAnAccountSignedOutOf);
        }
    }
}
