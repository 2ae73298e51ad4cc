using static Quiltara.Game.PlayerProgress;

namespace Quiltara.Journeys;

/// <summary>
/// A laptop that players with accounts share in turn: each sign-in brings the account's own progress and goods,
/// and nothing of the other's goes into either account, on the laptop or in the cloud.
/// </summary>
public sealed class SharedLaptopJourneys : IDisposable
{
    private const int RobinsStars = 40;
    private const int AlexsStars = 5;

    /// <summary>Puzzles of the main pack that no player here has solved, each solved by one device for the row.</summary>
    private const int SolvedOnAlexsPhone = 200,
        SolvedOnTheLaptopAsAlex = 201,
        SolvedOnTheLaptopSignedOut = 202;

    private readonly TempFolder cloud = new();

    private PlayerSetup Shared => new() { CloudDirectory = cloud.Path };

    public void Dispose() => cloud.Dispose();

    /// <summary>What one account has, as one device shows it.</summary>
    private sealed record Holding(int Stars, bool FirstCard, bool Doubler, bool Pack, string Solved, int Coins);

    /// <summary>
    /// Robin's laptop holds her 40 stars, her claimed first card, the doubler and Home Sweet Home. Robin signs out and
    /// plays a puzzle; a second player signs in there and plays one: Alex, who plays on her phone with 5 stars, the
    /// first card not claimed, no doubler and no pack, or Sasha, new to the cloud. Then Robin signs in again. Each
    /// account ends with exactly its own, balance included, on each of its devices.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachAccountOnASharedLaptopHasExactlyItsOwn(bool secondIsNewToTheCloud)
    {
        var second = secondIsNewToTheCloud ? "Sasha" : "Alex";
        using var phone = secondIsNewToTheCloud
            ? null
            : Player.InAnEvent(Shared).SignInAs(second).ToMainMenu().HavingStars(AlexsStars);
        phone?.Solving(SolvedOnAlexsPhone).SyncWithCloud().Wait(1);
        using var laptop = Player.InAnEvent(Shared).SignInAs("Robin").ToMainMenu().HavingStars(RobinsStars);
        laptop.OpenRewards().ClaimCard(0).DismissPopups();
        laptop.ShowPopup(Popup.popupid.STORE_SPECIALS).Wait(0.5);
        laptop.TapPopupButton(0).Pay().WaitForPopup(Popup.popupid.PURCHASE_SPECIALS_SUCCESS).DismissPopups();
        laptop.JumpToMap(Packs.HomeSweetHome).DismissPopups();
        laptop.ShowPopup(Popup.popupid.STORE_BUY_A_PACK);
        laptop.Tap("buypackIAPlowerpanel").Pay().WaitForPopup(Popup.popupid.PURCHASE_PACK_SUCCESS).DismissPopups();
        laptop.ToMainMenu().SyncWithCloud().Wait(1);
        var robins = new Holding(RobinsStars, true, true, true, "", CoinsOf(laptop));
        Assert.Equal(robins, HoldingOf(laptop));

        // What the laptop plays signed out is still Robin's.
        laptop.SignOut().ToMainMenu().Solving(SolvedOnTheLaptopSignedOut);
        laptop.SignInAs(second).ToMainMenu().SyncWithCloud().Wait(1);
        laptop.Screenshot($"cloud/shared-laptop-{second}");
        var seconds = phone is null
            ? new Holding(0, false, false, false, "", laptop.Read(() => InitialCoins))
            : new Holding(AlexsStars, false, false, false, $"{SolvedOnAlexsPhone}", CoinsOf(phone));
        Assert.Equal(seconds, HoldingOf(laptop));
        laptop.Solving(SolvedOnTheLaptopAsAlex).SyncWithCloud().Wait(1);
        var secondsNow = seconds with
        {
            Solved = phone is null ? $"{SolvedOnTheLaptopAsAlex}" : $"{SolvedOnAlexsPhone} {SolvedOnTheLaptopAsAlex}",
        };

        laptop.SignOut().ToMainMenu().SignInAs("Robin").ToMainMenu().SyncWithCloud().Wait(1);
        var robinsNow = robins with { Solved = $"{SolvedOnTheLaptopSignedOut}" };
        Assert.Equal(robinsNow, HoldingOf(laptop));

        // Another device of each account learns what the laptop played for it, and nothing of the other's.
        var now = laptop.Now;
        laptop.Close();
        using var secondsNewDevice = phone is null
            ? Player.InAnEvent(Shared with { Now = now }).SignInAs(second)
            : null;
        var secondsDevice = phone ?? secondsNewDevice!;
        secondsDevice.Now = now;
        secondsDevice.ToMainMenu().SyncWithCloud().Wait(1);
        Assert.Equal(secondsNow with { Coins = CoinsOf(secondsDevice) }, HoldingOf(secondsDevice));
        using var desktop = Player.InAnEvent(Shared with { Now = now }).SignInAs("Robin").ToMainMenu();
        desktop.SyncWithCloud().Wait(1);
        Assert.Equal(robinsNow with { Coins = CoinsOf(desktop) }, HoldingOf(desktop));
    }

    /// <summary>
    /// Kim has only played the lessons, on her phone, and holds 4321 coins. On Robin's laptop she signs in after Robin
    /// has signed out: the laptop takes up a new player for her, and her balance with it, though her document has
    /// completed no puzzle of a standard pack.
    /// </summary>
    [Fact]
    public void AnAccountNewToTheLaptopBringsItsBalanceWithoutAnyPuzzleSolved()
    {
        using var phone = Player
            .AfterTutorial(Shared)
            .Do(() =>
            {
                QuicklyMarkPuzzleStatus(Packs.Main, 149, PuzzleStatus.NotStarted);
                ResetAllNumCompleted();
                SetCoins(KimsCoins);
                SetToSaveEverything();
            })
            .SignInAs("Kim")
            .ToMainMenu();
        phone.SyncWithCloud().Wait(1);
        Assert.Equal(0, phone.Read(() => GetTotalNumberofSectionsCompletedOverallPacks()));

        using var laptop = Player.InAnEvent(Shared with { Now = phone.Now }).SignInAs("Robin").ToMainMenu();
        laptop.SignOut().ToMainMenu().SignInAs("Kim").ToMainMenu().SyncWithCloud().Wait(1);
        Assert.Equal(KimsCoins, CoinsOf(laptop));
    }

    private const int KimsCoins = 4321;

    private static int CoinsOf(Player device) => device.Read(() => Coins);

    private static Holding HoldingOf(Player device) =>
        device.Read(() =>
        {
            var frontEnd = FrontEnd.comp;
            int pack = frontEnd.whichpuzzlepack;
            frontEnd.whichpuzzlepack = Packs.Main;
            int[] ours = [SolvedOnAlexsPhone, SolvedOnTheLaptopAsAlex, SolvedOnTheLaptopSignedOut];
            var solved = string.Join(" ", ours.Where(p => GetStatusOfThisPuzzle(p) == PuzzleStatus.Completed));
            frontEnd.whichpuzzlepack = pack;
            return new Holding(
                StarPass.Running.StarsHeld,
                StarPass.Running.IsRegularCardCollected(0),
                CoinDoubler == 1,
                IsPackBought(Packs.HomeSweetHome) == 1,
                solved,
                Coins
            );
        });
}

internal static class SharedLaptopSteps
{
    /// <summary>Solves a puzzle of the main pack at once, as if it had been played, and saves it.</summary>
    public static Player Solving(this Player device, int puzzle) =>
        device
            .Do(() =>
            {
                QuicklyMarkPuzzleStatus(Packs.Main, puzzle, PuzzleStatus.Completed);
                ResetAllNumCompleted();
                SetToSaveEverything();
            })
            .Step();
}
