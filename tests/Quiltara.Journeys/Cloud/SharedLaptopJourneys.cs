using static Quiltara.Game.PlayerProgress;

namespace Quiltara.Journeys;

/// <summary>
/// A laptop that two players with accounts share in turn: each sign-in brings the account's own progress and goods,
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
    private sealed record Holding(int Stars, bool FirstCard, bool Doubler, bool Pack, string Solved);

    /// <summary>
    /// Alex plays on her phone: 5 stars, the first card not claimed, no doubler and no pack. Robin's laptop holds her
    /// 40 stars, her claimed first card, the doubler and Home Sweet Home. Robin signs out and plays a puzzle, Alex signs
    /// in there and plays one, and then Robin signs in again. Each account ends with exactly its own, on each device.
    /// </summary>
    [Fact]
    public void EachAccountOnASharedLaptopHasExactlyItsOwn()
    {
        using var phone = Player.InAnEvent(Shared).SignInAs("Alex").ToMainMenu().HavingStars(AlexsStars);
        phone.Solving(SolvedOnAlexsPhone).SyncWithCloud().Wait(1);
        using var laptop = Player.InAnEvent(Shared).SignInAs("Robin").ToMainMenu().HavingStars(RobinsStars);
        laptop.OpenRewards().ClaimCard(0).DismissPopups();
        laptop.ShowPopup(Popup.popupid.STORE_SPECIALS).Wait(0.5);
        laptop.TapPopupButton(0).Pay().WaitForPopup(Popup.popupid.PURCHASE_SPECIALS_SUCCESS).DismissPopups();
        laptop.JumpToMap(Packs.HomeSweetHome).DismissPopups();
        laptop.ShowPopup(Popup.popupid.STORE_BUY_A_PACK);
        laptop.Tap("buypackIAPlowerpanel").Pay().WaitForPopup(Popup.popupid.PURCHASE_PACK_SUCCESS).DismissPopups();
        laptop.ToMainMenu().SyncWithCloud().Wait(1);
        var robins = new Holding(RobinsStars, true, true, true, "");
        Assert.Equal(robins, HoldingOf(laptop));

        // What the laptop plays signed out is still Robin's.
        laptop.SignOut().ToMainMenu().Solving(SolvedOnTheLaptopSignedOut);
        laptop.SignInAs("Alex").ToMainMenu().SyncWithCloud().Wait(1);
        laptop.Screenshot("cloud/shared-laptop-alex");
        var alexs = new Holding(AlexsStars, false, false, false, $"{SolvedOnAlexsPhone}");
        Assert.Equal(alexs, HoldingOf(laptop));
        laptop.Solving(SolvedOnTheLaptopAsAlex).SyncWithCloud().Wait(1);

        phone.Now = laptop.Now;
        phone.SyncWithCloud().Wait(1);
        var alexsNow = alexs with { Solved = $"{SolvedOnAlexsPhone} {SolvedOnTheLaptopAsAlex}" };
        Assert.Equal(alexsNow, HoldingOf(phone));

        laptop.SignOut().ToMainMenu().SignInAs("Robin").ToMainMenu().SyncWithCloud().Wait(1);
        var robinsNow = robins with { Solved = $"{SolvedOnTheLaptopSignedOut}" };
        Assert.Equal(robinsNow, HoldingOf(laptop));
        phone.SyncWithCloud().Wait(1);
        Assert.Equal(alexsNow, HoldingOf(phone));

        // And another device of Robin's learns what the laptop played signed out, and nothing of Alex's.
        laptop.Close();
        using var desktop = Player.InAnEvent(Shared with { Now = phone.Now }).SignInAs("Robin").ToMainMenu();
        desktop.SyncWithCloud().Wait(1);
        Assert.Equal(robinsNow, HoldingOf(desktop));
    }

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
                solved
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
