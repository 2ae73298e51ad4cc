namespace Quiltara.Game;

/// <summary>The timed event pass: its schedule, its packs and their pictures.</summary>
public sealed partial class EventPass : Component
{
    /// <summary>The event packs built into this version.</summary>
    public const int NUMPACKSINTEGRATED = 24;

    public static EventPass m_component = null!;

    /// <summary>The single instance.</summary>
    public static EventPass comp => m_component;

    protected override void OnCreate() => m_component = this;

    public static bool includeeventtasks;

    /// <summary>The packs' names in release order, ended by "NULL".</summary>
    public readonly string[] eventorder = [.. PackTable.Events.Select(pack => pack.Word), "NULL"];

    // TODO(events): fill the picture lists, which are indexed by visual style, pack or award, at start.
    public string[] evpicanimations = [];
    public static string[] evdecorations = [];
    public static string[] pwicons2 = [];
    public static string[] gallerystyleitemset = [];
    public static string[] gallerystyleitembackgrounds = [];
    public static string[] gallerystyleitemheader = [];
    public static string[] gallerystyleitemframe = [];
    public static string[] gallerystyleitemextra = [];

    /// <summary>The master switch of the event pass.</summary>
    public static bool eventpassallowed = true;

    /// <summary>Whether the scheduled event's start has passed.</summary>
    public static bool HasEventStarted() =>
        eventpassallowed
        && PlayerProgress.EventPassStartTimeStamp != -1
        && PlayerProgress.EventPassStartTimeStamp < PlayerProgress.GetBigTimeStamp();

    // TODO(events): read the schedule.
    public static bool HasEventEnded() => true;

    // TODO(events): read the schedule.
    public static bool IsEventInGracePeriodToCollectRewards() => false;

    // TODO(events): whether an event runs for this player.
    public bool InAnEventActive() => false;

    // TODO(events): the seconds left.
    public int HowLongToRun() => 0;

    // TODO(events): count the completed puzzles.
    public bool HasPlayerBeatenEnoughPuzzlesToPlayEvent() => false;

    /// <summary>The packs released so far; the newest stays hidden until its event starts.</summary>
    public int HowManyEventPacksVisible() =>
        eventpassallowed ? Math.Max(0, PlayerProgress.EventPassCurrentPackOpen - (HasEventStarted() ? 0 : 1)) : 0;

    // TODO(events): the newest of them.
    public int WhichPackIsActive() => 0;

    // TODO(events): whether there is any.
    public bool IsEventStreamVisible() => false;

    /// <summary>The name of an event pack, counted from 0; "NULL" for one that is not built in.</summary>
    public string GetEventPackName(int packnum) =>
        packnum is >= 0 and < NUMPACKSINTEGRATED ? eventorder[packnum] : "NULL";

    // TODO(events): the running event's title.
    public string GetEventNameString() => "";

    // TODO(events): its pack's title.
    public string GetEventPackNameString() => "";

    // TODO(events): cache the reward cards' texts.
    /// <summary>Hands every pack's puzzle file to the catalogue.</summary>
    public void InitialiseEventPuzzleData()
    {
        foreach (var pack in PackTable.Events)
            TextDataCreator.comp.setupEventPassStorePuzzles(pack.DataFile, pack.Number - Packs.FirstEvent, pack.Word);
    }

    // TODO(events): unlock a group of puzzles.
    public void UnlockEventPuzzlesFromData(int typetounlock) { }

    // TODO(events): write the garland's badge; true hides it.
    public bool WorkOutGarlandNotifications() => true;

    // TODO(events): enable the menu again if it is showing.
    public void RestoreScreenandButtonsOnEventPanelDismiss() { }

    // TODO(events): enable the menu again.
    public void ForceRestoreScreenandButtonsOnEventPanelDismiss() { }
}
