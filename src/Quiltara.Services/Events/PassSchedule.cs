namespace Quiltara.Services;

/// <summary>
/// Works out at each launch which pass is running. Events and mosaics take turns, because a mosaic and its grace
/// suspend the event, and a turn only ever begins at a launch, so time away never skips a pack.
/// </summary>
public sealed class PassSchedule : IRemoteValueSource
{
    private const int EventPacks = 24;
    private const int MosaicPacks = 13;
    private const int Length = 20 * TimeStamps.Day;
    private const int EventSpan = Length + TimeStamps.Day;
    private const int MosaicSpan = Length + 7 * TimeStamps.Day;
    private const int Unscheduled = -1;
    private const string StateKey = "Backend.PassSchedule";

    /// <summary>The turn that the last start replaced, kept so that a clock that ran ahead for one start loses nothing.</summary>
    private const string ReplacedKey = "Backend.PassSchedule.Replaced";
    private const int OneClock = 1;

    /// <summary>Kept in the cloud folder as well, so that a player's devices are in the same event.</summary>
    private const string SharedName = "pass-schedule.json";

    public void Supply(IDictionary<string, string> values)
    {
        var now = TimeStamps.Now;
        var turn = Choose(now);

        // The pass that is not running is placed so that its grace has just run out.
        var (eventStart, mosaicStart) = turn.IsMosaic
            ? (turn.Start - EventSpan, turn.Start)
            : (turn.Start, turn.Number == 0 ? Unscheduled : turn.Start - MosaicSpan);
        (string Key, int Value)[] schedule =
        [
            ("EventPassCurrentPackOpen", Math.Min(turn.Number / 2 + 1, EventPacks)),
            ("EventPassStartTimeStamp", eventStart),
            ("EventTimeLengthInSeconds", Length),
            ("MosaicEventPassCurrentPackOpen", Math.Clamp((turn.Number - 1) / 2, 0, MosaicPacks - 1)),
            ("MosaicEventPassStartTimeStamp", mosaicStart),
            ("MosaicEventTimeLengthInSeconds", Length),
        ];
        foreach (var (key, value) in schedule)
            values[key] = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The turn that holds the clock wins, whether it is the one that ran here, the one that a start replaced or the
    /// one shared in the folder, now or before its last share, so that a clock that ran ahead for one start, or was
    /// set ahead and back, on this device or another, loses nothing. When none holds it, a clock behind this device's
    /// own turn has been reset (a flat battery, a start without a network) or put back by hand: this device's own turn
    /// stays as it stands, and nothing is begun or shared. A turn in the folder that starts ahead of this clock was begun
    /// by another device's clock that ran ahead, and is not taken, unless it starts within minutes of this clock.
    /// Otherwise the clock begins the turn after the latest that it has passed.
    /// </summary>
    private static Turn Choose(int now)
    {
        var own = Parse(Preferences.GetString(StateKey, "null"), StateKey);
        var replaced = Parse(Preferences.GetString(ReplacedKey, "null"), ReplacedKey);
        Turn[] shared = [.. CloudFolder.Shared(SharedName).Select(json => Parse(json, SharedName)).OfType<Turn>()];
        Turn[] known = [.. new[] { own, replaced }.OfType<Turn>(), .. shared];

        var holder = known.Where(turn => turn.Holds(now)).MaxBy(turn => turn.Number);
        // Two devices' clocks differ by minutes: a turn that another device began just ahead of this clock is taken
        // as it stands, and this device tells the folder nothing of it.
        var justAhead = holder is null
            ? shared.Where(turn => turn.IsJustAheadOf(now)).MaxBy(turn => turn.Number)
            : null;
        var isClockBehind =
            justAhead is not null
            || (holder is null && new[] { own, replaced }.Any(turn => turn?.IsAheadOf(now) == true));
        var chosen = justAhead ?? (isClockBehind ? Latest(own ?? replaced, null) : Advance(holder ?? Passed(), now));

        // The turn left is kept, unless it starts after the one chosen: then a clock that ran ahead began it, and it
        // holds nothing to go back to.
        var kept = own is not null && !own.IsSameAs(chosen) ? own : replaced;
        if (kept is not null && (kept.Start > chosen.Start || kept.IsSameAs(chosen)))
            kept = null;
        Preferences.SetString(ReplacedKey, kept is null ? "null" : JsonHelper.SerializeObject(kept)!);
        // A clock behind what the folder holds, with nothing that holds it, may have been reset: it tells the other
        // devices nothing.
        Save(chosen, share: !isClockBehind && (holder is not null || shared.FirstOrDefault()?.IsAheadOf(now) != true));
        return chosen;

        // The latest turn whose start the clock has passed, the folder's first where the numbers are equal.
        Turn Passed() =>
            Latest(
                own?.IsAheadOf(now) == false ? own : null,
                shared.Where(turn => !turn.IsAheadOf(now)).MaxBy(turn => turn.Number)
            );
    }

    private static Turn Latest(Turn? own, Turn? shared) =>
        (shared is not null && shared.Number >= (own?.Number ?? 0) ? shared : own)
        ?? new Turn(0, TimeStamps.Now, false, OneClock);

    /// <summary>
    /// Records that the game has let the player into the running kind of pass, here and in the cloud folder, so that
    /// another device that starts meanwhile takes the turn as it runs rather than beginning it again at its own clock.
    /// </summary>
    public static void Admit(bool mosaic)
    {
        // A turn only begins at a start, so once a run is enough.
        if (!admittedThisRun.Add(mosaic))
            return;
        if (
            Parse(Preferences.GetString(StateKey, "null"), StateKey) is { Admitted: false } turn
            && turn.IsMosaic == mosaic
        )
            Save(turn with { Admitted = true }, share: true);
    }

    private static readonly HashSet<bool> admittedThisRun = [];

    private static Turn Advance(Turn turn, int now)
    {
        // The game records in the preferences when it first lets the player into each kind of pass.
        var admitted =
            turn.Admitted || Preferences.GetInt(turn.IsMosaic ? "MosaicEverBeenInAnEvent" : "EverBeenInAnEvent") != 0;
        var age = (long)now - turn.Start;

        // A pass has started once its start lies in the past.
        var justNow = Math.Max(now, int.MinValue + 1) - 1;
        if (!admitted || age <= 0)
            return new Turn(turn.Number, justNow, admitted, OneClock);
        return age >= (turn.IsMosaic ? MosaicSpan : EventSpan)
            // The last turn that can be counted runs again rather than wrapping round to a negative one.
            ? new Turn(turn.Number == int.MaxValue ? turn.Number : turn.Number + 1, justNow, false, OneClock)
            : turn with
            {
                Admitted = true,
            };
    }

    // A turn written before there was one clock has its start on the old local scale. A turn below the first names
    // no pass, and is read as the first.
    private static Turn? Parse(string? json, string name)
    {
        var turn = JsonHelper.DeserializeJson<Turn>(json);
        if (turn is { Clock: not OneClock })
            turn = turn with { Start = TimeStamps.Legacy.ToStamp(turn.Start), Clock = OneClock };
        if (turn is { Number: < 0 })
        {
            Log.Warning($"The pass turn {turn.Number} in '{name}' names no pass, so the first is taken.");
            turn = turn with { Number = 0 };
        }
        return turn;
    }

    private static void Save(Turn turn, bool share)
    {
        var json = JsonHelper.SerializeObject(turn)!;
        Preferences.SetString(StateKey, json);

        if (share)
        {
            // Letting the player in changes nothing of which turn it is.
            var otherwiseAdmitted = JsonHelper.SerializeObject(turn with { Admitted = !turn.Admitted })!;
            Log.Guard(() => CloudFolder.Share(SharedName, json, held => held == json || held == otherwiseAdmitted));
        }
    }

    /// <param name="Number">Even turns are events and odd ones mosaics.</param>
    /// <param name="Admitted">Whether any device has seen the player in this kind of pass.</param>
    /// <param name="Clock">1 once the start is on the one clock; absent, as 0, in turns written before it.</param>
    private sealed record Turn(int Number, int Start, bool Admitted, int Clock = 0)
    {
        internal bool IsMosaic => Number % 2 == 1;

        /// <summary>Whether the turn runs, or is in its grace, at a time.</summary>
        internal bool Holds(int now) => Start <= now && (long)now - Start < (IsMosaic ? MosaicSpan : EventSpan);

        internal bool IsAheadOf(int now) => now < Start;

        internal bool IsJustAheadOf(int now) => IsAheadOf(now) && (long)Start - now < TimeStamps.Hour;

        internal bool IsSameAs(Turn other) => Number == other.Number && Start == other.Start;
    }
}
