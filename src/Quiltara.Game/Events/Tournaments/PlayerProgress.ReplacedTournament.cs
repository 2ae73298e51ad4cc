namespace Quiltara.Game;

// The tournament that a start replaced, kept on the device with all that the player had in it, so that a clock that
// ran ahead for one start, and is then set right, gives back the tournament that ran: its points, its entry and
// with it the rivals, its prize and its sprint.
public static partial class PlayerProgress
{
    private const string ReplacedTournamentKey = "ReplacedTournament";
    private const string LocalEntryKey = "TournamentLocalScoreData_Key";

    private sealed record TournamentStanding(
        int Start,
        int Points,
        int PointsShown,
        int Entered,
        string EntryId,
        int Collected,
        int EverBeenIn,
        string? LocalEntry,
        int Sprint,
        int SprintPlace,
        int SprintEnd,
        int SprintPuzzles,
        int SprintPoints,
        // The ids that the entry had before accounts took it over; absent in standings kept before there were any.
        string[]? FormerIds = null
    );

    /// <summary>
    /// Moves to the tournament that starts at <paramref name="start"/>: back to the one that a start replaced, with
    /// all that the player had in it, or else to a new one from nothing. The one left is kept if the player was in it.
    /// </summary>
    public static void MoveToTournament(int start)
    {
        var leaving = CurrentStanding();
        var kept = JsonHelper.DeserializeJson<TournamentStanding>(Preferences.GetString(ReplacedTournamentKey, "null"));
        if (kept is not null && kept.Start == start)
        {
            Restore(kept);
            kept = null;
        }
        else
        {
            BeginTournamentFromNothing(start);
        }
        if (leaving.Entered != -1 && leaving.Start != start)
            kept = leaving;
        Preferences.SetString(ReplacedTournamentKey, kept is null ? "null" : JsonHelper.SerializeObject(kept)!);
        // The slot goes to storage with the standing's own save: the store commits a moment after its last change,
        // and the standing is written in the next frame, so a kill keeps both or neither.
    }

    /// <summary>
    /// The tournament that a start replaced goes to the account that the device is signed in to now, as the running
    /// one does. Its documents in the cloud learn of it if the player goes back to it.
    /// </summary>
    public static void GiveKeptEntryTo(string account)
    {
        var kept = JsonHelper.DeserializeJson<TournamentStanding>(Preferences.GetString(ReplacedTournamentKey, "null"));
        if (kept is not { Entered: not None } || ScoreData.AccountOf(kept.EntryId) == account)
            return;
        var id = ScoreData.IdUnder(account, kept.EntryId);
        kept = kept with
        {
            EntryId = id,
            FormerIds = [.. (kept.FormerIds ?? []).Append(kept.EntryId).Distinct()],
            LocalEntry =
                kept.LocalEntry is { } json
                && JsonHelper.DeserializeJson(json, typeof(ScoreDataLocalFile)) is ScoreDataLocalFile entry
                    ? JsonHelper.SerializeObject(entry with { UID = id })
                    : kept.LocalEntry,
        };
        Preferences.SetString(ReplacedTournamentKey, JsonHelper.SerializeObject(kept)!);
    }

    private static TournamentStanding CurrentStanding() =>
        new(
            LastOrCurrentActiveSimpleTournamentStartTimeStamp,
            SimpleTournamentpointsheld,
            SimpleTournamentpointsdisplayed,
            SimpleTournamentHasEntered,
            SimpleTournamentUIDusing,
            SimpleTournamentHasCollected,
            EverBeenInATournament,
            Preferences.HasKey(LocalEntryKey) ? Preferences.GetString(LocalEntryKey, "") : null,
            sprintstatus,
            positionforsprintprize,
            sprintendtime,
            puzzlescompletedduringsprint,
            pointsearnedduringsprint,
            DunmoLeaderboard.FormerIds
        );

    private static void Restore(TournamentStanding standing)
    {
        SetLastOrCurrentActiveSimpleTournamentStartTimeStamp(standing.Start);
        SetSimpleTournamentpointsHeld(standing.Points);
        SetSimpleTournamentpointsdisplayed(standing.PointsShown);
        SetSimpleTournamentHasCollected(standing.Collected);
        SetSimpleTournamentHasEntered(standing.Entered, standing.EntryId);
        SetEverBeenInATournament(standing.EverBeenIn);
        if (standing.LocalEntry is { } entry)
            Preferences.SetString(LocalEntryKey, entry);
        else
            EraseLocalScoreAndTimeStamp();
        DunmoLeaderboard.TakeBackFormerIds(standing.FormerIds ?? []);
        setSprintStatus(standing.Sprint);
        setpositionforsprintprize(standing.SprintPlace);
        setsprintendtime(standing.SprintEnd);
        setpuzzlescompletedduringsprint(standing.SprintPuzzles);
        setpointsearnedduringsprint(standing.SprintPoints);
    }

    private static void BeginTournamentFromNothing(int start)
    {
        SetLastOrCurrentActiveSimpleTournamentStartTimeStamp(start);
        SetSimpleTournamentpointsHeld(0);
        SetSimpleTournamentpointsdisplayed(0);
        SetSimpleTournamentHasCollected(0);
        SetSimpleTournamentHasEntered(-1, NoTournamentID);
        SetEverBeenInATournament(0);

        // The leaderboard client would refuse any score below the last tournament's.
        EraseLocalScoreAndTimeStamp();
    }
}
