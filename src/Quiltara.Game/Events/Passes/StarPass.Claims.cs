using static Quiltara.Game.EventPass;

namespace Quiltara.Game;

// Winning stars and claiming cards. A claim only starts the overlay, which grants the reward and then has it marked.
public abstract partial class StarPass
{
    /// <summary>The card number by which the premium bonus prize is claimed.</summary>
    public const int BonusPrizeCard = 100;

    /// <summary>The stars won by the last puzzle, until they are banked.</summary>
    public int difficultyjustcompleted;

    private ClaimKind? collectedtype;
    private int collectedcardnum;

    /// <summary>The tokens that the pending claim costs, taken as its reward is granted.</summary>
    private int collectedprice;

    protected enum ClaimKind
    {
        BonusPrize = -1,
        Regular,
        Premium,
    }

    /// <summary>The pass whose card was claimed last. It is the one to pay, even if it has ended since.</summary>
    public static StarPass Claimant
    {
        get => field ?? Running;
        private set;
    }

    /// <summary>The pack of the pass whose card was claimed last, as it was at the claim.</summary>
    public static int ClaimedPack { get; private set; }

    private static bool IsOverlayRunning => Popup.comp.eventpanelrewardcontrol != 0;

    public void ClaimRegularPrize(int cardnum) => Claim(ClaimKind.Regular, cardnum, RegularCards[cardnum]);

    /// <summary>Claims a premium card, or <see cref="BonusPrizeCard"/>; a card bought for tokens is paid as it is granted.</summary>
    public void ClaimPremiumPrize(int cardnum, int tokens = 0)
    {
        if (cardnum == BonusPrizeCard)
            Claim(ClaimKind.BonusPrize, cardnum, new RewardStructure(rewardtypes.PREMIUMPRIZE));
        else
            Claim(ClaimKind.Premium, cardnum, PremiumCards[cardnum], tokens);
    }

    /// <summary>Starts the reward overlay, or leaves for the prize wheel. Ignored while an overlay runs.</summary>
    public void ClaimAPrize(rewardtypes rtype, int data, int data2)
    {
        if (IsOverlayRunning)
            return;
        Sfx.instance.Play("fanfare3");

        if (rtype is rewardtypes.PRIZEWHEEL or rewardtypes.PRIZEWHEELPREMIUM)
        {
            Popup.comp.processXButtonPress();
            Popup.comp.IsPrizeWheelPremium = rtype == rewardtypes.PRIZEWHEELPREMIUM ? 1 : 0;
            Popup.comp.QueueAPopup(Popup.popupid.PRIZE_WHEEL, false);
            SetMenuDisabled(true);
        }
        else if (AwardOf(rtype) is { } award)
        {
            (Popup.comp.eventpanelrewardtype, Popup.comp.eventpanelrewardamount) = (award, data);
            if (award == PAWARDS.PUZZLES)
                Popup.comp.eventpanelrewarddata2 = data2;
        }
        else
            return;
        Popup.comp.eventpanelrewardcontrol = Popup.ClockStart;
    }

    /// <summary>Records the pending claim, and takes its price, once its reward has been granted.</summary>
    public void MarkEventPrizesAsCollected()
    {
        if (collectedtype is { } kind)
        {
            MarkCollected(kind, collectedcardnum);
            RefreshGarlandBadge();
        }
        if (collectedtype is not null && collectedprice > 0)
            PlayerProgress.SetTokens(PlayerProgress.Tokens - collectedprice);
        (collectedtype, collectedprice) = (null, 0);
    }

    /// <summary>The stars that the open puzzle is worth: one more than its difficulty.</summary>
    public static int StarsForOpenPuzzle =>
        TextDataCreator.comp.getDifficulty(Grid.comp.validGrids[0], FrontEnd.comp.whichpuzzlepack) + 1;

    /// <summary>Whether a puzzle of the current pack counts for this pass.</summary>
    public bool AwardsStars => IsActive && FrontEnd.comp.whichpuzzlepack != Packs.FirstTime;

    /// <summary>Whether the last level has been reached, after which no more stars are given.</summary>
    public bool HasAllItsStars => StarsDisplayed >= StarsNeededForCompletion();

    /// <summary>A regular card with nothing on it needs no claim.</summary>
    public void CollectIfBlank(int level)
    {
        if (RegularCards[level].type == rewardtypes.NOTHING && !IsRegularCardCollected(level))
            MarkCollected(ClaimKind.Regular, level);
    }

    /// <summary>Offers the stars for the puzzle just solved, on the rewards page.</summary>
    public void ConsiderStarAwardPopup()
    {
        if (!AwardsStars)
            return;

        var popup = Popup.comp;
        difficultyjustcompleted = StarsForOpenPuzzle;
        var difficulty = difficultyjustcompleted - 1;
        popup.eventpanelsmalltext.text =
            difficulty > 0
                ? Info.ReplaceFirst(TextHandler.GetString("QZXstarswonMess"), "[X]", $"{difficultyjustcompleted}")
                : TextHandler.GetString("QZ1starwonMess");
        popup.eventpanelsmallstarpanelnumber.textureIndex = difficulty;

        var isComplete = HasAllItsStars;
        Popup.eventsmallpanelcontrol = isComplete ? 0 : Popup.ClockStart;
        popup.xButton.upColour = isComplete ? Color.White : Color.Grey;
        DimHeader(dimmed: !isComplete);
        if (isComplete)
            popup.eventpanelsmall.hiddenRecursive = true;

        if (!isComplete || !IsPremium || !HasUserCollectedEverything() || !IsBonusPrizeCollected)
            QueueRewardsPage();
    }

    protected abstract void MarkCollected(ClaimKind kind, int level);

    /// <summary>Sets the page's header back behind the panel of the stars just won, or forward again.</summary>
    protected abstract void DimHeader(bool dimmed);

    protected virtual void QueueRewardsPage() => Popup.comp.QueueAPopup(Popup.popupid.SHOWING_EVENT_REWARDS, false);

    /// <summary>
    /// Claims a card once the account is known not to have it: another device may have claimed it since this one
    /// last read the cloud. The page then shows it as claimed.
    /// </summary>
    private void Claim(ClaimKind kind, int level, RewardStructure card, int price = 0)
    {
        // A claim that is refused must not replace the one whose overlay is showing. The cards are the account's that
        // won the stars: a device signed out of it pays none, and its page says so.
        if (IsOverlayRunning || OnceOnly.IsChecking || PlayerProgress.IsSignedOutOfTheProgressAccount(this))
            return;
        var pack = WhichPackIsActive();
        OnceOnly.Take(
            // A card claimed as its pass runs out is still paid, as its overlay would have been.
            isStillOwed: () => !IsOverlayRunning && WhichPackIsActive() == pack && !IsTaken(kind, level),
            give: () =>
            {
                (Claimant, ClaimedPack, collectedtype, collectedcardnum, collectedprice) = (
                    this,
                    pack,
                    kind,
                    level,
                    price
                );
                ClaimAPrize(card.type, AmountOf(card), card.data2);
            },
            taken: () => RefreshGarlandBadge()
        );
    }

    private bool IsTaken(ClaimKind kind, int level) =>
        kind switch
        {
            ClaimKind.BonusPrize => IsBonusPrizeCollected,
            ClaimKind.Premium => IsPremiumCardCollected(level),
            _ => IsRegularCardCollected(level),
        };
}
