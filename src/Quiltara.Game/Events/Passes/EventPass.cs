using Quiltara.Services;
using static Quiltara.Game.PlayerProgress;

namespace Quiltara.Game;

/// <summary>The timed event pass, whose packs are released one at a time.</summary>
public sealed partial class EventPass : StarPass
{
    /// <summary>The event packs built into this version.</summary>
    public const int NUMPACKSINTEGRATED = 24;

    private const int CheatLength = 22 * TimeStamps.Day;

    public static EventPass m_component = null!;

    /// <summary>The master switch of the event pass.</summary>
    public static bool eventpassallowed = true;

    /// <summary>Whether the panels offer the tasks page.</summary>
    public static bool includeeventtasks;

    /// <summary>The packs' names in release order.</summary>
    public readonly string[] eventorder = [.. PackTable.Events.Select(pack => pack.Word)];

    /// <summary>The single instance.</summary>
    public static EventPass comp => m_component;

    public override bool IsActive => InAnEventActive();

    public override PassWindow Window => Schedule;

    public override int StarsHeld
    {
        get => eventpassstarsheld;
        set => SetEventPassStarsHeld(value);
    }

    public override int StarsDisplayed
    {
        get => eventpassstarsdisplayed;
        set => Seteventpassstarsdisplayed(value);
    }

    public override bool IsPremium => GetIsThisEventsPremiumStreamUnlocked(WhichPackIsActive()) == 1;

    public override bool IsBonusPrizeCollected => eventpasspremiumprizecollected == 1;

    public override IReadOnlyList<RewardStructure> RegularCards => regularrewards;

    public override IReadOnlyList<RewardStructure> PremiumCards => premiumrewards;

    protected override IReadOnlyList<string> PackNames => eventorder;

    protected override int VisiblePacks => HowManyEventPacksVisible();

    protected override NuiText GarlandBadge => FrontEnd.comp.EventGarlandNotificationText;

    protected override UnlockPlan Plan => UnlockPlan.ForEvents;

    private static PassWindow Schedule =>
        new(
            eventpassallowed ? EventPassStartTimeStamp : PassWindow.Unscheduled,
            EventTimeLengthInSeconds,
            EventGracePeriodToCollectRewards,
            GetBigTimeStamp()
        );

    public static bool HasEventStarted() => Schedule.HasStarted;

    public static bool HasEventEnded() => Schedule.HasEnded;

    public static bool HasEventLessThan5Days() => Schedule.HasLessThanFiveDays;

    public static bool IsEventInGracePeriodToCollectRewards() => Schedule.IsInGrace;

    /// <summary>Whether an event runs for this player; never while a mosaic does.</summary>
    public bool InAnEventActive()
    {
        if (
            MosaicEventPass.comp.IsAMosaicEventActive()
            || !HasPlayerBeatenEnoughPuzzlesToPlayEvent()
            || !Schedule.Admits(EverBeenInAnEvent != 0)
        )
            return false;
        SetEverBeenInAnEvent();
        PassSchedule.Admit(mosaic: false);
        return true;
    }

    /// <summary>The packs released so far; the newest stays hidden until its event starts.</summary>
    public int HowManyEventPacksVisible() =>
        eventpassallowed ? Math.Max(0, EventPassCurrentPackOpen - (HasEventStarted() ? 0 : 1)) : 0;

    public bool IsEventStreamVisible() => HowManyEventPacksVisible() > 0;

    /// <summary>The name of an event pack, counted from 0; "NULL" for one that is not built in.</summary>
    public string GetEventPackName(int packnum) => PackName(packnum);

    public string GetEventNameString() => EventTitle;

    public string GetEventPackNameString() => PackTitle;

    /// <summary>Only the tasks page's first two tasks are in use.</summary>
    public bool IsTaskActive(int tasknum) => tasknum is 0 or 1;

    /// <summary>Makes every pack's puzzles known to the catalogue.</summary>
    public void InitialiseEventPuzzleData()
    {
        foreach (var (packnum, name) in eventorder.Index())
            TextDataCreator.comp.setupEventPassStorePuzzles("HVQZ_Puzzle" + name, packnum, name);
        CacheCardTexts();
        EVDecorationsMess = TextHandler.GetString("QZDecorationsMess");
    }

    /// <summary>Writes the garland's badge; true hides it.</summary>
    public bool WorkOutGarlandNotifications() => RefreshGarlandBadge();

    /// <summary>Gives the main menu its buttons back, whatever screen is showing.</summary>
    public void ForceRestoreScreenandButtonsOnEventPanelDismiss() => SetMenuDisabled(false);

    public override bool IsRegularCardCollected(int level) => eventpassnormalrewardscollected[level] == 1;

    public override bool IsPremiumCardCollected(int level) => eventpasspremiumrewardscollected[level] == 1;

    public override void UnlockfromList(IEnumerable<int> puzzles)
    {
        foreach (var puzzle in puzzles)
            UnlockAnEventPuzzle(WhichPackIsActive(), puzzle);
    }

    public override void CheatToOpenEvent(int num)
    {
        EventPassCurrentPackOpen = FBEventPassCurrentPackOpen = num + 1;
        EventPassStartTimeStamp = FBEventPassStartTimeStamp = LastMidnight;
        EventTimeLengthInSeconds = FBEventTimeLengthInSeconds = CheatLength;
        RestartEventPass();
    }

    protected override void OnCreate() => m_component = this;

    protected override void Start() => Popup.MAXGALLERYITEMS = StyleNames.Length - 1;

    protected override void MarkCollected(ClaimKind kind, int level)
    {
        if (kind == ClaimKind.Regular)
            Seteventpassnormalrewardscollected(level, 1);
        else if (kind == ClaimKind.Premium)
            Seteventpasspremiumrewardscollected(level, 1);
        else
            Seteventpasspremiumprizecollected(1);
    }

    protected override void DimHeader(bool dimmed)
    {
        var popup = Popup.comp;
        popup.eventpaneltitlebar.colour = popup.eventpanelanimatedpack.colour = dimmed ? Color.Grey : Color.White;
        popup.eventpaneltitlebartext.colour = dimmed ? Color.Grey : Popup.EventGold;
    }
}
