/*
 * Feeds one inherited test from small classes that each pair a single move with a group of
 * periods. Sweep takes each row, launches the game, starts the period two minutes before the
 * scene's pivot, moves the clock and checks what is left. The Held classes leave out the ten moves
 * that ClockMovesSweep lists for itself. The Schedules classes name those ten here, since
 * ClockMovesSweep pairs them with Held alone.
 */
using static Quiltara.Journeys.ClockMovesSweep;

namespace Quiltara.Journeys;

/// <summary>
/// The rest of the sweep's rows. Each class runs in a process of its own, which keeps every launch of the game that it
/// makes, so the rows are dealt out among classes small enough to run side by side: the game's own periods by move,
/// and the schedules that are seen beside a twin or another device, by move.
/// </summary>
public abstract class ClockMovesSweepPart
{
    /// <summary>
    /// The member is named by a string because this base has no Rows for nameof to find. A new
    /// derived class must declare its own public static Rows; the compiler does not ask for it.
    /// </summary>
    [Theory]
#pragma warning disable xUnit1015 // The rows are those of the class that is run, each of which has its own.
    [MemberData("Rows")]
#pragma warning restore xUnit1015
    public void WhatWasGivenLastsAsLongAsItSaid(Period period, Move move) => Sweep(period, move);
}

/// <summary>
/// 20:01 in London is 05:01 on the 11th after landing, so the daily counts are over after three
/// minutes, while the other periods still go by universal seconds.
/// </summary>
public sealed class ClockMovesSweepFlightEastWhileOpen : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf(Held, Move.FlightEastWhileOpen);
}

/// <summary>
/// 02:01 on the 10th becomes 21:01 on the 9th. The daily counts end only on a date later than the
/// one they began on, so they must stay spent.
/// </summary>
public sealed class ClockMovesSweepFlightWestWhileOpen : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf(Held, Move.FlightWestWhileOpen);
}

public sealed class ClockMovesSweepFlightEastBetweenStarts : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf(Held, Move.FlightEastBetweenStarts);
}

public sealed class ClockMovesSweepFlightWestBetweenStarts : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf(Held, Move.FlightWestBetweenStarts);
}

/// <summary>
/// Unlike a clock ahead, a clock that fell back has every period checked as soon as it is right,
/// and again after the next start.
/// </summary>
public sealed class ClockMovesSweepResetTo1970 : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf(Held, Move.ResetTo1970);
}

public sealed class ClockMovesSweepResetTo2000 : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf(Held, Move.ResetTo2000);
}

/// <summary>
/// Half a year is 182 days here, so the start falls on 9 September 2026, when London keeps summer
/// time.
/// </summary>
public sealed class ClockMovesSweepResetSixMonthsBack : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf(Held, Move.ResetSixMonthsBack);
}

/// <summary>
/// The pivot is local midnight, 15:00 on 31 December in universal time, so the player's year turns
/// while the universal one has not.
/// </summary>
public sealed class ClockMovesSweepNewYearNineAhead : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf(Held, Move.NewYearNineAhead);
}

public sealed class ClockMovesSweepNewYearFiveBehind : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf(Held, Move.NewYearFiveBehind);
}

/// <summary>
/// Elapsed time is taken from universal time: three minutes pass, even if the local clock skips an
/// hour, and 1800 seconds of free play must survive.
/// </summary>
public sealed class ClockMovesSweepSpringChangeNineAhead : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf(Held, Move.SpringChangeNineAhead);
}

public sealed class ClockMovesSweepSpringChangeFiveBehind : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf(Held, Move.SpringChangeFiveBehind);
}

public sealed class ClockMovesSweepMidnightLeftOpen : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf(Held, Move.MidnightLeftOpen);
}

/// <summary>
/// The sale's countdown is checked against its last midnight turned into universal time by the
/// player's zone, so a day shortened by the change leaves less time.
/// </summary>
public sealed class ClockMovesSweepSchedulesSpringChange : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.SpringChange);
}

public sealed class ClockMovesSweepSchedulesAutumnChange : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.AutumnChange);
}

public sealed class ClockMovesSweepSchedulesNewYearAfterACommonYear : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.NewYearAfterACommonYear);
}

public sealed class ClockMovesSweepSchedulesNewYearAfterALeapYear : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.NewYearAfterALeapYear);
}

public sealed class ClockMovesSweepSchedulesBackAnHourAndForward : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.BackAnHourAndForward);
}

public sealed class ClockMovesSweepSchedulesBackADayAndForward : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.BackADayAndForward);
}

/// <summary>
/// From 10 March the clock goes back to the 6th. The sale of 8 to 10 March must be off while it is
/// there and on again afterwards.
/// </summary>
public sealed class ClockMovesSweepSchedulesBackFourDaysAndForward : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.BackFourDaysAndForward);
}

public sealed class ClockMovesSweepSchedulesAwayADay : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.AwayADay);
}

/// <summary>
/// The 730 days lead to 9 March 2029, as 2028 has a leap day. Both sales are over by then, and the
/// twin is restarted at the same moment to compare tables.
/// </summary>
public sealed class ClockMovesSweepSchedulesAwayTwoYears : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.AwayTwoYears);
}

public sealed class ClockMovesSweepSchedulesBefore2022 : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.Before2022);
}

public sealed class ClockMovesSweepSchedulesFlightEastWhileOpen : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.FlightEastWhileOpen);
}

public sealed class ClockMovesSweepSchedulesFlightWestWhileOpen : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.FlightWestWhileOpen);
}

/// <summary>
/// The player was closed on the way, so the twin is closed and opened too, keeping both tables
/// comparable after a start.
/// </summary>
public sealed class ClockMovesSweepSchedulesFlightEastBetweenStarts : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.FlightEastBetweenStarts);
}

public sealed class ClockMovesSweepSchedulesFlightWestBetweenStarts : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.FlightWestBetweenStarts);
}

public sealed class ClockMovesSweepSchedulesResetTo1970 : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.ResetTo1970);
}

public sealed class ClockMovesSweepSchedulesResetTo2000 : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.ResetTo2000);
}

public sealed class ClockMovesSweepSchedulesResetSixMonthsBack : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.ResetSixMonthsBack);
}

public sealed class ClockMovesSweepSchedulesNewYearNineAhead : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.NewYearNineAhead);
}

public sealed class ClockMovesSweepSchedulesNewYearFiveBehind : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.NewYearFiveBehind);
}

public sealed class ClockMovesSweepSchedulesSpringChangeNineAhead : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.SpringChangeNineAhead);
}

public sealed class ClockMovesSweepSchedulesSpringChangeFiveBehind : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.SpringChangeFiveBehind);
}

/// <summary>
/// Six steps of 30 seconds carry the open game from 23:58 to 00:01, so one sale must go and the
/// other come without a restart.
/// </summary>
public sealed class ClockMovesSweepSchedulesMidnightLeftOpen : ClockMovesSweepPart
{
    public static TheoryData<Period, Move> Rows() => RowsOf([.. Shown, .. InTheCloud], Move.MidnightLeftOpen);
}
