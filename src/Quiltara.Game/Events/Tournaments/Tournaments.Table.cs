using static Quiltara.Game.PlayerProgress;

namespace Quiltara.Game;

// The player's points, and the table that is built from the leaderboard.
public partial class Tournaments
{
    public const int Avatars = 7;
    public const float RowHeight = 100;

    private const int TableRows = 50;
    private const int FewestRows = 5;
    private const int UsualPlayers = 30;
    private const int PlacesOnPage = 7;
    private const int SecondsBetweenReads = 10;
    private const uint NameSeed = 123;
    private const string EmptyName = "---";

    public static int LastPointsAwardedInTournament;

    /// <summary>When the leaderboard last gave entries; -1 until it has.</summary>
    public static int tournamentpolltime = None;

    /// <summary>The table's scroll: 0 at the top, falling by <see cref="RowHeight"/> a row.</summary>
    public static float tournamentyco;

    // The table, first place first.
    public readonly int[] sortedscores = new int[TableRows];
    public readonly string[] sortednames = new string[TableRows];
    public readonly int[] sortedavatars = new int[TableRows];

    /// <summary>The player's place, counted from 1; 0 until the table has been read.</summary>
    public int playerpositionintable;

    // What the other players are shown as, by slot.
    private readonly int[] dummyavatars = [.. Enumerable.Range(0, TableRows).Select(slot => slot % 10 % Avatars)];
    private readonly string[] dummynames = new string[TableRows];

    public bool IsPlaceKnown => playerpositionintable != 0;

    /// <summary>The number of rows that the page shows.</summary>
    public int GetNumberOfPlayersInTournament() =>
        whichtournamentindexactive == None
            ? UsualPlayers
            : Math.Clamp(numpeopleintournamentindex[whichtournamentindexactive], FewestRows, TableRows);

    public string GetNameInTable(int row) => (uint)row < TableRows ? sortednames[row] : "NA";

    public int GetScoreInTable(int row) => (uint)row < TableRows ? sortedscores[row] : 0;

    public int GetAvatarInTable(int row) => (uint)row < TableRows ? sortedavatars[row] : 0;

    public int GetPlayersPositionInTable() => playerpositionintable;

    /// <summary>Shows a changed name or avatar in the player's row.</summary>
    public void UpdateNameAndAvatar()
    {
        if (playerpositionintable - 1 is >= 0 and < TableRows and var row)
            (sortednames[row], sortedavatars[row]) = (PlayerName, PlayerAvatarID);
        Popup.comp.UpdateTournamentTablePage();
    }

    /// <summary>The nearest scroll that the table can take.</summary>
    public float WithinScrollRange(float y) =>
        Math.Max(Math.Min(y, 0), -RowHeight * (GetNumberOfPlayersInTournament() - PlacesOnPage) + 2);

    public void SetTournamentYco(float y) => tournamentyco = WithinScrollRange(y);

    public float GetTournamentYco() => tournamentyco;

    /// <summary>Scrolls the player's row into view.</summary>
    public void ForceYcoToPlayer() => SetTournamentYco(Math.Max(0, playerpositionintable - 6) * -RowHeight);

    /// <summary>Scores the puzzle just solved; the first one enters the player.</summary>
    public void IncreasePlayersScore()
    {
        if (!IsATournamentActive() || IsTournamentInGracePeriodToCollectRewards())
            return;

        var points = TextDataCreator.comp.getDifficulty(Grid.comp.validGrids[0], FrontEnd.comp.whichpuzzlepack) + 1;
        LastPointsAwardedInTournament = points;
        SetSimpleTournamentpointsHeld(SimpleTournamentpointsheld + points);
        if (sprintstatus != SprintStatus.None)
        {
            setpuzzlescompletedduringsprint(puzzlescompletedduringsprint + 1);
            setpointsearnedduringsprint(pointsearnedduringsprint + points);
        }
        Info.comp.AnnounceTournamentPoints(points);

        if (!HasEntered)
            SetSimpleTournamentHasEntered(
                whichtournamentindexactive,
                $"{EntryAccount}-{unchecked((int)Clock.Now.Ticks):x}"
            );
        SavePlayersScoreToCloud();
        GetScoresEtcFromCloud();
    }

    /// <summary>
    /// Whose a new entry is: the signed-in user's, unless the device still holds the progress of an account that it
    /// has signed out of for another, which the entry is part of.
    /// </summary>
    private static string? EntryAccount =>
        IsAwaitingTheAccountsOwnProgress ? ProgressAccount : FrbsAuth.Instance.CurrentUser?.UserId;

    // How often a score that failed to go out is tried again while the device is online.
    private const float UnsentRetrySeconds = 30;

    private float nextUnsentTry;
    private bool wasOnline;
    private bool sendingUnsent;

    /// <summary>
    /// Sends what failed to go out as soon as the cloud can be reached: at a start, on each return online, and again
    /// every half minute while it waits. The table's read sends it too. Looked at every frame, and so allocates
    /// nothing unless there is something to send.
    /// </summary>
    private void SendWhatFailedToGoOut()
    {
        var returned = App.IsOnline && !wasOnline;
        wasOnline = App.IsOnline;
        if (returned)
            nextUnsentTry = nextShelfLook = 0;
        SendWhatWaitsOnShelves();
        if (
            !App.IsOnline
            || sendingUnsent
            || Time.RealElapsed < nextUnsentTry
            || whichtournamentindexactive == None
            // Only the entry of the tournament that runs now: another one's waits to be erased with it.
            || SimpleTournamentHasEntered != whichtournamentindexactive
            || !DunmoLeaderboard.IsAnythingWaiting
        )
            return;
        nextUnsentTry = Time.RealElapsed + UnsentRetrySeconds;
        SendUnsent();
    }

    /// <summary>
    /// The tournament whose entry has a score that waits to be sent, for progress about to be set aside; null when
    /// nothing waits, or the entry is of another tournament than the one that runs, or the cloud cannot be reached.
    /// </summary>
    public string? TournamentOfWhatWaits() =>
        App.IsOnline
        && whichtournamentindexactive != None
        && SimpleTournamentHasEntered == whichtournamentindexactive
        && DunmoLeaderboard.IsAnythingWaiting
            ? GetTournamentIDString()
            : null;

    private float nextShelfLook;

    /// <summary>Whether a shelf may hold a score that waits: so at a start, and after a take-up that shelved one.</summary>
    public bool AShelfMayWait { get; set; } = true;

    // What waits for an account whose progress is set aside here goes out for it too, looked for every half minute
    // while a shelf may hold some, so that a device with none reads nothing.
    private void SendWhatWaitsOnShelves()
    {
        if (
            !AShelfMayWait
            || !App.IsOnline
            || sendingUnsent
            || Time.RealElapsed < nextShelfLook
            || whichtournamentindexactive == None
        )
            return;
        nextShelfLook = Time.RealElapsed + UnsentRetrySeconds;
        if (ShelvesWithAScoreWaitingIn(whichtournamentindexactive) is { } shelves)
            SendFromShelves(shelves);
        else
            AShelfMayWait = false;
    }

    private async void SendFromShelves(List<string> shelves)
    {
        sendingUnsent = true;
        try
        {
            foreach (var shelf in shelves)
                await DunmoLeaderboard.SendWhatWaitsSetAside(shelf, GetTournamentIDString());
        }
        finally
        {
            sendingUnsent = false;
        }
    }

    private async void SendUnsent()
    {
        sendingUnsent = true;
        try
        {
            await DunmoLeaderboard.SendWhatWaits(GetTournamentIDString());
        }
        finally
        {
            sendingUnsent = false;
        }
    }

    /// <summary>Sends the player's points. After a failure they go as soon as the cloud can be reached.</summary>
    public async void SavePlayersScoreToCloud()
    {
        if (whichtournamentindexactive == None)
            return;

        await DunmoLeaderboard.CreateUpdateScoreData(
            SimpleTournamentUIDusing,
            PlayerName,
            SimpleTournamentpointsheld,
            GetTournamentIDString(),
            ToSaveOnLocal: true,
            ToSaveOnCloud: true
        );
    }

    /// <summary>Refreshes the table if the player has entered.</summary>
    public void GetScoresEtcFromCloud()
    {
        if (HasEntered)
            GetScoresFromCloud(checkforsprint: false);
    }

    /// <summary>Reads the leaderboard and rebuilds the table; an empty answer leaves it as it is.</summary>
    public async void GetScoresFromCloud(bool checkforsprint)
    {
        if (whichtournamentindexactive == None)
            return;

        var board = await DunmoLeaderboard.GetLeaderboardStateNoSort(
            GetTournamentIDString(),
            SecondsBetweenReads,
            UsualPlayers
        );
        if (board.Count == 0)
            return;

        tournamentpolltime = GetBigTimeStamp();
        FillTable(board);
        ForceYcoToPlayer();
        ShowPlaceOnBadges();
        if (!checkforsprint)
            return;

        SeeIfTriggerSprint();
        SeeIfSprintPrizeAvailableForCollection();
    }

    /// <summary>
    /// Writes the place on the garland's and the offer bar's badges, or, once the tournament is over and its prize
    /// waits, "!". Cheap enough for every frame: a badge is only written when what it says changes.
    /// </summary>
    public void ShowPlaceOnBadges()
    {
        var shown = IsTournamentInGracePeriodToCollectRewards() ? PrizeWaits : playerpositionintable;
        // Until the table has been read there is no place to tell.
        if (shown == placeOnBadges || shown == 0)
            return;
        placeOnBadges = shown;
        ShowPlace(FrontEnd.comp.TournamentGarlandNotificationText, shown);
        ShowPlace(Info.comp.OfferBarTournamentGarlandNotificationText, shown);
    }

    private const int PrizeWaits = -2;

    /// <summary>What the place badges last said: a place, or <see cref="PrizeWaits"/>.</summary>
    private int placeOnBadges = int.MinValue;

    private static void ShowPlace(NuiText badge, int place)
    {
        if (place == PrizeWaits)
            badge.Scaled(0.45f).text = "!";
        else
            badge.Scaled(place < 10 ? 0.45f : 0.35f, 0.45f).ShowNumber(place);
    }

    /// <summary>Drops what was read of another account's table, so that its rows, place and badges are read afresh.</summary>
    public void ForgetTheTable()
    {
        ClearTable();
        tournamentpolltime = None;
        placeOnBadges = int.MinValue;
    }

    private void ClearTable()
    {
        playerpositionintable = 0;
        Array.Clear(sortedscores);
        Array.Fill(sortednames, EmptyName);
        Array.Clear(sortedavatars);
        SetTournamentYco(0);
    }

    /// <summary>The player's entry is the board's last. Of equal scores the later entry ranks higher, and the player's lowest.</summary>
    private void FillTable(List<ScoreData> board)
    {
        var own = new Standing(PlayerName, PlayerAvatarID, board[^1].Score, IsPlayer: true);
        var players = Math.Clamp(numpeopleintournamentindex[whichtournamentindexactive], 0, TableRows);
        var standings = board
            .SkipLast(1)
            .OrderByDescending(entry => entry.timeStamp)
            .Select(Disguise)
            .Append(own)
            .OrderByDescending(standing => standing.Score)
            .ToList();

        ClearTable();
        playerpositionintable = standings.FindIndex(standing => standing.IsPlayer) + 1;
        foreach (var (row, standing) in standings.Take(players).Index())
            (sortednames[row], sortedavatars[row], sortedscores[row], _) = standing;
    }

    /// <summary>Nobody sees what another player typed. The name comes from the entry alone, so all devices agree on it.</summary>
    private Standing Disguise(ScoreData entry, int index)
    {
        var slot = TableRows - 1 - index;
        TextDataCreator.SetSeed(unchecked((uint)entry.timeStamp), NameSeed);

        // Rounding can, very rarely, carry the draw one past the end.
        dummynames[slot] = samplenames[TextDataCreator.GetIntRandomRange(0, samplenames.Length) % samplenames.Length];
        return new(dummynames[slot], dummyavatars[slot], entry.Score, IsPlayer: false);
    }

    private readonly record struct Standing(string Name, int Avatar, int Score, bool IsPlayer);
}
