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
    private const int OneClock = 1;

    /// <summary>Kept in the cloud folder as well, so that a player's devices are in the same event.</summary>
    private const string SharedName = "pass-schedule.json";

    private static string SharedFile => CloudFolder.PathOf(SharedName);

    public void Supply(IDictionary<string, string> values)
    {
        var now = TimeStamps.Now;
        var running = Load();
        // A clock behind the running turn's start has been reset (a flat battery, a start without a network) or put
        // back by hand: the turn is still the one that runs, so it is kept as it stands, and no turn is begun or
        // shared until the clock is right again.
        var isClockBehind = now < running.Start;
        var turn = isClockBehind ? running : Advance(running, now);
        Save(turn, share: !isClockBehind);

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

    private static Turn Load()
    {
        var own =
            Parse(Preferences.GetString(StateKey, "null"), StateKey) ?? new Turn(0, TimeStamps.Now, false, OneClock);
        var shared = File.Exists(SharedFile) ? Parse(FileHelper.LoadText(SharedFile), SharedName) : null;
        return shared?.Number >= own.Number ? shared : own;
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
            Log.Guard(() => CloudFolder.Share(SharedName, json));
    }

    /// <param name="Number">Even turns are events and odd ones mosaics.</param>
    /// <param name="Admitted">Whether any device has seen the player in this kind of pass.</param>
    /// <param name="Clock">1 once the start is on the one clock; absent, as 0, in turns written before it.</param>
    private sealed record Turn(int Number, int Start, bool Admitted, int Clock = 0)
    {
        internal bool IsMosaic => Number % 2 == 1;
    }
}
