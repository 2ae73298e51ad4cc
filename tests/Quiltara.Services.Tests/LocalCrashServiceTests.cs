/*
 * Checks, in a temporary folder, when the crash service writes a report and what goes into it, and
 * how the size-bounded log file drops old entries.
 */
namespace Quiltara.Services.Tests;

public sealed class LocalCrashServiceTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void OnlyAFailureWritesAReportAndItCarriesWhatLedUpToIt()
    {
        var service = new LocalCrashService(folder["crashes"]);
        service.SetCustomKey("InstallMode", "Store");
        service.AddLogLine("[Log] opening");
        Assert.False(File.Exists(folder["crashes"]));

        service.RecordException(new TimeoutException("too slow"));
        // A line marked as an exception writes a report by itself, and its repeat adds none. The
        // custom key appears in both reports, the earlier log line only in the first.
        service.AddLogLine("[Exception] every frame");
        service.AddLogLine("[Exception] every frame");

        Assert.Equal(
            [
                "InstallMode: Store",
                "[Log] opening",
                "System.TimeoutException: too slow",
                "InstallMode: Store",
                "[Exception] every frame",
            ],
            File.ReadLines(folder["crashes"]).Where(line => line.Length > 0 && line[0] != '=')
        );
    }

    [Fact]
    public void ABoundedFileKeepsTheLatestEntriesInTwoFiles()
    {
        var file = new BoundedLogFile(folder["logs/events"], maxBytes: 8);

        // Each entry takes 4 bytes with its newline, so two fill a file. 102 and 104 each start a
        // new one, and 106 pushes 104 and 105 into the old file.
        for (int entry = 100; entry < 107; entry++)
            Assert.True(file.Append($"{entry}"));

        Assert.Equal("104\n105\n", File.ReadAllText(folder["logs/events.old"]));
        Assert.Equal("106\n", File.ReadAllText(folder["logs/events"]));
        Assert.False(new BoundedLogFile(folder["logs/events/blocked"]).Append("lost"));
    }
}
