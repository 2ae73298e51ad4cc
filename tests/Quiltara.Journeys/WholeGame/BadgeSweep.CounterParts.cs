/*
 * Splits the counter sweep into test classes, which xUnit can run in parallel. The shared theory
 * lives in the abstract base, and each sealed class supplies its rows by name prefix from the
 * table in BadgeSweep. A new badge prefix in that table must be listed in one of these classes, or
 * its rows are not run.
 */
namespace Quiltara.Journeys;

/// <summary>The counters' rows, dealt out by family among classes small enough to run side by side.</summary>
public abstract class CounterSweepPart
{
    /// <summary>
    /// SweepCounter looks the row up by its full name and compares badge with page before the
    /// change, after it and after returning.
    /// </summary>
    [Theory]
#pragma warning disable xUnit1015 // The rows are those of the class that is run, each of which has its own.
    [MemberData("Rows")]
#pragma warning restore xUnit1015
    public void TheCounterSaysWhatItsPageSays(string row) => BadgeSweep.SweepCounter(row);
}

public sealed class BadgeSweepTopBar : CounterSweepPart
{
    /// <summary>
    /// CounterRowsStarting adds a colon to the prefix, so "coins" matches "coins: a solve's reward,
    /// back on the map" but not "offer tags: the coins' offer ends on the map". A misspelt prefix
    /// gives no rows instead of an error.
    /// </summary>
    public static TheoryData<string> Rows() =>
        [
            .. BadgeSweep.CounterRowsStarting("coins"),
            .. BadgeSweep.CounterRowsStarting("token box"),
            .. BadgeSweep.CounterRowsStarting("progress"),
        ];
}

public sealed class BadgeSweepPowerUps : CounterSweepPart
{
    public static TheoryData<string> Rows() =>
        [.. BadgeSweep.CounterRowsStarting("edges"), .. BadgeSweep.CounterRowsStarting("coach")];
}

public sealed class BadgeSweepOfferBar : CounterSweepPart
{
    public static TheoryData<string> Rows() =>
        [.. BadgeSweep.CounterRowsStarting("piggy bank's page"), .. BadgeSweep.CounterRowsStarting("stream counter")];
}

public sealed class BadgeSweepOfferTags : CounterSweepPart
{
    /// <summary>
    /// One prefix covers the coins, tokens and endless treasure badges.
    /// </summary>
    public static TheoryData<string> Rows() => BadgeSweep.CounterRowsStarting("offer tags");
}

public sealed class BadgeSweepEventGarlandAfterPlay : CounterSweepPart
{
    public static TheoryData<string> Rows() =>
        [
            .. BadgeSweep.CounterRowsStarting("event garland after play"),
            .. BadgeSweep.CounterRowsStarting("tournament after play"),
        ];
}

public sealed class BadgeSweepMosaicGarlandAfterPlay : CounterSweepPart
{
    public static TheoryData<string> Rows() => BadgeSweep.CounterRowsStarting("mosaic garland after play");
}

public sealed class BadgeSweepSaleAndMosaicButton : CounterSweepPart
{
    public static TheoryData<string> Rows() =>
        [
            .. BadgeSweep.CounterRowsStarting("pause menu's sale"),
            .. BadgeSweep.CounterRowsStarting("mosaic's button on the map's bar"),
        ];
}
