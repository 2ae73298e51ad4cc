using static Quiltara.Journeys.TwoDevicesOneAccountSweep;

namespace Quiltara.Journeys;

// The rest of the sweep's rows, dealt out among classes small enough to run side by side: each class runs in a
// process of its own, which keeps every launch of the game that it makes.
public abstract class TwoDevicesOneAccountSweepPart
{
    [Theory]
#pragma warning disable xUnit1015 // The rows are those of the class that is run, each of which has its own.
    [MemberData("Rows")]
#pragma warning restore xUnit1015
    public void EachDeviceShowsThePlayerOnce(Accounts accounts, Entering entering, Apart apart, Running running) =>
        Table(accounts, entering, apart, running);
}

public sealed class TwoDevicesOneAccountSweepInTurn : TwoDevicesOneAccountSweepPart
{
    public static TheoryData<Accounts, Entering, Apart, Running> Rows() => RowsOf(Accounts.One, Running.InTurn);
}

public sealed class TwoDevicesOneAccountSweepTwoAccounts : TwoDevicesOneAccountSweepPart
{
    public static TheoryData<Accounts, Entering, Apart, Running> Rows() => RowsOf(Accounts.Two, Running.BothAtOnce);
}

public sealed class TwoDevicesOneAccountSweepTwoAccountsInTurn : TwoDevicesOneAccountSweepPart
{
    public static TheoryData<Accounts, Entering, Apart, Running> Rows() => RowsOf(Accounts.Two, Running.InTurn);
}

/// <summary>The final places' prizes and a sprint's chest, each device by its own place.</summary>
public sealed class TwoDevicesOneAccountSweepPrizes
{
    [Theory]
    [InlineData(Accounts.One, Entering.DesktopFirst)]
    [InlineData(Accounts.One, Entering.LaptopFirst)]
    [InlineData(Accounts.Two, Entering.DesktopFirst)]
    [InlineData(Accounts.Two, Entering.LaptopFirst)]
    public void EachDeviceIsPaidForItsOwnPlace(Accounts accounts, Entering entering) => Prizes(accounts, entering);

    [Theory]
    [InlineData(Accounts.One)]
    [InlineData(Accounts.Two)]
    public void ASprintAsksForARivalsRow(Accounts accounts) => Sprint(accounts);
}
