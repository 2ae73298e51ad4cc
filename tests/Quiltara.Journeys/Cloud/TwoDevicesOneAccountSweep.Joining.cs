using static Quiltara.Journeys.TwoDevicesOneAccountSweep;

namespace Quiltara.Journeys;

public sealed partial class TwoDevicesOneAccountSweepSignIn
{
    public static TheoryData<int, bool, bool> JoiningRows()
    {
        var rows = new TheoryData<int, bool, bool>();
        for (int day = 0; day < 7; day++)
        {
            rows.Add(day, false, true);
            rows.Add(day, false, false);
            rows.Add(day, true, false);
        }
        return rows;
    }

    /// <summary>
    /// Robin's desktop enters on Monday with 5000 points. On a day of the week, a device new to her
    /// account signs in: a second device, or the desktop itself reinstalled. It joins what the account is in, with the
    /// account's row and place, and the place is paid once, whichever device collects first.
    /// </summary>
    [Theory]
    [MemberData(nameof(JoiningRows))]
    public void ADeviceNewToTheAccountJoinsWhatItIsIn(int day, bool reinstalled, bool desktopCollectsFirst)
    {
        using var cloud = new TempFolder();
        var start = new DateTime(2027, 3, 1, 12, 0, 0);
        using var desktop = Player.DeviceOf("Robin", cloud.Path, start, seed: 1);
        desktop.HavingEnteredTournament().WithTournamentPoints(DesktopPoints).ReadStandings();
        var end = desktop.Now + TimeSpan.FromSeconds(desktop.Read(() => Tournaments.comp.HowLongToRun()));
        var (place, badge) = (desktop.Place, desktop.GarlandBadge);
        if (reinstalled)
            desktop.Close();

        using var newDevice = Player.DeviceOf("Robin", cloud.Path, start.AddDays(day).AddHours(1), seed: 2);
        newDevice.ReadStandings();
        Assert.Equal((place, badge, DesktopPoints), (newDevice.Place, newDevice.GarlandBadge, OwnRow(newDevice)));
        Assert.Single(newDevice.TableScores, DesktopPoints);

        newDevice.Now = end.AddHours(1);
        if (reinstalled)
        {
            Assert.Equal((1, FirstPrize), CollectPrize(newDevice));
            return;
        }
        desktop.Now = newDevice.Now;
        var (first, second) = desktopCollectsFirst ? (desktop, newDevice) : (newDevice, desktop);
        Assert.Equal((1, FirstPrize), CollectPrize(first));
        NothingMoreIsPaid(second);
    }

    private static int OwnRow(Player device) => device.Place > 0 ? device.TableScores[device.Place - 1] : 0;
}
