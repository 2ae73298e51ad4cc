namespace Quiltara.Journeys;

/// <summary>
/// The sweep's rows, dealt out by badge among classes small enough to run side by side: each class runs in a process
/// of its own, which keeps every launch of the game that it makes.
/// </summary>
public abstract class BadgeSweepPart
{
    [Theory]
#pragma warning disable xUnit1015 // The rows are those of the class that is run, each of which has its own.
    [MemberData("Rows")]
#pragma warning restore xUnit1015
    public void TheBadgeSaysWhatItsPageSays(string row) => BadgeSweep.Sweep(row);
}

public sealed class BadgeSweepEventGarland : BadgeSweepPart
{
    public static TheoryData<string> Rows() => BadgeSweep.RowsStarting("event garland");
}

public sealed class BadgeSweepMosaicGarland : BadgeSweepPart
{
    public static TheoryData<string> Rows() => BadgeSweep.RowsStarting("mosaic garland");
}

public sealed class BadgeSweepTournament : BadgeSweepPart
{
    public static TheoryData<string> Rows() =>
        [
            .. BadgeSweep.RowsStarting("tournament place"),
            .. BadgeSweep.RowsStarting("tournament place on the map's bar"),
        ];
}

public sealed class BadgeSweepCounters : BadgeSweepPart
{
    public static TheoryData<string> Rows() =>
        [
            .. BadgeSweep.RowsStarting("piggy bank"),
            .. BadgeSweep.RowsStarting("bombs"),
            .. BadgeSweep.RowsStarting("pause button's tag"),
        ];
}
