namespace Quiltara.Services;

/// <summary>Scores in the cloud folder's documents. Simulated rivals take the places in a tournament that real players leave.</summary>
public sealed class LocalLeaderboard : ILeaderboardService
{
    private const string RivalsShownKey = "Backend.RivalsShownAt";

    private static IDocumentService Documents => Backends.Get<IDocumentService>();

    public Task Write(string eventId, ScoreData entry)
    {
        TournamentMembers.Note(eventId, ScoreData.AccountOf(entry.UID));
        return Documents.SetAsync($"{eventId}/{entry.UID}", entry);
    }

    public Task Move(string eventId, string fromId, ScoreData entry)
    {
        TournamentMembers.Note(eventId, ScoreData.AccountOf(entry.UID));
        return Documents.SetAsync($"{eventId}/{fromId}", entry);
    }

    public async Task<List<ScoreData>> EntriesOf(string eventId, IReadOnlyCollection<string> accounts) =>
        accounts.Count == 0
            ? []
            :
            [
                .. (await Find(Earliest(eventId, int.MaxValue))).Where(entry =>
                    ScoreData.AccountOf(entry.UID) is { } account && accounts.Contains(account)
                ),
            ];

    public async Task<ScoreData?> Read(string eventId, string entryId) =>
        await Documents.GetAsync($"{eventId}/{entryId}") is { Exists: true } document
            ? document.ConvertTo<ScoreData>()
            : null;

    public async Task<List<ScoreData>> EntriesFrom(string eventId, long timeStamp, int limit, string? account = null)
    {
        var players = await FindOthers(Earliest(eventId, limit) with { AtLeast = timeStamp }, account);
        if (TournamentSchedule.EndOf(eventId) is not { } end)
            return players;

        // One place is kept for whoever asks, whose own entry may not have arrived.
        var free = limit - 1 - players.Count(entry => entry.timeStamp != timeStamp);
        var rivals = SimulatedRivals.After(timeStamp, free, RivalsMoment(timeStamp, end));
        return [.. players.Concat(rivals).OrderBy(entry => entry.timeStamp)];
    }

    /// <summary>
    /// The moment at which the rivals are shown, in universal time as the entries are, so that they play the real
    /// seconds that pass, whatever the device's zone does meanwhile: now, and never past the tournament's end. Within
    /// a run it is never earlier than at the last read for the same entry, so that a clock set back does not take
    /// their points away. A start whose clock lies in the tournament shows them at that clock, so that a clock that
    /// ran ahead for one start shows no more than has really been played once it is set right; a start whose clock
    /// is behind the entry (a clock reset) shows them as they were last shown.
    /// </summary>
    private DateTime RivalsMoment(long entryTicks, DateTime end)
    {
        var saved = ReadShown() is var (entry, shown) && entry == entryTicks ? shown : 0;
        var now = Clock.UtcNow.Ticks;
        var thisRun = shownThisRun is var (runEntry, runShown) && runEntry == entryTicks ? runShown : 0;
        var latest = now < entryTicks ? saved : thisRun;
        // An older tournament's end is in the local time of the device's zone.
        var utcEnd = end.Kind == DateTimeKind.Utc ? end : Clock.UtcOf(end, Clock.Provider.LocalTimeZone);
        var moment = Math.Min(Math.Max(now, latest), utcEnd.Ticks);
        shownThisRun = (entryTicks, moment);
        if (moment != saved)
            Preferences.SetString(
                RivalsShownKey,
                string.Create(CultureInfo.InvariantCulture, $"{entryTicks} {moment}")
            );
        return new DateTime(moment, DateTimeKind.Utc);
    }

    /// <summary>The latest moment shown in this run, and the entry that it was shown for.</summary>
    private (long Entry, long Shown)? shownThisRun;

    /// <summary>
    /// Reads the last moment shown, and the entry that it was shown for, both saved in ticks of the local time of a
    /// zone, onto universal time.
    /// </summary>
    public static void ReadShownOntoUniversalTime(TimeZoneInfo zone)
    {
        if (
            ReadShown() is var (entry, shown)
            && Clock.UtcTicksOf(entry, zone) is { } utcEntry
            && Clock.UtcTicksOf(shown, zone) is { } utcShown
        )
            Preferences.SetString(
                RivalsShownKey,
                string.Create(CultureInfo.InvariantCulture, $"{utcEntry} {utcShown}")
            );
    }

    private static (long Entry, long Shown)? ReadShown() =>
        Preferences.GetString(RivalsShownKey, "").Split(' ') is [var entry, var shown]
        && long.TryParse(entry, CultureInfo.InvariantCulture, out var entryTicks)
        && long.TryParse(shown, CultureInfo.InvariantCulture, out var shownTicks)
            ? (entryTicks, shownTicks)
            : null;

    public Task<List<ScoreData>> EntriesBefore(string eventId, long timeStamp, int limit, string? account = null) =>
        FindOthers(Earliest(eventId, limit) with { LessThan = timeStamp }, account);

    // Asks again for as many more as the account's own and the other accounts' second devices took, so that other
    // players still fill the places.
    private static async Task<List<ScoreData>> FindOthers(DocumentQuery query, string? account)
    {
        for (var more = 0; ; )
        {
            var found = await Find(query with { Limit = query.Limit + more });
            var others = ScoreData.OnePerAccount(found.Where(entry => !ScoreData.IsOfAccount(entry.UID, account)));
            var taken = found.Count - others.Count;
            if (taken <= more || found.Count < query.Limit + more)
                return [.. others.Take(query.Limit)];
            more = taken;
        }
    }

    private static DocumentQuery Earliest(string eventId, int limit) =>
        new(eventId, nameof(ScoreData.timeStamp), limit);

    private static async Task<List<ScoreData>> Find(DocumentQuery query) =>
        [.. (await Documents.QueryAsync(query)).Select(document => document.ConvertTo<ScoreData>())];
}
