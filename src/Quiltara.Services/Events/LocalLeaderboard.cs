namespace Quiltara.Services;

/// <summary>Scores in the cloud folder's documents. Simulated rivals take the places in a tournament that real players leave.</summary>
public sealed class LocalLeaderboard : ILeaderboardService
{
    private const string RivalsShownKey = "Backend.RivalsShownAt";

    private static IDocumentService Documents => Backends.Get<IDocumentService>();

    public Task Write(string eventId, ScoreData entry) => Documents.SetAsync($"{eventId}/{entry.UID}", entry);

    public async Task<ScoreData?> Read(string eventId, string entryId) =>
        await Documents.GetAsync($"{eventId}/{entryId}") is { Exists: true } document
            ? document.ConvertTo<ScoreData>()
            : null;

    public async Task<List<ScoreData>> EntriesFrom(string eventId, long timeStamp, int limit)
    {
        var players = await Find(Earliest(eventId, limit) with { AtLeast = timeStamp });
        if (TournamentSchedule.EndOf(eventId) is not { } end)
            return players;

        // One place is kept for whoever asks, whose own entry may not have arrived.
        var free = limit - 1 - players.Count(entry => entry.timeStamp != timeStamp);
        var rivals = SimulatedRivals.After(timeStamp, free, RivalsMoment(timeStamp, end));
        return [.. players.Concat(rivals).OrderBy(entry => entry.timeStamp)];
    }

    /// <summary>
    /// The moment at which the rivals are shown: now, but never earlier than at the last read for the same entry, so
    /// that a clock set back does not take their points away, and never past the tournament's end.
    /// </summary>
    private static DateTime RivalsMoment(long entryTicks, DateTime end)
    {
        var latest =
            Preferences.GetString(RivalsShownKey, "").Split(' ') is [var entry, var shown]
            && entry == entryTicks.ToString(CultureInfo.InvariantCulture)
            && long.TryParse(shown, CultureInfo.InvariantCulture, out var ticks)
                ? ticks
                : 0;
        // Entries are stamped in local time; so is the moment, whichever way the tournament's end is given.
        var localEnd =
            end.Kind == DateTimeKind.Utc ? TimeZoneInfo.ConvertTimeFromUtc(end, Clock.Provider.LocalTimeZone) : end;
        var moment = Math.Min(Math.Max(Clock.Now.Ticks, latest), localEnd.Ticks);
        if (moment > latest)
            Preferences.SetString(
                RivalsShownKey,
                string.Create(CultureInfo.InvariantCulture, $"{entryTicks} {moment}")
            );
        return new DateTime(moment);
    }

    public Task<List<ScoreData>> EntriesBefore(string eventId, long timeStamp, int limit) =>
        Find(Earliest(eventId, limit) with { LessThan = timeStamp });

    private static DocumentQuery Earliest(string eventId, int limit) =>
        new(eventId, nameof(ScoreData.timeStamp), limit);

    private static async Task<List<ScoreData>> Find(DocumentQuery query) =>
        [.. (await Documents.QueryAsync(query)).Select(document => document.ConvertTo<ScoreData>())];
}
