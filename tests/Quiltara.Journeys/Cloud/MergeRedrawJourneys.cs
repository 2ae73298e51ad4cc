/*
 * Puts two devices of one account on a shared temporary cloud folder and checks what the phone
 * shows once the tablet's cards reach it. In each journey the phone settles on its screen first,
 * then the tablet wins cards and uploads them, and only then does the phone sync, so the cards
 * arrive under a screen already drawn.
 */
namespace Quiltara.Journeys;

// A merge that brings cards from the other device redraws the screen that shows, and only that one.
public sealed class MergeRedrawJourneys : IDisposable
{
    private readonly TempFolder cloud = new();

    /// <summary>
    /// Builds a new setup at each use, but with the same folder, which is what lets phone and
    /// tablet see each other's uploads.
    /// </summary>
    private PlayerSetup Shared => new() { CloudDirectory = cloud.Path };

    public void Dispose() => cloud.Dispose();

    [Fact]
    public void CardsArrivingOnTheMenuAfterAVisitToTheArcadeLeaveTheMenuAsItWas()
    {
        using var phone = Player.AfterTutorial(Shared).SignInAs("Robin").LeaveMap();
        phone.HavingWonCards(0, 1).OpenArcade().LeaveMap();
        using var tablet = Player.AfterTutorial(Shared).SignInAs("Robin").HavingWonCards(0, 6).SyncWithCloud();

        phone.SyncWithCloud().Wait(1).Screenshot("cloud/merge-on-the-menu-after-the-arcade");

        // The phone held card 0 and the tablet cards 0 to 5, so the union is six, not seven. This
        // proves that the merge ran before the screen is judged.
        Assert.Equal(6, phone.Read(() => PlayerProgress.GachaPuzzlesBeaten.Count(won => won == 1)));
        Assert.False(phone.Sees(() => FrontEnd.comp.CardCollectionContainer));
        Assert.True(phone.CanTap(() => FrontEnd.comp.frontendtouch));
        phone.OpenPack(Packs.Main);
    }

    [Fact]
    public void CardsArrivingWhileAMachinesPopupIsOpenLeaveTheArcadeAnswering()
    {
        using var phone = Player.AfterTutorial(Shared).SignInAs("Robin").LeaveMap();
        phone.HavingWonCards(0, 1).OpenArcade().PickMachine(0);
        using var tablet = Player.AfterTutorial(Shared).SignInAs("Robin").HavingWonCards(0, 6).SyncWithCloud();

        phone.SyncWithCloud().Wait(1).Screenshot("cloud/merge-in-the-arcade");
        // The phone showed one card before the sync, so six active sprites mean that the open
        // arcade itself was redrawn.
        Assert.Equal(6, CardsShown(phone));

        // The popup may stay or go, but the arcade must not be left deaf.
        if (!phone.Sees("CardCollectionPopup"))
            phone.PickMachine(0);
        Assert.True(phone.Sees("CardCollectionPopup"));
        phone.Tap("CardCollectionPopupBackButton").PickMachine(0);
        Assert.True(phone.Sees("CardCollectionPopup"));
    }

    [Fact]
    public void TheCardBeingPlayedForArrivingUnderTheOfferToContinueWithdrawsTheOffer()
    {
        using var phone = Player.AfterTutorial(Shared).SignInAs("Robin").LeaveMap();
        phone.Do(() => PlayerProgress.SetTokens(50)).HavingWonCards(0, 22).OpenArcade().PlayMachine(1).Fill(0, 0);
        // The machine chooses the card, so its number is read here for the tablet to win that very
        // one.
        int card = phone.Read(() => PlayerProgress.GachaCardNum);
        phone.Restart().OpenArcade();
        Assert.Equal(phone.TextOf("continuepuzzleMess"), phone.Read(() => FrontEnd.comp.CardCollectionPopupText.text));
        // Read after the restart, when the first play is already paid for, so the last assertion
        // catches only a charge made by the merge or by picking a machine.
        int tokens = phone.Wallet.Tokens;

        using var tablet = Player.AfterTutorial(Shared).SignInAs("Robin").HavingWonCards(card, 1).SyncWithCloud();
        phone.SyncWithCloud().Wait(1);

        // The puzzle is pointless now, and its OK would charge for a new card under the old words.
        Assert.False(phone.Sees("CardCollectionPopup"), "The offer to continue is still up.");
        Assert.True(phone.PickMachine(1).CanTap("CardCollectionPopupBackButton"), "The machines do not answer.");
        Assert.Equal(tokens, phone.Wallet.Tokens);
    }

    /// <summary>
    /// Counts the sprites that are active in the scene, not the cards recorded in the progress.
    /// </summary>
    private static int CardsShown(Player player) =>
        player.Read(() => FrontEnd.comp.gachacardsprites.Count(card => card.SceneObject.ActiveSelf));
}
