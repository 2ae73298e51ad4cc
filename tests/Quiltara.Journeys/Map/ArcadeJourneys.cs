/*
 * Covers the arcade, where tokens buy a card from a machine and each card is a puzzle to solve.
 * The tests give a player tokens and won cards, go from choosing a machine through the OK button
 * to the board, then compare tokens and visible cards. Payment is the recurring concern: free
 * play, an unfinished card, leaving early and a lack of tokens must each leave the token count
 * alone.
 */
namespace Quiltara.Journeys;

public class ArcadeJourneys
{
    /// <summary>
    /// The first machine's set holds cards 0 to 21.
    /// </summary>
    private const int FirstSet = 22;

    [Fact]
    public void TheLastCardOfASetIsDealtWonAndOpensTheNextMachine()
    {
        // Cards 0 to 19 and card 21 are won, so only card 20 of the first set is left for machine
        // 0 to deal.
        using var player = WithTokens(50).HavingWonCards(0, 20).HavingWonCards(21, 1).OpenArcade();
        Assert.False(player.PickMachine(1).Sees("CardCollectionPopup"));
        Assert.False(player.PickMachine(0).Tap("CardCollectionPopupBackButton").Sees("CardCollectionPopup"));

        player.PlayMachine(0);
        Assert.Equal(50 - player.Read(() => PlayerProgress.GetGachaPrice(0)), Tokens(player));
        // The missing card is puzzle 35 of the Winter pack, which proves that the deal chose it
        // and not a duplicate.
        Assert.Equal((Packs.Winter, 35), player.Read(() => (FrontEnd.comp.whichpuzzlepack, Grid.comp.validGrids[0])));
        Assert.Equal(0, CardsShown(player));

        player.Solve().DismissPopups();
        player.WaitForArcade().Wait(1.2);
        Assert.Equal(FirstSet, CardsShown(player));
        // Winning the card must not count as solving that puzzle in its own pack.
        Assert.Equal(0, player.Read(() => FrontEnd.comp.CountCompletedIn(Packs.Winter)));
        Assert.True(player.PickMachine(1).Sees("CardCollectionPopup"));
    }

    [Fact]
    public void AnUnfinishedCardIsContinuedForNothingAfterARestart()
    {
        using var player = WithTokens(50).HavingWonCards(0, FirstSet).OpenArcade().PlayMachine(1).Fill(0, 0);
        var (row, tokens) = (player.Row(0), Tokens(player));

        player.Restart().OpenArcade();
        // With a card still unfinished, the popup offers OK but no way back.
        Assert.False(player.CanTap("CardCollectionPopupBackButton"));
        player.Tap("CardCollectionPopupOKButton").WaitForBoard();

        Assert.Equal((row, tokens), (player.Row(0), Tokens(player)));
    }

    [Fact]
    public void LeavingDuringTheCapsuleCostsNothingAndLeavesNoCardsBehind()
    {
        using var player = WithTokens(50).HavingWonCards(0, 5).OpenArcade();

        // Leaves two seconds after OK, while the capsule is still playing, then waits four more so
        // that a late charge or deal would show up.
        player.PickMachine(0).Tap("CardCollectionPopupOKButton").Wait(2).LeaveMap().Wait(4);

        Assert.Equal((50, 0, false), (Tokens(player), CardsShown(player), player.Sees("animatedcapsule")));
        Assert.True(player.OpenArcade().PickMachine(0).CanTap("CardCollectionPopupBackButton"));
    }

    [Fact]
    public void FreePlayThatEndsDuringTheCapsuleStillPays()
    {
        using var player = WithTokens(1).HavingWonCards(0, FirstSet);
        player.Do(() =>
        {
            PlayerProgress.SetFreePlayEndTime(PlayerProgress.GetBigTimeStamp() + 600);
            PlayerProgress.SetFreePlayActive(1);
        });

        // The set is complete, so this deals a duplicate too.
        player.OpenArcade().PickMachine(0).Tap("CardCollectionPopupOKButton");
        // Free play is switched off after OK but before the board appears; the single token must
        // still be there afterwards.
        player.Do(() => PlayerProgress.SetFreePlayActive(0)).WaitForBoard();

        Assert.Equal(1, Tokens(player));
        Assert.InRange(player.Read(() => PlayerProgress.GachaCardNum), 0, FirstSet - 1);
    }

    [Fact]
    public void AMachineThatSaysFreePlayIsFreeAtOkThoughFreePlayEndedWhileItShowed()
    {
        using var player = WithTokens(10).HavingWonCards(0, 1);
        player.Do(() =>
        {
            // Free play ends after 30 seconds and the popup stays open for 40, so it has run out
            // by the time OK is tapped.
            PlayerProgress.SetFreePlayEndTime(PlayerProgress.GetBigTimeStamp() + 30);
            PlayerProgress.SetFreePlayActive(1);
        });

        player.OpenArcade().PickMachine(0);
        Assert.True(player.SeesText(player.TextOf("QZFreePlayMess")));
        player.Wait(40);
        Assert.Equal(0, player.Read(() => PlayerProgress.GetFreePlayActive()));

        player.Tap("CardCollectionPopupOKButton").WaitForBoard();
        Assert.Equal(10, Tokens(player));
    }

    [Fact]
    public void TooFewTokensDealNothing()
    {
        using var player = WithTokens(1).HavingWonCards(0, 1).OpenArcade();

        player.PickMachine(0).Tap("CardCollectionPopupOKButton").Wait(6);

        Assert.Equal(Popup.popupid.NOT_ENOUGH_TOKENS, player.CurrentPopup);
        Assert.Equal((1, Example.GACHA_SELECTION), (Tokens(player), player.Read(() => Example.gameStatus)));
    }

    [Fact]
    public void TheWholeListScrollsWithEveryCardWon()
    {
        using var player = Player.AfterTutorial().HavingWonCards(0, PlayerProgress.ArcadeCards).OpenArcade();
        // Guards the deck itself: no two cards may share both pack and puzzle.
        Assert.Equal(PlayerProgress.ArcadeCards, ArcadeSet.Deck.DistinctBy(card => (card.Pack, card.Puzzle)).Count());

        player.ScrollToMachine(0).Drag(new(100, 0), new(100, -300)).Wait(1);

        Assert.Equal(0, player.Read(() => FrontEnd.comp.yscroll));
        // The sets add up to 69 cards, the first term being FirstSet.
        Assert.Equal(22 + 36 + 11, CardsShown(player));
    }

    private static Player WithTokens(int tokens) => Player.AfterTutorial().Do(() => PlayerProgress.SetTokens(tokens));

    private static int Tokens(Player player) => player.Read(() => PlayerProgress.Tokens);

    /// <summary>
    /// Counts sprites that are switched on, whether or not they are scrolled into view.
    /// </summary>
    private static int CardsShown(Player player) =>
        player.Read(() => FrontEnd.comp.gachacardsprites.Count(card => card.SceneObject.ActiveSelf));
}
