using Quiltara.Desktop;

namespace Quiltara.Journeys;

/// <summary>The window's choice of video drivers, and how the X server's times are carried onto the game's clock.</summary>
public class HandClockTests
{
    // Only a display that the environment names is tried; a player's own choice, and other systems, are left alone.
    [Theory]
    [InlineData(true, null, null, ":0", "x11")]
    [InlineData(true, null, "wayland-0", null, "wayland")]
    [InlineData(true, null, "wayland-0", ":0", "wayland,x11")]
    [InlineData(true, null, "", "", null)]
    [InlineData(true, null, null, null, null)]
    [InlineData(true, "x11", null, null, "")]
    [InlineData(false, null, null, null, "")]
    public void OnlyTheDriversThatTheEnvironmentOffersAreTried(
        bool linux,
        string? chosen,
        string? wayland,
        string? x11,
        string? drivers
    ) => Assert.Equal(drivers, GameWindow.DriversOffered(linux, chosen, wayland, x11));

    // Server times in milliseconds, each with when the game read it, in nanoseconds: the stamps keep the server's
    // gaps, however late a stall let them be read, on the clock of the earliest that was read at once, and never run backwards. The server's
    // clock wraps after 49 days. A clock that drifts by a little is followed once the estimate has stood for half a minute, a stall's lag never; an estimate that would put an event far before every other is not believed.
    [Theory]
    [InlineData("1000@5000 1600@7100 2000@7100", "5000 5600 6000")]
    [InlineData("1000@5500 1600@7100 1700@5700.5", "5500 6100 6100")]
    [InlineData("4294967000@9000 200@9496", "9000 9496")]
    [InlineData("1000@5000 90000000@5100", "5000 5100")]
    [InlineData("1000@5000 41000@45010 42000@47000", "5000 45010 46010")]
    [InlineData("1000@5000 41000@45500", "5000 45000")]
    // A window hidden for three seconds or three minutes: the first event after it keeps the gap.
    [InlineData("1000@5000 4000@8000.3 4100@8100.2", "5000 8000 8100")]
    [InlineData("1000@5000 181000@185000.4 181050@185050.1", "5000 185000 185050")]
    public void ServerTimesKeepTheirGapsOnTheGamesClock(string events, string stamps)
    {
        HandClock.Reset();
        var mapped = events
            .Split(' ')
            .Select(pair => pair.Split('@'))
            .Select(pair =>
                HandClock.Map(
                    uint.Parse(pair[0], CultureInfo.InvariantCulture),
                    (long)(double.Parse(pair[1], CultureInfo.InvariantCulture) * 1_000_000)
                ) / 1_000_000
            );

        Assert.Equal(stamps, string.Join(' ', mapped));
    }
}
