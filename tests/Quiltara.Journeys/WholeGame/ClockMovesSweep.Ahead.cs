/*
 * Crosses five forward clock errors with two groups of periods, one move to a class. xUnit takes
 * the Rows of the class it runs, and the test inherited from ClockMovesSweepPart hands each pair
 * to Sweep. There the game is closed just before noon, started with the clock ahead, put five
 * minutes past the right time, then closed and started again. Held gives a class thirteen rows,
 * Shown with InTheCloud six.
 */
using static Quiltara.Journeys.ClockMovesSweep;

namespace Quiltara.Journeys;

// A clock that runs ahead for one start, and is then set right: the game's own periods by move, and the schedules that
// are seen beside a twin or another device, by move.

public sealed class ClockMovesSweepAheadAnHourForOneStart : ClockMovesSweepPart
{
    /// <summary>
    /// Free play is given 1800 seconds, which the hour ahead passes, yet only about 300 have really
    /// gone once the clock is right, so it must still run.
    /// </summary>
    public static TheoryData<Period, Move> Rows() => RowsOf(Held, Move.AheadAnHourForOneStart);
}

/// <summary>
/// 10 March reads as the 11th for one start, and the daily reward must still count as collected
/// when the 10th returns.
/// </summary>
public sealed class ClockMovesSweepAheadADayForOneStart : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf(Held, Move.AheadADayForOneStart);
}

public sealed class ClockMovesSweepAheadNineDaysForOneStart : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf(Held, Move.AheadNineDaysForOneStart);
}

public sealed class ClockMovesSweepAheadThirtyDaysForOneStart : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf(Held, Move.AheadThirtyDaysForOneStart);
}

public sealed class ClockMovesSweepAheadAYearForOneStart : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf(Held, Move.AheadAYearForOneStart);
}

public sealed class ClockMovesSweepSchedulesAheadAnHourForOneStart : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.AheadAnHourForOneStart);
}

public sealed class ClockMovesSweepSchedulesAheadADayForOneStart : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.AheadADayForOneStart);
}

/// <summary>
/// The sale of 11 to 17 March looks over on the 19th, and must still begin on its day.
/// </summary>
public sealed class ClockMovesSweepSchedulesAheadNineDaysForOneStart : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.AheadNineDaysForOneStart);
}

public sealed class ClockMovesSweepSchedulesAheadThirtyDaysForOneStart : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.AheadThirtyDaysForOneStart);
}

public sealed class ClockMovesSweepSchedulesAheadAYearForOneStart : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.AheadAYearForOneStart);
}
