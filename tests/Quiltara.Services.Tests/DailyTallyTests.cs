namespace Quiltara.Services.Tests;

public class DailyTallyTests
{
    // A use counts against the day on which it began. One that began before midnight and ends after it leaves the
    // new day whole; one that ends after the clock was put back a day still spends its own day, which stays spent,
    // and the day before is not charged. The table: hours from the use's start to its end, and the tally then and
    // on the day of the start.
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(2, 0, 1)]
    [InlineData(-24, 1, 1)]
    public void AUseCountsAgainstTheDayOnWhichItBegan(int hoursToTheEnd, int tallyAtTheEnd, int tallyOnItsDay)
    {
        using var engine = new TestEngine();
        var began = engine.Host.Now = new(2027, 3, 1, 23, 0, 0);
        var tally = new DailyTally("Tests.Tally");
        var day = tally.Day;

        engine.Host.Now = began.AddHours(hoursToTheEnd);
        tally.Count(day, uses => uses + 1);
        var atTheEnd = tally.Value;
        engine.Host.Now = began;

        Assert.Equal((tallyAtTheEnd, tallyOnItsDay), (atTheEnd, tally.Value));
    }
}
