/*
 * Journeys that run two installs of the game against one temporary folder standing in for the
 * cloud, so that what one device uploads the other can read. Shared gives each device that folder,
 * and the sign-in decides which user's document in it the device works on. A test changes progress
 * on one device, lets it sync or keeps it from the cloud, and then checks both the devices' own
 * state and the stored document. The order of uploads, waits and restarts is part of each
 * scenario. xUnit makes a new instance for each test, so no cloud folder is carried from one test
 * to the next.
 */
using System.Text.Json.Nodes;
using static Quiltara.Game.PlayerProgress;

namespace Quiltara.Journeys;

public sealed class TwoDeviceJourneys : IDisposable
{
    private static readonly int[] Dozen = [.. Enumerable.Range(0, 12)];

    private readonly TempFolder cloud = new();

    /// <summary>
    /// Builds a new setup at each use, so changing one device's setup leaves the other's alone;
    /// only the folder is common to them.
    /// </summary>
    private PlayerSetup Shared => new() { CloudDirectory = cloud.Path };

    public void Dispose() => cloud.Dispose();

    [Fact]
    public void ProgressArrivesOnANewDeviceAndSurvivesItsRestart()
    {
        using var first = Player.AfterTutorial(Shared);
        string? anonymous = first.CloudUser;
        first.SignInAs("Robin");
        // Signing in to a profile that no device has used keeps the anonymous user, so progress
        // stays under the same id.
        Assert.Equal(anonymous, first.CloudUser);

        // Summer's first puzzle is open from the start, so only its completion changes on the second device.
        first.Do(() =>
        {
            SetCoins(4321);
            SetPackBought(Packs.Restaurant);
            SetIsThisEventsPremiumStreamUnlocked(2);
            MarkGachaAsBeaten(7, doevents: false);
            SetAchievementWon(3);
            SetFrameNumberForPack(1, 4);
            Example.comp.musicVolume = 0.25f;
        });
        first.Solving(Packs.Main, Dozen).Solving(Packs.Summer, 0);
        Assert.False(first.IsToldOfCloudProgress);

        using var second = Player.AfterTutorial(Shared).SignInAs("Robin");
        Assert.Equal(first.CloudUser, second.CloudUser);
        Assert.True(second.IsToldOfCloudProgress);

        second.Setup = second.Setup with { Offline = true };
        // The restart is offline, so everything asserted below must come from what the second
        // device had stored itself, not from another download.
        second.Wait(2).Kill().Open();
        Assert.True(second.Read(() => CloudSave.Instance.IsSignedIn));
        Assert.Equal(Dozen, second.Solved());
        Assert.Equal([0], second.Solved(Packs.Summer));
        // The values follow the setters above: 4321 coins, a 1 for each of the four flags, frame 4
        // for pack 1 and volume 0.25.
        Assert.Equal(
            (4321, 1, 1, 1, 1, 4, 0.25f),
            second.Read(() =>
                (
                    Coins,
                    IsPackBought(Packs.Restaurant),
                    GetIsThisEventsPremiumStreamUnlocked(2),
                    GachaPuzzlesBeaten[7],
                    AchievementsWon[3],
                    GetFrameNumberForPack(1),
                    Example.comp.musicVolume
                )
            )
        );
    }

    [Fact]
    public void PlayOnBothDevicesMergesWithNothingSolvedLost()
    {
        using var first = Player.AfterTutorial(Shared).SignInAs("Robin").Solving(Packs.Main, Dozen);
        using var second = Player.AfterTutorial(Shared).SignInAs("Robin").WithCoins(77);

        // Each uploads without having seen the other's puzzle. 149 is open on both, and 200 on neither.
        first.Solving(Packs.Main, 100, 149);
        second.SetOnline(false).Do(() => SetTokens(50)).OpenPuzzle(Packs.Main, 150).Solve().DismissPopups();
        second.Solving(Packs.Main, 200).WaitUntil(() => Grid.comp.viewMode == 1).DismissPopups();
        // Shows that 200 is still on the second device alone, so finding it in the cloud later
        // proves the upload made on the way to the menu.
        Assert.DoesNotContain(200, second.SolvedInCloud(second.CloudUser));

        // Back online, the way to the menu is enough.
        second.SetOnline(true).Do(() => FrontEnd.comp.cloudlasttimeloaded -= 30).LeaveMap().Wait(1);
        // Must follow the second device's upload, or the first could not receive 200.
        first.SyncWithCloud();

        // Each device lists 200 but only its own one of 149 and 150, while the document holds the
        // union of both.
        Assert.Equal([.. Dozen, 100, 149, 200], first.Solved());
        Assert.Equal([.. Dozen, 100, 150, 200], second.Solved());
        Assert.Equal([.. Dozen, 100, 149, 150, 200], first.SolvedInCloud(first.CloudUser));
        // Coins are not evened out by the merge as solved puzzles are.
        Assert.NotEqual(first.Wallet().Coins, second.Wallet().Coins);
    }

    [Fact]
    public void PlayOfflineIsUploadedOnceTheCloudCanBeReached()
    {
        using var player = Player.AfterTutorial(Shared).SignInAs("Robin");
        player.SetOnline(false).Solving(Packs.Main, 149).Wait(6);
        Assert.DoesNotContain(149, player.SolvedInCloud(player.CloudUser));

        // The menu stays as it is, so no change of screen asks for the document.
        player.SetOnline(true).Wait(6);
        Assert.Contains(149, player.SolvedInCloud(player.CloudUser));
    }

    [Fact]
    public void AChangeOfAccountHarmsNeitherDocument()
    {
        using var alex = Player.AfterTutorial(Shared).SignInAs("Alex").Solving(Packs.Main, 149, 300);
        using var robin = Player.AfterTutorial(Shared).SignInAs("Robin").Solving(Packs.Main, Dozen);
        string? robinsId = robin.CloudUser;
        // Taken before the sign-out, to be compared as a whole with the document after the switch.
        string? robinsDocument = robin.CloudDocument(robinsId);

        // A slow cloud, and merges falling due all the time, leave room to upload before the new document is read.
        robin.SignOut();
        Assert.NotEqual(robinsId, robin.CloudUser);
        robin.Do(() =>
        {
            Backends.Get<Services.CloudDatabase>().Line.Delay = 2;
            CloudSaving.Instance.StartTask(KeepMerging());
        });
        // Checked at once and again after the wait, so that an early or a late upload of Robin's
        // twelve puzzles into Alex's document is caught.
        Assert.Equal([149, 300], robin.SignInAs("Alex").SolvedInCloud(alex.CloudUser));
        robin.Wait(5);

        // Robin's device takes up Alex's progress, and gives none of Robin's to it.
        Assert.Equal(alex.CloudUser, robin.CloudUser);
        Assert.Equal(robinsDocument, robin.CloudDocument(robinsId));
        Assert.Equal([149, 300], robin.SolvedInCloud(alex.CloudUser));

        // Raises the merge flag again every 0.1 seconds, so a merge is still due after an earlier
        // one has cleared it.
        static IEnumerator KeepMerging()
        {
            while (true)
            {
                needtomergewithcloud = true;
                yield return Wait.Seconds(0.1f);
            }
        }
    }

    [Fact]
    public void AGiftIsHonouredOnceAcrossBothDevices()
    {
        using var first = Player.AfterTutorial(Shared with { Offline = true }).JumpToMap(Packs.Main);
        // Redeem returns the coins gained. Neither this attempt nor the malformed JSON after it
        // uses up the code, which still pays 500 on the third.
        Assert.Equal(0, first.Redeem("sorry 1", clicks: 2));
        Assert.Equal(0, first.ExpectError("gift from support").Redeem("sorry 1", json: "{"));
        Assert.Equal(500, first.Redeem("sorry 1"));
        Assert.Equal(0, first.Restart().JumpToMap(Packs.Main).Redeem("sorry 1"));

        first.Setup = Shared;
        first.Restart().SignInAs("Robin");
        using var second = Player.AfterTutorial(Shared).SignInAs("Robin");
        // The claim was made offline before the sign-in, yet it counts for the account and so on
        // this device too.
        Assert.Equal(0, second.Redeem("sorry 1"));
        // Codes differ by case: "Sorry 1" is a gift of its own beside "sorry 1".
        Assert.Equal(500, second.Redeem("Sorry 1"));

        // The first device has not read the cloud since, and even uploads its old copy.
        Assert.Equal(0, first.Solving(Packs.Main, 149).Redeem("Sorry 1"));
        Assert.Contains(149, first.SolvedInCloud(first.CloudUser));

        Assert.Equal(500, second.SetOnline(false).Redeem("sorry 2"));
        second.SetOnline(true).Wait(0.5);
        // The second device paid while offline; half a second online is enough for its claim to
        // stop a second payment here.
        Assert.Equal(0, first.Redeem("sorry 2"));
    }

    [Fact]
    public void StarsAndClaimsBelongToTheirEvent()
    {
        using var first = Player.AfterTutorial(Shared).WithEventsVisible(events: 1, mosaics: 0).SignInAs("Robin");
        first.Do(() => SetEventPassStarsHeld(90)).Do(() => Seteventpassnormalrewardscollected(5, 1)).Wait(0.2);

        // The next event is played for a while before its first merge.
        first.Setup = first.Setup with
        {
            BeforeFirstFrame = () => Backends.Get<Services.CloudDatabase>().Line.Fails = true,
        };
        // The cloud fails from the first frame, so the 12 stars and claim 1 build up while the
        // document still holds the first event's 90 stars and claim 5.
        first.WithEventsVisible(events: 2, mosaics: 0);
        first.Do(() => SetEventPassStarsHeld(12)).Do(() => Seteventpassnormalrewardscollected(1, 1));
        first.Do(() => Backends.Get<Services.CloudDatabase>().Line.Fails = false).SyncWithCloud();
        // Keeping the higher count and joining the claims would give (90, 1, 1); the older event's
        // values must be dropped instead.
        Assert.Equal((12, 1, 0), StarsAndClaims(first));
        Assert.Equal(
            12,
            (int)
                JsonNode.Parse(first.CloudDocument(first.CloudUser)!)!["settingsdataalwaysmerge"]![
                    "eventpassstarsheld"
                ]!
        );

        // A new install learns of the event at its second start.
        using var second = Player.AfterTutorial(Shared).SignInAs("Robin");
        Assert.Equal((12, 1, 0), StarsAndClaims(second.WithEventsVisible(events: 2, mosaics: 0)));

        // Reads the stars, then claim 1 of the second event, then claim 5, which was set only in
        // the first.
        static (int, int, int) StarsAndClaims(Player player) =>
            player.Read(() =>
                (eventpassstarsheld, eventpassnormalrewardscollected[1], eventpassnormalrewardscollected[5])
            );
    }
}
