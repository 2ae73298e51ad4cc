namespace Quiltara.Game;

// The saved state of the tournament and of its sprint.
public static partial class PlayerProgress
{
    private const string NoTournamentID = "null";

    /// <summary>The long time stamp at which the running or last tournament started; -1 for none.</summary>
    public static int LastOrCurrentActiveSimpleTournamentStartTimeStamp;

    /// <summary>Seconds after a tournament's end in which its prize can be collected.</summary>
    public static int SimpleTournamentGracePeriodToCollectRewards;

    /// <summary>Points earned, and points that the table has shown so far.</summary>
    public static int SimpleTournamentpointsheld,
        SimpleTournamentpointsdisplayed;

    /// <summary>The schedule row of the tournament entered; -1 for none.</summary>
    public static int SimpleTournamentHasEntered;

    /// <summary>The id of the player's entry; "null" for none.</summary>
    public static string SimpleTournamentUIDusing = NoTournamentID;

    public static int SimpleTournamentHasCollected,
        EverBeenInATournament;

    /// <summary>0 no sprint, 1 started, 2 introduced on the table, 3 target reached, 4 prize sequence started.</summary>
    public static int sprintstatus;

    /// <summary>The place to reach (-1 for none), and the long time stamp by which to reach it.</summary>
    public static int positionforsprintprize,
        sprintendtime;

    public static int puzzlescompletedduringsprint,
        pointsearnedduringsprint;

    /// <summary>Records the entry into a tournament, or its end (-1).</summary>
    public static void SetSimpleTournamentHasEntered(int num, string uid)
    {
        SimpleTournamentUIDusing = uid;
        Store(ref SimpleTournamentHasEntered, num, SAVE_TOURNAMENT);
    }

    /// <summary>Records whether the prize is collected; collecting it takes the tournament off the offer bar.</summary>
    public static void SetSimpleTournamentHasCollected(int num)
    {
        Store(ref SimpleTournamentHasCollected, num, SAVE_TOURNAMENT);
        if (num == 1)
            Info.forceupdateofferbar = true;
    }

    /// <summary>Forgets the leaderboard's local copy of the player's entry.</summary>
    public static void EraseLocalScoreAndTimeStamp()
    {
        Preferences.DeleteKey("TournamentLocalScoreData_Key");
        DunmoLeaderboard.ForgetFormerIds();
        DunmoLeaderboard.ForgetUnsentScore();
    }

    public static int GetLastOrCurrentActiveSimpleTournamentStartTimeStamp() =>
        LastOrCurrentActiveSimpleTournamentStartTimeStamp;

    public static void SetLastOrCurrentActiveSimpleTournamentStartTimeStamp(int tm) =>
        Store(ref LastOrCurrentActiveSimpleTournamentStartTimeStamp, tm, SAVE_TOURNAMENT);

    public static int GetSimpleTournamentGracePeriodToCollectRewards() => SimpleTournamentGracePeriodToCollectRewards;

    public static int GetSimpleTournamentHasEntered() => SimpleTournamentHasEntered;

    public static int GetSimpleTournamentHasCollected() => SimpleTournamentHasCollected;

    public static string GetSimpleTournamentUIDusing() => SimpleTournamentUIDusing;

    public static int GetSimpleTournamentpointsHeld() => SimpleTournamentpointsheld;

    public static void SetSimpleTournamentpointsHeld(int num) =>
        Store(ref SimpleTournamentpointsheld, Held(num), SAVE_TOURNAMENT);

    public static int GetSimpleTournamentpointsDisplayed() => SimpleTournamentpointsdisplayed;

    public static void SetSimpleTournamentpointsdisplayed(int num) =>
        Store(ref SimpleTournamentpointsdisplayed, num, SAVE_TOURNAMENT);

    public static int GetEverBeenInATournament() => EverBeenInATournament;

    public static void SetEverBeenInATournament(int num) => StoreIfChanged(ref EverBeenInATournament, num);

    public static int getSprintStatus() => sprintstatus;

    public static void setSprintStatus(int status) => Store(ref sprintstatus, status, SAVE_TOURNAMENT);

    public static void setpositionforsprintprize(int position) =>
        Store(ref positionforsprintprize, position, SAVE_TOURNAMENT);

    public static void setsprintendtime(int time) => Store(ref sprintendtime, time, SAVE_TOURNAMENT);

    public static int getpuzzlescompletedduringsprint() => puzzlescompletedduringsprint;

    public static void setpuzzlescompletedduringsprint(int num) =>
        Store(ref puzzlescompletedduringsprint, num, SAVE_TOURNAMENT);

    public static int getpointsearnedduringsprint() => pointsearnedduringsprint;

    public static void setpointsearnedduringsprint(int num) =>
        Store(ref pointsearnedduringsprint, num, SAVE_TOURNAMENT);

    private static void CloseSprint()
    {
        setSprintStatus(0);
        positionforsprintprize = None;
        sprintendtime = puzzlescompletedduringsprint = pointsearnedduringsprint = 0;
    }
}
