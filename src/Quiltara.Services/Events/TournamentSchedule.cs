namespace Quiltara.Services;

/// <summary>
/// Works out at each launch which tournament is on: the one that the player has entered and is not done with, else
/// the one that others on the cloud folder have lately begun, else a new one.
/// </summary>
public sealed class TournamentSchedule : IDataFileService
{
    public const string FileName = "HVQZ_Tournaments";

    private const int Players = 30;
    private const int Grace = TimeStamps.Day;
    private const string IdPrefix = "Tournament-";
    private const string IdFormat = "yyyyMMddHH";

    /// <summary>
    /// Ends an id, and each time of the schedule, that is in universal time, so that no change of the device's zone
    /// moves the tournament. Ids without it are the older ones, in the device's local time.
    /// </summary>
    private const string Universal = "Z";
    private const string StateKey = "Backend.Tournament";

    /// <summary>The tournament that the player was in when a start replaced it, kept to go back to.</summary>
    private const string ReplacedKey = "Backend.Tournament.Replaced";

    /// <summary>The game admits nobody in a tournament's second half.</summary>
    private const int OpenToNewcomers = 3 * TimeStamps.Day;

    private static readonly TimeSpan Length = TimeSpan.FromDays(7);

    private const string SharedName = "tournament.txt";

    /// <summary>When the tournament with this id ends; null when the id is not one of ours.</summary>
    public static DateTime? EndOf(string id) => StartOf(id) + Length;

    public string? GetText(string name)
    {
        if (name != FileName)
            return null;

        var start = Choose(TimeStamps.Now);
        Preferences.SetString(StateKey, IdOf(start));
        var zone = start.Kind == DateTimeKind.Utc ? Universal : "";
        return string.Create(
            CultureInfo.InvariantCulture,
            $"TOURNAMENT\t{Players}\t{start:ddMMyyyy HH}{zone}\t{start + Length:ddMMyyyy HH}{zone}\t{IdOf(start)}\n"
        );
    }

    /// <summary>
    /// The tournament that holds the clock wins: the player's own, the one that a start replaced, or one that others
    /// on the cloud folder have lately begun, so that a clock that ran ahead for one start, or was set ahead and
    /// back, loses nothing. The folder is only ever joined in a tournament that holds this device's clock, or that
    /// begins within minutes of it: another device's clock may have run ahead. When none holds it, this device's own start ahead of the clock is what
    /// runs, seen from a clock that has been reset or put back, and not a stale tournament: it is kept, and nothing
    /// new is begun or shared until the clock is right again. Otherwise the hour of the clock begins a new one.
    /// </summary>
    private static DateTime Choose(int now)
    {
        var own = UniversalStartOf(Preferences.GetString(StateKey, ""));
        var replaced = Replaced.Parse(Preferences.GetString(ReplacedKey, ""));
        DateTime[] shared = [.. CloudFolder.Shared(SharedName).Select(UniversalStartOf).OfType<DateTime>()];

        DateTime chosen;
        if (own is { } mine && !IsAheadOf(mine, now) && IsPlayerStillIn(mine, now))
            chosen = mine;
        else if (AccountsRunning(now) is { } accounts)
            chosen = accounts;
        else if (replaced is { } before && before.Holds(now))
            chosen = Rejoin(before.Start, shared);
        else if (shared.Cast<DateTime?>().FirstOrDefault(start => IsOpenToNewcomers(start!.Value, now)) is { } theirs)
            chosen = Rejoin(theirs, shared);
        else if (own is { } waiting && IsOpenToNewcomers(waiting, now))
            chosen = Rejoin(waiting, shared);
        // Only where nothing holds the clock does one begun minutes ahead of it win.
        else if (shared.Cast<DateTime?>().FirstOrDefault(start => IsJustAhead(start!.Value, now)) is { } soon)
            chosen = Rejoin(soon, shared);
        else if (own is { } ahead && IsAheadOf(ahead, now))
            chosen = ahead;
        else
        {
            // A tournament starts on the hour, and has started once that lies in the past.
            var justNow = Clock.UtcNow.AddSeconds(-1);
            chosen = new DateTime(justNow.Year, justNow.Month, justNow.Day, justNow.Hour, 0, 0, DateTimeKind.Utc);
            // A clock behind what the folder holds now may have been reset: it tells the other devices nothing.
            if (shared.FirstOrDefault() is var newest && (newest == default || !IsAheadOf(newest, now)))
                Log.Guard(() => CloudFolder.Share(SharedName, IdOf(chosen)));
        }

        // The one left is kept, with whether the player was in it, unless it starts after the one chosen: then a
        // clock that ran ahead began it, and there is nothing in it to go back to.
        var kept =
            own is { } left && left != chosen ? Replaced.Of(left)
            : replaced?.Start != chosen ? replaced
            : null;
        if (kept is not null && kept.Start > chosen)
            kept = null;
        Preferences.SetString(ReplacedKey, kept?.ToString() ?? "");
        return chosen;
    }

    /// <summary>
    /// The latest running tournament that the signed-in account has entered on any device: a device new to the
    /// account joins it, in either half of the week.
    /// </summary>
    private static DateTime? AccountsRunning(int now) =>
        Backends.Find<IAccountService>()?.CurrentUser is { IsAnonymous: false, UserId: var account }
            ? TournamentMembers
                .TournamentsOf(account)
                .Select(UniversalStartOf)
                .OfType<DateTime>()
                .Where(start => !IsAheadOf(start, now) && now < TimeStamps.Of(start + Length))
                .Cast<DateTime?>()
                .Max()
            : null;

    /// <summary>Back in a tournament that the folder no longer names first: the folder learns it again.</summary>
    private static DateTime Rejoin(DateTime start, DateTime[] shared)
    {
        if (shared.FirstOrDefault() != start)
            Log.Guard(() => CloudFolder.Share(SharedName, IdOf(start)));
        return start;
    }

    /// <summary>
    /// Two devices' clocks differ by minutes, so a tournament that another device began less than an hour ahead of
    /// this clock is taken as begun at it.
    /// </summary>
    private static bool IsJustAhead(DateTime start, int now) =>
        IsAheadOf(start, now) && TimeStamps.Of(start) - (long)now < TimeStamps.Hour;

    private static bool IsOpenToNewcomers(DateTime start, int now) =>
        !IsAheadOf(start, now) && (long)now - TimeStamps.Of(start) < OpenToNewcomers;

    /// <summary>A tournament that a start replaced, and whether the player had scored in it and taken its prize.</summary>
    private sealed record Replaced(DateTime Start, bool WasIn, bool Collected)
    {
        public static Replaced Of(DateTime start) =>
            new(
                start,
                WasPlayerIn(start),
                WasPlayerIn(start) && Preferences.GetInt("SimpleTournamentHasCollected") == 1
            );

        /// <summary>
        /// One that the player was in holds the clock until its prize is taken or its grace is over; any other, while
        /// a newcomer can still join it.
        /// </summary>
        public bool Holds(int now) =>
            WasIn
                ? !IsAheadOf(Start, now) && now < TimeStamps.Of(Start + Length) + (Collected ? 0 : Grace)
                : IsOpenToNewcomers(Start, now);

        public override string ToString() => $"{IdOf(Start)} {(WasIn ? 1 : 0)} {(Collected ? 1 : 0)}";

        public static Replaced? Parse(string text) =>
            text.Split(' ') is [var id, ..] && UniversalStartOf(id) is { } start
                ? new(start, text.Split(' ').ElementAtOrDefault(1) == "1", text.Split(' ').ElementAtOrDefault(2) == "1")
                : null;
    }

    /// <summary>
    /// The start that an id names, in universal time. An older id, in the device's local time, is read in this
    /// start's zone: the player's own at the first start after the update, by the zone that wrote it, and one that a
    /// device of an older version shares, by the zone in which it is taken up. Either way it is kept as universal.
    /// </summary>
    private static DateTime? UniversalStartOf(string? id) =>
        StartOf(id) is { } start && start.Kind != DateTimeKind.Utc
            ? Clock.UtcOf(start, Clock.Provider.LocalTimeZone)
            : StartOf(id);

    private static bool IsAheadOf(DateTime start, int now) => TimeStamps.Of(start) >= now;

    /// <summary>Goes by what the game has saved.</summary>
    private static bool IsPlayerStillIn(DateTime start, int now)
    {
        var grace = Preferences.GetInt("SimpleTournamentHasCollected") == 1 ? 0 : Grace;
        return WasPlayerIn(start) && now < TimeStamps.Of(start + Length) + grace;
    }

    /// <summary>Whether the player has scored in the tournament that starts then, by what the game has saved.</summary>
    private static bool WasPlayerIn(DateTime start) =>
        Preferences.GetInt("SimpleTournamentHasEntered", -1) != -1
        && Preferences.GetInt("LastOrCurrentActiveSimpleTournamentStartTimeStamp") == TimeStamps.Of(start);

    private static string IdOf(DateTime start) =>
        IdPrefix
        + start.ToString(IdFormat, CultureInfo.InvariantCulture)
        + (start.Kind == DateTimeKind.Utc ? Universal : "");

    /// <summary>The start, in universal time for an id that says so, else in local time.</summary>
    private static DateTime? StartOf(string? id)
    {
        if (id?.EndsWith(Universal, StringComparison.Ordinal) == true)
            return DateTime.TryParseExact(
                id,
                $"'{IdPrefix}'{IdFormat}'{Universal}'",
                CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal,
                out var utc
            )
                ? utc
                : null;
        return DateTime.TryParseExact(
            id,
            $"'{IdPrefix}'{IdFormat}",
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var local
        )
            ? local
            : null;
    }
}
