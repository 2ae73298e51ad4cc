using static Quiltara.Journeys.TwoDevicesOneAccountSweep;

namespace Quiltara.Journeys;

/// <summary>How Robin's laptop leaves her account, once both her devices have scored.</summary>
public enum Leaving
{
    /// <summary>Signed out, and signed in to a profile that no device has used, which takes over its anonymous user.</summary>
    ToANewProfile,

    /// <summary>Signed out, and signed in to a profile that another device has used.</summary>
    ToAProfileUsedBefore,

    SignedOutDuringTheWeek,
    SignedOutAfterTheEnd,

    /// <summary>Signed out after the end, and signed in to a profile that another device has used.</summary>
    SwitchedAfterTheEnd,

    /// <summary>Switched as <see cref="ToAProfileUsedBefore"/> during the week, and back to Robin's after the end.</summary>
    SwitchedAndBackAfterTheEnd,

    /// <summary>Switched as <see cref="ToAProfileUsedBefore"/>, and back to Robin's later in the week.</summary>
    SwitchedAndBackDuringTheWeek,

    /// <summary>Signed out once it has collected the place's prize itself.</summary>
    SignedOutAfterItCollected,

    /// <summary>Signed out once the desktop has collected the place's prize.</summary>
    SignedOutAfterTheDesktopCollected,
}

public sealed partial class TwoDevicesOneAccountSweepSignIn
{
    private const int OtherProfilePoints = 8000;

    public static TheoryData<Leaving, bool> LeavingRows()
    {
        var rows = new TheoryData<Leaving, bool>();
        foreach (var leaving in Enum.GetValues<Leaving>())
        {
            // Where the laptop leaves once a device has collected, the leaving says which collects first.
            if (leaving != Leaving.SignedOutAfterItCollected)
                rows.Add(leaving, true);
            if (leaving != Leaving.SignedOutAfterTheDesktopCollected)
                rows.Add(leaving, false);
        }
        return rows;
    }

    /// <summary>
    /// Alex enters with 6000, Robin's desktop with 5000 and her laptop with 7777; then the laptop leaves her account.
    /// Its entry stays Robin's either way: one switched to another profile takes up that profile's progress, enters
    /// for it and plays to 8000. Every device's table, place and badge agree with Alex's, and every account is paid
    /// its place once, whichever device collects first: a signed-out laptop pays nothing and says whose the place is,
    /// and one switched after the end holds the other profile's progress, which won nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(LeavingRows))]
    public void ALaptopThatLeavesTheAccountTakesWhatIsItsOwnAndNoMore(Leaving leaving, bool desktopCollectsFirst)
    {
        using var cloud = new TempFolder();
        var start = new DateTime(2027, 3, 1, 12, 0, 0);
        using var alex = Player.DeviceOf("Alex", cloud.Path, start, seed: 3);
        alex.HavingEnteredTournament().WithTournamentPoints(AlexPoints);
        var profile = leaving == Leaving.ToANewProfile ? "Sasha" : "Kim";
        if (
            leaving
            is Leaving.ToAProfileUsedBefore
                or Leaving.SwitchedAfterTheEnd
                or Leaving.SwitchedAndBackAfterTheEnd
                or Leaving.SwitchedAndBackDuringTheWeek
        )
            Player.DeviceOf(profile, cloud.Path, start.AddMinutes(5), seed: 4).Close().Dispose();
        using var desktop = Player.DeviceOf("Robin", cloud.Path, start.AddMinutes(10), seed: 1);
        desktop.HavingEnteredTournament().WithTournamentPoints(DesktopPoints);
        using var laptop = Player.DeviceOf("Robin", cloud.Path, desktop.Now, seed: 2);
        laptop.HavingEnteredTournament().WithTournamentPoints(LaptopPoints);

        MoveOn(desktop, laptop, TimeSpan.FromHours(1));
        var comesBack = leaving is Leaving.SwitchedAndBackAfterTheEnd or Leaving.SwitchedAndBackDuringTheWeek;
        var switches = leaving is Leaving.ToANewProfile or Leaving.ToAProfileUsedBefore || comesBack;
        if (switches)
            // A profile new to the cloud starts as a new player, who has to qualify first.
            laptop
                .SignOut()
                .SignInAs(profile)
                .ToMainMenu()
                .HavingSolved(Packs.Main, allBut: 340)
                .HavingEnteredTournament()
                .WithTournamentPoints(OtherProfilePoints);
        else if (leaving == Leaving.SignedOutDuringTheWeek)
            laptop.SignOut().ToMainMenu();

        MoveOn(desktop, laptop, TimeSpan.FromHours(1));
        alex.Now = desktop.Now;
        foreach (var device in (Player[])[desktop, laptop, alex])
            device.ReadStandings();
        // Alex, who entered first, sees everybody; each of Robin's devices sees those who entered after it. Robin is
        // one row with the best of her devices, whichever profile the laptop is in now.
        int[] seenByAlex = switches ? [OtherProfilePoints, LaptopPoints, AlexPoints] : [LaptopPoints, AlexPoints];
        Assert.Equal(seenByAlex, alex.TableScores.Where(score => score >= 1000));
        var (robinsPlace, alexsPlace) = switches ? (2, 3) : (1, 2);
        foreach (
            var (device, place) in (ReadOnlySpan<(Player, int)>)
                [(desktop, robinsPlace), (laptop, 1), (alex, alexsPlace)]
        )
        {
            Assert.Equal((place, $"{place}"), (device.Place, device.GarlandBadge));
            Assert.DoesNotContain(DesktopPoints, device.TableScores);
            // A profile that entered after Robin does not see her, as nobody sees who entered before them.
            if (!switches || device != laptop)
                Assert.Single(device.TableScores, LaptopPoints);
        }
        if (switches)
            Assert.Single(desktop.TableScores, OtherProfilePoints);
        // Back in Robin's profile in the week, the laptop shows her row again, below the other profile.
        if (leaving == Leaving.SwitchedAndBackDuringTheWeek)
        {
            laptop.SignOut().SignInAs("Robin").ToMainMenu().ReadStandings();
            Assert.Equal((2, "2", LaptopPoints), (laptop.Place, laptop.GarlandBadge, laptop.TableScores[1]));
        }

        desktop.PastTournamentsEnd();
        laptop.Now = alex.Now = desktop.Now;
        if (leaving == Leaving.SignedOutAfterTheEnd)
            laptop.SignOut().ToMainMenu();
        // The place was won for Robin: a sign-in to another profile after the end does not take it there.
        if (leaving == Leaving.SwitchedAfterTheEnd)
            laptop.SignOut().SignInAs(profile).ToMainMenu();
        // Back in Robin's profile, the laptop has her progress again, her entry and its place with it.
        if (comesBack)
        {
            // Her progress last played a week ago: the main menu greets her with the day's reward.
            if (leaving == Leaving.SwitchedAndBackAfterTheEnd)
            {
                laptop
                    .SignOut()
                    .OpenCloudMenu()
                    .TapPopupButton(0)
                    .Tap("Robin")
                    .WaitUntil(() => CloudSave.Instance.IsSignedIn);
                laptop.Wait(0.5).LeaveTheCloudMenu().Wait(1).DismissPopups();
            }
            var (first, second) = desktopCollectsFirst ? (desktop, laptop) : (laptop, desktop);
            Assert.Equal((2, SecondPrize), CollectPrize(first));
            NothingMoreIsPaid(second);
            Assert.Equal((3, ThirdPrize), CollectPrize(alex));
            return;
        }
        if (leaving is Leaving.SignedOutAfterItCollected or Leaving.SignedOutAfterTheDesktopCollected)
        {
            var (first, second) = desktopCollectsFirst ? (desktop, laptop) : (laptop, desktop);
            Assert.Equal((1, FirstPrize), CollectPrize(first));
            laptop.SignOut().ToMainMenu();
            NothingMoreIsPaid(second);
            Assert.Equal((2, SecondPrize), CollectPrize(alex));
            return;
        }
        var robinsPrize = switches ? (2, SecondPrize) : (1, FirstPrize);
        if (desktopCollectsFirst)
            Assert.Equal(robinsPrize, CollectPrize(desktop));
        if (switches)
            Assert.Equal((1, FirstPrize), CollectPrize(laptop));
        else if (leaving == Leaving.SwitchedAfterTheEnd)
            TheOtherProfileHasNoPlace(laptop);
        else
            ThePlaceIsNotPaidOnASignedOutLaptop(laptop);
        if (!desktopCollectsFirst)
            Assert.Equal(robinsPrize, CollectPrize(desktop));
        Assert.Equal(switches ? (3, ThirdPrize) : (2, SecondPrize), CollectPrize(alex));
    }

    // A device of the account, or one signed out of it, after the account's prize was collected: nothing more.
    private static void NothingMoreIsPaid(Player device)
    {
        if (PaidByTheTable(device) is { } gains)
            Assert.True(
                gains.All(gain => gain == 0),
                $"The account's prize was paid again: {string.Join(' ', gains)}."
            );
    }

    // A laptop switched to another profile after the end holds that profile's progress, which won no place.
    private static void TheOtherProfileHasNoPlace(Player laptop)
    {
        laptop.Restart(TimeSpan.FromHours(2)).WaitOutStartUp().Wait(1);
        Assert.False(
            laptop.Read(() => Tournaments.HasEntered && Tournaments.comp.IsTournamentInGracePeriodToCollectRewards()),
            "The other profile's progress holds Robin's place."
        );
    }

    // The notice's OK leaves the table, as a pointer must be able to, and the tournament stays for a later visit.
    private static void ThePlaceIsNotPaidOnASignedOutLaptop(Player laptop)
    {
        var (says, left) = (false, false);
        var gains = PaidByTheTable(
            laptop,
            onTheTable: () =>
            {
                says = laptop
                    .Screenshot("tournaments/place-of-the-account-signed-out-of")
                    .Reads("QZtournamentprizeofaccountMess");
                laptop.Tap(() => Popup.comp.tournamentpopuppanelbutton);
                left = laptop.Eventually(() => !Popup.comp.doingPopup, 5);
            }
        );
        Assert.NotNull(gains);
        Assert.True(gains.All(gain => gain == 0), $"The signed-out laptop was paid {string.Join(' ', gains)}.");
        Assert.True(says, "The laptop does not say whose the place is.");
        Assert.True(left, "The notice's OK does not leave the finished table.");
        Assert.True(laptop.Read(() => Tournaments.IsATournamentActive()), "The tournament is gone from the laptop.");
    }

    /// <summary>
    /// Starts the device two hours after the end, presses the finished table's info button and, where a prize comes,
    /// collects it as any device does: what that paid, or null where the device no longer shows the tournament.
    /// </summary>
    private static int[]? PaidByTheTable(Player device, Action? onTheTable = null)
    {
        device.Restart(TimeSpan.FromHours(2)).WaitOutStartUp().Wait(1);
        if (!device.Read(() => Tournaments.IsATournamentActive()))
            return null;
        device.OpenTournament();
        return device.GainsFrom(() =>
        {
            device.TapTournamentInfo().Wait(1);
            onTheTable?.Invoke();
            if (device.Eventually(() => Popup.comp.controltournamentprizereward >= 2, 8))
                device.CollectTournamentPrize().Back().WaitForNoPopup(10);
            device.Wait(1);
        });
    }
}
