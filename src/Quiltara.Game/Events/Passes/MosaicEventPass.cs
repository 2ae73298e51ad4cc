using Quiltara.Services;
using static Quiltara.Game.EventPass;
using static Quiltara.Game.PlayerProgress;

namespace Quiltara.Game;

/// <summary>The timed mosaic event pass, which takes the event pass's place while it runs.</summary>
public sealed partial class MosaicEventPass : StarPass
{
    /// <summary>The mosaic packs built into this version.</summary>
    public const int NUMPACKSINTEGRATED = 13;

    private const int CheatLength = 21 * TimeStamps.Day;

    /// <summary>The packs' icons in release order.</summary>
    public static readonly string[] MosaicIcons = [.. PackTable.Mosaics.Select(pack => pack.Icon)];

    public static MosaicEventPass m_component = null!;

    /// <summary>The master switch of the mosaic event pass.</summary>
    public static bool mosaiceventpassallowed = true;

    /// <summary>The packs' names in release order.</summary>
    public readonly string[] eventorder = [.. PackTable.Mosaics.Select(pack => pack.Word)];

    /// <summary>The single instance.</summary>
    public static MosaicEventPass comp => m_component;

    public override bool IsActive => IsAMosaicEventActive();

    public override PassWindow Window => Schedule;

    public override int StarsHeld
    {
        get => mosaiceventpassstarsheld;
        set => SetMosaicEventPassStarsHeld(value);
    }

    public override int StarsDisplayed
    {
        get => mosaiceventpassstarsdisplayed;
        set => SetMosaiceventpassstarsdisplayed(value);
    }

    public override bool IsPremium => GetIsThisMosaicEventsPremiumStreamUnlocked(WhichPackIsActive()) == 1;

    public override bool IsBonusPrizeCollected => mosaiceventpasspremiumprizecollected == 1;

    public override IReadOnlyList<RewardStructure> RegularCards => regularrewards;

    public override IReadOnlyList<RewardStructure> PremiumCards => premiumrewards;

    protected override IReadOnlyList<string> PackNames => eventorder;

    protected override int VisiblePacks => HowManyMosaicEventPacksVisible();

    protected override NuiText GarlandBadge => FrontEnd.comp.MosaicEventGarlandNotificationText;

    protected override UnlockPlan Plan => UnlockPlan.ForMosaic(eventorder[WhichPackIsActive()]);

    /// <summary>The seconds until the rewards can no longer be collected.</summary>
    public static int SecondsLeftToCollect =>
        MosaicEventPassStartTimeStamp
        + MosaicEventTimeLengthInSeconds
        + MosaicEventGracePeriodToCollectRewards
        - GetBigTimeStamp();

    private static PassWindow Schedule =>
        new(
            mosaiceventpassallowed ? MosaicEventPassStartTimeStamp : PassWindow.Unscheduled,
            MosaicEventTimeLengthInSeconds,
            MosaicEventGracePeriodToCollectRewards,
            GetBigTimeStamp()
        );

    public static bool HasMosaicEventStarted() => Schedule.HasStarted;

    public static bool HasMosaicEventEnded() => Schedule.HasEnded;

    public static bool HasMosaicEventLessThan5Days() => Schedule.HasLessThanFiveDays;

    public static bool IsMosaicEventInGracePeriodToCollectRewards() => Schedule.IsInGrace;

    /// <summary>Whether a mosaic event runs for this player.</summary>
    public bool IsAMosaicEventActive()
    {
        if (!HasPlayerBeatenEnoughPuzzlesToPlayEvent() || !Schedule.Admits(MosaicEverBeenInAnEvent != 0))
            return false;
        SetMosaicEverBeenInAnEvent();
        PassSchedule.Admit(mosaic: true);
        return true;
    }

    /// <summary>The packs released so far. Asking also keeps the garland's and the store's pictures on the running one.</summary>
    public int HowManyMosaicEventPacksVisible()
    {
        var newest = MosaicEventPassCurrentPackOpen;
        if (!mosaiceventpassallowed || newest < 0)
            return 0;
        if (!HasMosaicEventStarted())
            return newest;

        // The progress store asks while it loads, before any screen is built.
        FrontEnd.comp.MosaicEventGarlandOverlayPicture?.textureIndex = newest;
        Popup.comp.mosaiceventpaneliconforstore?.textureIndex = newest;
        return newest + 1;
    }

    public bool IsMosaicEventStreamVisible() => HowManyMosaicEventPacksVisible() > 0;

    /// <summary>The name of a mosaic pack, counted from 0; "NULL" for one that is not built in.</summary>
    public string GetMosaicEventPackName(int packnum) => PackName(packnum);

    public string GetMosaicEventNameString() => EventTitle;

    public string GetMosaicEventPackNameString() => PackTitle;

    /// <summary>Makes every pack's puzzles known to the catalogue.</summary>
    public void InitialiseMosaicEventPuzzleData()
    {
        foreach (var (packnum, name) in eventorder.Index())
            TextDataCreator.comp.setupMosaicEventPassStorePuzzles("HVQZ_MosaicPicture" + name, packnum, name);
        CacheCardTexts();
    }

    /// <summary>The number of tiles in a group of the running pack.</summary>
    public int howmanypuzzlestounlock(int typetounlock) => Plan.SizeOf(typetounlock);

    /// <summary>The adverts that open a premium puzzle card without the premium stream.</summary>
    public int GetPremiumCardsNumAdverts(int cardnum) => premiumrewards[cardnum].numadverts;

    /// <summary>The tokens that a card opened by adverts then costs.</summary>
    public int GetPremiumCardsNumTokensCost(int cardnum) => premiumrewards[cardnum].tokencost;

    /// <summary>Writes the garland's badge; true hides it.</summary>
    public bool WorkOutMosaicGarlandNotifications() => RefreshGarlandBadge();

    /// <summary>Whether a puzzle card up to the level being worked on is still to be collected.</summary>
    public bool AreThereOpenButUnclaimedRewards() =>
        Enumerable
            .Range(0, GetLevelAt(StarsHeld) + 1)
            .Any(level =>
                regularrewards[level].type == rewardtypes.PUZZLES && !IsRegularCardCollected(level)
                || IsPremium && premiumrewards[level].type == rewardtypes.PUZZLES && !IsPremiumCardCollected(level)
            );

    /// <summary>Gives the main menu its buttons back, whatever screen is showing.</summary>
    public void ForceRestoreScreenandButtonsOnMosaicEventPanelDismiss() => SetMenuDisabled(false);

    public override bool IsRegularCardCollected(int level) => mosaiceventpassnormalrewardscollected[level] == 1;

    public override bool IsPremiumCardCollected(int level) => mosaiceventpasspremiumrewardscollected[level] == 1;

    public override bool CanAdvertsOpen(int level) =>
        AllowAdsForMosaicPuzzles && premiumrewards[level].type == rewardtypes.PUZZLES;

    public override void UnlockfromList(IEnumerable<int> puzzles)
    {
        foreach (var tile in puzzles)
            UnlockAMosaicEventPuzzle(WhichPackIsActive(), tile);
    }

    public override void CheatToOpenEvent(int num)
    {
        MosaicEventPassCurrentPackOpen = FBMosaicEventPassCurrentPackOpen = num;
        MosaicEventPassStartTimeStamp = FBMosaicEventPassStartTimeStamp = LastMidnight;
        MosaicEventTimeLengthInSeconds = FBMosaicEventTimeLengthInSeconds = CheatLength;
        RestartMosaicEventPass();
    }

    /// <summary>Marks every tile of a pack but the last as solved.</summary>
    public void CheatToMostlyCompleteEvent(int num)
    {
        var tiles = MosaicEventPackPuzzleStatus.AsSpan(num * MAXMOSAICEVENTPACKPUZZLES, MAXMOSAICEVENTPACKPUZZLES);
        tiles.Fill(PuzzleStatus.Completed);
        tiles[^1] = PuzzleStatus.NotStarted;
    }

    protected override void OnCreate() => m_component = this;

    protected override void DrawMoreCheats()
    {
        var mostlyComplete = "mostly complete " + PackName(1);
        if (Gui.Button(mostlyComplete, ButtonSize, SmallText))
        {
            CheatToMostlyCompleteEvent(1);
            opentext = mostlyComplete;
        }
        if (Gui.Button("Zero mosaic Ads Watched", ButtonSize, SmallText))
        {
            for (var level = 0; level < Levels; level++)
                SetMosaiceventpasspremiumadswatched(level, 0);
            opentext = "Zeroed Mosaic Ads Watched " + SceneObject.Name;
        }
    }

    protected override void MarkCollected(ClaimKind kind, int level)
    {
        if (kind == ClaimKind.Regular)
            SetMosaiceventpassnormalrewardscollected(level, 1);
        else if (kind == ClaimKind.Premium)
            SetMosaiceventpasspremiumrewardscollected(level, 1);
        else
            SetMosaiceventpasspremiumprizecollected(1);
    }

    protected override void DimHeader(bool dimmed)
    {
        if (!dimmed)
            Popup.comp.eventpaneltitlebar.colour = Color.White;
    }

    protected override void QueueRewardsPage()
    {
        // Solving a tile doesn't offer the daily reward as other puzzles do, so it is offered here.
        if (
            !collecteddailyreward
            && !dailyrewardpopupshownfromUpdateIndividualPuzzle
            && !Popup.comp.IsQueuedOrShowing(Popup.popupid.GIVE_DAILY_REWARDS)
        )
            Popup.comp.QueueAPopup(Popup.popupid.GIVE_DAILY_REWARDS, false);
        base.QueueRewardsPage();
    }
}
