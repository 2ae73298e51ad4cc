using static Quiltara.Game.PlayerProgress;

namespace Quiltara.Game;

/// <summary>Tournaments and their sprints: the schedule, the table and the prizes.</summary>
public sealed partial class Tournaments : Component
{
    private const int None = -1;
    private const int ScheduleRows = 300;
    private const int RowsWithGrace = 200;
    private const int PuzzlesToQualify = 50;

    public static Tournaments m_component = null!;
    public static bool tournamentsallowed = true;

    /// <summary>The active row of the schedule. Once there is one, it stays for the rest of the run.</summary>
    public static int whichtournamentindexactive = None;

    // The schedule, by row. A tournament's id names its collection on the leaderboard.
    public static readonly int[] numpeopleintournamentindex = new int[ScheduleRows];
    public static readonly int[] starttimestamptournamentindex = new int[ScheduleRows];
    public static readonly int[] endtimestamptournamentindex = new int[ScheduleRows];
    public static readonly string[] firebaseIDtournamentindex = new string[ScheduleRows];

    /// <summary>The single instance.</summary>
    public static Tournaments comp => m_component;

    /// <summary>Whether the player has scored in this tournament.</summary>
    public static bool HasEntered => SimpleTournamentHasEntered != None;

    private int SecondsLeft =>
        GetSimpleTournamentStartTimeStamp() + GetSimpleTournamentTimeLengthInSeconds() - GetBigTimeStamp();

    private bool IsScheduled => tournamentsallowed && GetSimpleTournamentStartTimeStamp() != None;

    private bool IsUnderWay => HasTournamentStarted() && !HasTournamentEnded();

    /// <summary>Whether the player takes part. Nobody is admitted in the second half; who was admitted stays.</summary>
    public static bool IsATournamentActive()
    {
        if (
            !tournamentsallowed
            || !comp.HasPlayerBeatenEnoughPuzzlesToPlayTournament()
            || !comp.HasTournamentStarted()
            || (comp.HasTournamentEnded() && !comp.IsTournamentInGracePeriodToCollectRewards())
            || (EverBeenInATournament == 0 && comp.IsTournamentMoreThan50PercentThrough())
        )
            return false;

        SetEverBeenInATournament(1);
        return true;
    }

    /// <summary>Loads the schedule, skipping lines that cannot be read, and finds the tournament that runs now.</summary>
    public void GetTournamentControlDataFromAWSFile()
    {
        whichtournamentindexactive = None;
        Array.Clear(numpeopleintournamentindex);
        Array.Clear(starttimestamptournamentindex);
        Array.Clear(endtimestamptournamentindex);
        Array.Fill(firebaseIDtournamentindex, "");

        var now = GetBigTimeStamp();
        var lines =
            TextUtils.Lines(Data.GetText("HVQZ_Tournaments"), TextUtils.LineFilter.Requiring("TOURNAMENT")) ?? [];
        foreach (var (row, line) in lines.Take(ScheduleRows).Index())
        {
            if (
                TextUtils.Cells(line) is not [_, var players, var start, var end, var id, ..]
                || !IsTime(start)
                || !IsTime(end)
            )
            {
                Log.Warning($"The tournament schedule's row {row} cannot be read.");
                continue;
            }

            numpeopleintournamentindex[row] = int.TryParse(players, CultureInfo.InvariantCulture, out var count)
                ? count
                : 0;
            starttimestamptournamentindex[row] = GetBigTimeStampFromTournamentTimestring(start);
            endtimestamptournamentindex[row] = GetBigTimeStampFromTournamentTimestring(end);
            firebaseIDtournamentindex[row] = id;
            if (starttimestamptournamentindex[row] <= now && now < endtimestamptournamentindex[row])
                whichtournamentindexactive = row;
        }

        static bool IsTime(string text) => text.Length >= 11 && (text[..8] + text[9..11]).All(char.IsAsciiDigit);
    }

    /// <summary>
    /// The time stamp of a time written as "DDMMYYYY HH": universal time when a "Z" follows, else local time. A day
    /// or an hour out of range counts on.
    /// </summary>
    public static int GetBigTimeStampFromTournamentTimestring(string text)
    {
        var (day, month, year, hour) = (Number(0..2), Number(2..4), Number(4..8), Number(9..11));
        var kind = text.AsSpan(11).StartsWith("Z") ? DateTimeKind.Utc : DateTimeKind.Unspecified;
        var time = new DateTime(Math.Clamp(year, 1, 9998), Math.Clamp(month, 1, 12), 1, 0, 0, 0, kind)
            .AddDays(day - 1)
            .AddHours(hour);
        return TimeStamps.Of(time);

        int Number(Range digits) => int.Parse(text.AsSpan(digits), CultureInfo.InvariantCulture);
    }

    /// <summary>Finds the last row that is running or in its grace period.</summary>
    public void FindWhichActiveTournamentIndex()
    {
        var now = GetBigTimeStamp();
        whichtournamentindexactive = None;
        for (var row = 0; row < RowsWithGrace; row++)
        {
            if (
                numpeopleintournamentindex[row] != 0
                && starttimestamptournamentindex[row] <= now
                && now < endtimestamptournamentindex[row] + SimpleTournamentGracePeriodToCollectRewards
            )
                whichtournamentindexactive = row;
        }
    }

    /// <summary>Allows no tournament for the rest of the run.</summary>
    public void SwitchOffTournaments() => tournamentsallowed = false;

    /// <summary>The active tournament's start, or -1.</summary>
    public int GetSimpleTournamentStartTimeStamp() =>
        ActiveRow() is not None and var row ? starttimestamptournamentindex[row] : None;

    /// <summary>The active tournament's length, or -1.</summary>
    public int GetSimpleTournamentTimeLengthInSeconds() =>
        ActiveRow() is not None and var row
            ? endtimestamptournamentindex[row] - starttimestamptournamentindex[row]
            : None;

    /// <summary>Whether the start has passed. On meeting a new tournament it forgets the last one.</summary>
    public bool HasTournamentStarted()
    {
        if (!IsScheduled)
            return false;

        var start = GetSimpleTournamentStartTimeStamp();
        if (start != LastOrCurrentActiveSimpleTournamentStartTimeStamp)
            BeginTournament(start);
        return start < GetBigTimeStamp();
    }

    public bool HasTournamentEnded() => !IsScheduled || SecondsLeft < 0;

    /// <summary>Whether the tournament is over and its prize can still be collected.</summary>
    public bool IsTournamentInGracePeriodToCollectRewards() =>
        SimpleTournamentHasCollected != 1
        && IsScheduled
        && SecondsLeft is < 0 and var left
        && left + SimpleTournamentGracePeriodToCollectRewards > 0;

    public bool HasPlayerBeatenEnoughPuzzlesToPlayTournament() =>
        GetTotalNumberofSectionsCompletedOverallPacks() >= PuzzlesToQualify;

    /// <summary>Also true before the start and after the end.</summary>
    public bool IsTournamentMoreThan50PercentThrough() =>
        HowLongToRun() <= Math.Max(GetSimpleTournamentTimeLengthInSeconds() / 2, 0);

    public bool IsThereMoreThan2HoursLeft() => HowLongToRun() > 2 * TimeStamps.Hour;

    public bool IsTournamentPastFirstDay() =>
        HasTournamentStarted()
        && (HasTournamentEnded() || GetBigTimeStamp() - GetSimpleTournamentStartTimeStamp() > TimeStamps.Day);

    /// <summary>The seconds left while the tournament runs, else 0.</summary>
    public int HowLongToRun() => IsUnderWay ? SecondsLeft : 0;

    /// <summary>The active tournament's id; empty when there is none.</summary>
    public string GetTournamentIDString() =>
        whichtournamentindexactive == None ? "" : firebaseIDtournamentindex[whichtournamentindexactive];

    protected override void OnCreate()
    {
        m_component = this;
        FrbsAuth.OnSignedInEvent += GiveEntriesToAccount;
    }

    protected override void OnDestroy() => FrbsAuth.OnSignedInEvent -= GiveEntriesToAccount;

    /// <summary>
    /// An entry stays with the account that it was made under. One made signed out goes with the next sign-in to the
    /// account whose progress the device holds (for a fresh install, its first), with what it scored, in every table;
    /// the device takes up that account's entries again when it takes up its shelved progress. The anonymous user
    /// that a sign-out leaves is nobody's account, and another account signed in to takes up its own progress,
    /// entries included: neither takes anything from the account left. A device with no entry joins the account's.
    /// </summary>
    public async void GiveEntriesToAccount()
    {
        if (
            FrbsAuth.Instance.CurrentUser is not { IsAnonymous: false, UserId: { Length: > 0 } account }
            || IsAwaitingTheAccountsOwnProgress
        )
            return;
        GiveKeptEntryTo(account);
        if (!HasEntered)
        {
            JoinTheAccountsEntry();
            return;
        }
        // The progress that holds the entry is the account's, so its place is too, even once the tournament is over.
        if (ScoreData.AccountOf(SimpleTournamentUIDusing) == account)
            return;

        var id = ScoreData.IdUnder(account, SimpleTournamentUIDusing);
        SetSimpleTournamentHasEntered(SimpleTournamentHasEntered, id);
        await DunmoLeaderboard.GiveEntryTo(
            account,
            whichtournamentindexactive == None ? null : GetTournamentIDString()
        );
    }

    /// <summary>
    /// A device that has not entered the running tournament joins it where its account has, from any other device:
    /// it shows the account's row and place, and the place is paid once, as the account's.
    /// </summary>
    public async void JoinTheAccountsEntry()
    {
        if (
            FrbsAuth.Instance.CurrentUser is not { IsAnonymous: false, UserId: { Length: > 0 } account }
            || IsAwaitingTheAccountsOwnProgress
            || HasEntered
        )
            return;
        // The schedule was read before the device knew the account, whose own tournament may be another.
        GetTournamentControlDataFromAWSFile();
        if (ActiveRow() == None || !IsUnderWay)
            return;
        var (tournament, eventId) = (whichtournamentindexactive, GetTournamentIDString());
        var id = $"{account}-{unchecked((int)Clock.Now.Ticks):x}";
        if (await DunmoLeaderboard.JoinAccount(account, eventId, id, PlayerName) is null)
            return;
        // The player may have entered, or left the account, while the cloud was asked.
        if (HasEntered || FrbsAuth.Instance.CurrentUser?.UserId != account || whichtournamentindexactive != tournament)
            return;
        // The account was admitted, whichever half of the week the device joins in.
        SetEverBeenInATournament(1);
        SetSimpleTournamentHasEntered(tournament, id);
        GetScoresEtcFromCloud();
    }

    protected override void Start()
    {
        GetTournamentControlDataFromAWSFile();
        ClearTable();
    }

    protected override void Update() => SendWhatFailedToGoOut();

    private int ActiveRow()
    {
        if (whichtournamentindexactive == None)
            FindWhichActiveTournamentIndex();
        return whichtournamentindexactive;
    }

    private static void BeginTournament(int start) => MoveToTournament(start);
}
