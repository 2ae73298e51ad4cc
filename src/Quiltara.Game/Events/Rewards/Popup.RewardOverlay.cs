/*
 * Runs the full-screen overlay as a small state machine on two clocks. A claim, or the prize
 * wheel, sets the reward's kind and amount and starts eventpanelrewardcontrol; the first frame
 * then presents the reward. It waits until eventpanelrewardcollectcontrol leaves zero, after which
 * CollectReward shrinks the icon and pays, or OpenRewardChest does so for the premium prize.
 * CloseRewardOverlay sets the clocks back to zero, which makes the overlay idle again.
 */
using static Quiltara.Game.EventPass;
using static Quiltara.Game.PlayerProgress;

namespace Quiltara.Game;

// The overlay that shows a claimed reward, and pays it once the player collects it.
public partial class Popup
{
    internal static readonly Color RewardOverlayShade = Color.Black.WithAlpha(0.85f);

    /// <summary>
    /// In seconds from the start of collecting; the count reaches zero at the same moment, and the
    /// overlay closes at 1.
    /// </summary>
    private const float RewardPaysAt = 0.5f;
    private const float RewardIconScale = 0.75f;

    /// <summary>Runs one frame of the overlay, from a claim until its reward has been collected.</summary>
    public void EventPanelRewardsOverlay()
    {
        if (eventpanelrewardcontrol == 0)
            return;
        // The addition below moves the clock off its starting value, so the reward is presented
        // once and not on each frame.
        if (eventpanelrewardcontrol == ClockStart)
            PresentReward();
        eventpanelrewardcontrol += Time.Delta;
        eventpanelfullscreenoverlaypulse.Scaled(RewardPulseScale);

        var isChest = eventpanelrewardtype == PAWARDS.PREMIUMPRIZE;
        if (eventpanelrewardcollectcontrol == 0)
        {
            if (isChest)
                IdleRewardChest();
        }
        else if (!isChest)
        {
            CollectReward();
        }
        else if (OpenRewardChest(static () => comp.GrantBonusPrize()))
        {
            CloseRewardOverlay();
        }
    }

    /// <summary>The size of the glow behind a reward at this moment.</summary>
    private static float RewardPulseScale => 1.75f * (1 + (Wave(4) + 1) / 6);

    private void PresentReward()
    {
        var (kind, amount) = (eventpanelrewardtype, eventpanelrewardamount);
        (treasurezoomoutcount, treasurezoomoutflyoff) = (0, 1);
        Show(eventpanelfullscreenoverlay);
        Hide(eventpanelpremiumiappopuppanel, eventpanelfullscreenoverlaytreasurechest);

        // A tournament's prize moves and fades these same controls.
        eventpanelfullscreenoverlaypulse.MovedTo(0, 0);
        // Chest and icon exclude each other: PREMIUMPRIZE shows the chest, any other kind the
        // icon.
        eventpanelfullscreenoverlaytreasurechest.MovedTo(0, 0).Scaled(2).hidden = kind != PAWARDS.PREMIUMPRIZE;
        eventpanelfullscreenoverlayicon.MovedTo(0, 0).Scaled(RewardIconScale).hidden = kind == PAWARDS.PREMIUMPRIZE;
        eventpanelfullscreenoverlaycollect.upColour = eventpanelfullscreenoverlaycollecttext.colour = Color.White;
        // Relabels the chest whatever the kind, as a tournament's goods may have been in it.
        FillRewardChestWithBonusPrize();

        // The kind's number doubles as its picture index. Backgrounds have a picture for each
        // pack, so pack 2 uses the second one after BACKGROUND.
        eventpanelfullscreenoverlayicon.textureIndex =
            (int)kind + (kind == PAWARDS.BACKGROUND ? StarPass.ClaimedPack : 0);
        eventpanelfullscreenoverlaytext.Tinted(Color.White).text = kind switch
        {
            PAWARDS.PUZZLES => EventPass.comp.GetCardsText(rewardtypes.PUZZLES, amount),
            PAWARDS.FREEPLAY => FrontEnd.comp.Prepareanonabbreviateddayhourminutesecondstring(amount),
            PAWARDS.BACKGROUND => EventPass.comp.EVDecorationsMess,
            PAWARDS.PREMIUMPRIZE => "",
            _ => $"{amount}",
        };
        eventpanelfullscreenoverlayexplaintext.MovedToY(250).Tinted(Color.White).text =
            Popup2.comp.GetRewardExplainText(EventPass.comp.ConvertPAWARDtorewardtypes(kind), amount);
    }

    private void CollectReward()
    {
        var clock = eventpanelrewardcollectcontrol += Time.Delta;
        // Falls from 1 to 0 by RewardPaysAt: after 0.25 seconds an amount of 100 reads 50. Free
        // play and backgrounds keep their wording, which is no plain count.
        var left = Math.Max(0, 1 - clock / RewardPaysAt);
        eventpanelfullscreenoverlayicon.Scaled(RewardIconScale * left);
        LiftRewardExplanation();
        if (clock < RewardPaysAt)
        {
            if (eventpanelrewardtype is not (PAWARDS.FREEPLAY or PAWARDS.BACKGROUND))
                eventpanelfullscreenoverlaytext.text = $"{(int)(left * eventpanelrewardamount)}";
        }
        else if (eventpanelrewardcollectcontrollastframe < RewardPaysAt)
        {
            Hide(eventpanelfullscreenoverlaytext);
            GrantReward(eventpanelrewardtype, eventpanelrewardamount);
        }
        // Stored after the test above, so just one frame sees the clock cross RewardPaysAt. A long
        // frame from 0.4 to 1.2 still pays before the overlay closes.
        eventpanelrewardcollectcontrollastframe = clock;
        if (clock < 1)
            return;

        CloseRewardOverlay();
        // A visible wheel means that the prize came from it, so the wheel is parked and closed
        // too, and the event rewards popup is queued.
        if (prizewheelbackground.hidden)
            return;
        prizewheelbackground.localPositionY = WheelParkedY;
        CloseInTheUsualWay();
        QueueAPopup(popupid.SHOWING_EVENT_REWARDS, false);
    }

    /// <summary>
    /// Starts from the 250 set by PresentReward and rises to 1250 at half a second. It reads the
    /// previous frame's clock, so it runs one frame behind.
    /// </summary>
    private void LiftRewardExplanation() =>
        eventpanelfullscreenoverlayexplaintext.localPositionY =
            250 + 2000 * Math.Min(eventpanelrewardcollectcontrollastframe, RewardPaysAt);

    private void CloseRewardOverlay()
    {
        // The last-frame clock must be cleared as well: left at 0.5 or more, it would keep the
        // next reward from being paid.
        eventpanelrewardcontrol = eventpanelrewardcollectcontrol = eventpanelrewardcollectcontrollastframe = 0;
        treasurerewardanimcount = treasurezoomoutcount = treasurezoomoutflyoff = 0;
        Hide(eventpanelfullscreenoverlay);
    }

    private void GrantReward(PAWARDS kind, int amount)
    {
        var pass = StarPass.Claimant;
        // Marks the prize before anything is paid, for every kind that comes here. PREMIUMPRIZE is
        // paid by GrantBonusPrize instead.
        pass.MarkEventPrizesAsCollected();
        switch (kind)
        {
            case PAWARDS.COINS:
                PayRewardCoins(amount, Vector2.Zero, flights: 20);
                break;
            case PAWARDS.TOKENS:
                PayRewardTokens(amount, Vector2.Zero, flights: 20);
                break;
            case PAWARDS.EDGES:
                SetEdges(Edges + amount);
                break;
            case PAWARDS.BOMBS:
                SetBombs(Bombs + amount);
                break;
            case PAWARDS.COACH:
                SetCoaches(Coaches + amount);
                break;
            case PAWARDS.PUZZLES:
                // The puzzles come from the claim's data; the amount serves only the text.
                pass.UnlockEventPuzzlesFromData(eventpanelrewarddata2);
                Grid.comp.viewModeChangedFlag = true;
                break;
            case PAWARDS.FREEPLAY:
                // Whole division: 3600 gives 60 puzzles, and anything under 60 gives none.
                ExtendFreePlay(amount, puzzles: amount / 60);
                if (Grid.comp.viewMode == Grid.MapView && IsMapInView)
                    Grid.comp.SetMapModeIconTextures();
                break;
            case PAWARDS.BACKGROUND:
                Seteventpassdecorationscollected(StarPass.ClaimedPack);
                break;
        }
    }

    /// <summary>
    /// Called once by OpenRewardChest. The amounts are read again here, from the same methods that
    /// labelled the goods, so the two must still agree.
    /// </summary>
    private void GrantBonusPrize()
    {
        var prize = EventPass.comp;
        StarPass.Claimant.MarkEventPrizesAsCollected();
        PayRewardCoins(prize.GetPremiumPrizeCoins(), new(-75, 220), flights: 10);
        PayRewardTokens(prize.GetPremiumPrizeTokens(), new(75, 220), flights: 10);
        SetEdges(Edges + prize.GetPremiumPrizeFrames());
        SetBombs(Bombs + prize.GetPremiumPrizeBombs());
        SetCoaches(Coaches + prize.GetPremiumPrizeCoaches());
    }

    /// <summary>
    /// The whole amount is added at once and the shown count set to match. The flying coins are
    /// only for show, so their number does not depend on the amount.
    /// </summary>
    private static void PayRewardCoins(int amount, Vector2 from, int flights)
    {
        SetCoins(Coins + amount);
        coinsshowing = Coins;
        for (var i = 0; i < flights; i++)
            Tutorials.comp.GenerateACoin(from.X, from.Y, FlightType.Coin, FlightPath.Arc);
    }

    private static void PayRewardTokens(int amount, Vector2 from, int flights)
    {
        GiveTokens(amount);
        for (var i = 0; i < flights; i++)
            Tutorials.comp.GenerateACoin(from.X, from.Y, FlightType.Token, FlightPath.Arc);
    }
}
