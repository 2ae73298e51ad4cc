/*
 * Every journey builds its own player, pays a price or earns a reward, and reads the purse or the
 * board while the game still runs. It then calls Kill and Open and compares what the new start
 * reads with those earlier values. Where the kill can fall on either side of the save, the check
 * accepts the whole purchase or none of it, but never a half.
 */
using static Quiltara.Journeys.BoardSteps;

namespace Quiltara.Journeys;

/// <summary>The game is killed just after it has taken a price or given a reward: nothing is paid for twice or lost.</summary>
public sealed class KilledAfterPayingJourneys
{
    public enum Purchase
    {
        ClueReveal,
        Edges,
        Bomb,
    }

    [Theory]
    [InlineData(Purchase.ClueReveal)]
    [InlineData(Purchase.Edges)]
    [InlineData(Purchase.Bomb)]
    public void WhatABoardPurchaseRevealedSurvivesAKillSecondsLater(Purchase purchase)
    {
        // 500 coins are given so that the purchase can be paid for.
        using var player = OnBoard(15).Do(() => (PlayerProgress.Coins, PlayerProgress.ShowHintPopup) = (500, 1));
        var puzzle = player.FindPuzzle(Packs.Main, 15);
        // The row must hold both empty and filled cells in the answer, so it is neither blank nor
        // full.
        var row = Array.FindIndex(player.Answer(), cells => cells.Contains(0) && cells.Any(cell => cell > 0));

        _ = purchase switch
        {
            Purchase.ClueReveal => player.Tap(player.RowClueRect(row).Centre),
            Purchase.Edges => player.UsePowerUp(() => Info.comp.HelperButtonEdges),
            _ => player.UsePowerUp(() => Info.comp.HelperButtonBomb),
        };
        // The purse is read after the purchase, so the later comparison catches both a refund and
        // a second charge.
        var bought = player.Wait(3).Read(() => (PlayerProgress.Coins, PlayerProgress.Edges, PlayerProgress.Bombs));
        var revealed = player.Rows();
        // A dot is a cell not yet revealed. Without this check a purchase that revealed nothing
        // would pass, since two blank boards are equal.
        Assert.Contains(revealed, line => line.Trim('.').Length > 0);

        player.Kill().Open().OpenPuzzle(Packs.Main, puzzle);

        Assert.Equal(revealed, player.Rows());
        Assert.Equal(bought, player.Read(() => (PlayerProgress.Coins, PlayerProgress.Edges, PlayerProgress.Bombs)));
    }

    [Fact]
    public void KilledWhileTheEdgesAreStillBeingRevealedTheyComeBackWhole()
    {
        using var player = OnBoard(15);
        var puzzle = player.FindPuzzle(Packs.Main, 15);

        // The price reaches storage within the second; the last cells of the ring are shown after it.
        player.UsePowerUp(() => Info.comp.HelperButtonEdges).Wait(0.9);
        // The power-up is already taken from the stock here, while the ring is still incomplete.
        Assert.Equal(2, player.Read(() => PlayerProgress.Edges));
        // The border of a 15 by 15 board has 4 * 14 = 56 cells. Between 1 and 55 shown means that
        // the kill lands in the middle of the reveal.
        Assert.InRange(string.Concat(player.Rows()).Count(cell => cell != '.'), 1, 4 * 14 - 1);

        player.Kill().Open().OpenPuzzle(Packs.Main, puzzle);

        // The expected board is the answer's whole first and last rows, and for the 13 rows
        // between them only the two end cells with 13 dots inside.
        var ring = player
            .AnswerRows()
            .Select((row, y) => y == 0 || y == 14 ? row : row[0] + new string('.', 13) + row[^1]);
        Assert.Equal(ring, player.Rows());
        Assert.Equal(2, player.Read(() => PlayerProgress.Edges));
    }

    [Fact]
    public void ACommitInTheFrameOfASolveKeepsTheSolveAndItsTournamentPointsTogether()
    {
        using var player = Player.QualifiedForTournaments().WithoutInterstitials().HavingEnteredTournament();
        var puzzle = player.Read(() =>
            Enumerable
                .Range(0, PackTable.SizeOf(Packs.Main))
                .First(p =>
                    TextDataCreator.comp.getpuzzlesize(p) == 8
                    && PlayerProgress.NormalPuzzlesStatus[Packs.Main][p] == PuzzleStatus.NotStarted
                )
        );
        // Read before the solve, so that the points won are a difference and do not depend on what
        // entering the tournament gave.
        var points = player.Read(() => PlayerProgress.SimpleTournamentpointsheld);

        // Pausing saves the board, which the solve then deletes.
        player.OpenPuzzle(Packs.Main, puzzle).FillAnswer(rows: 2).Pause().TapClose().WaitForBoard();
        player.SolveWithACommitInThatFrame();
        var won = player.Read(() => PlayerProgress.SimpleTournamentpointsheld) - points;
        Assert.InRange(won, 1, 5);

        player.Kill().Open();

        // The solve, the points held and the score in the device's own leaderboard must agree
        // after the kill; one saved without the others fails here.
        Assert.Equal(
            (PuzzleStatus.Completed, points + won, points + won),
            player.Read(() =>
                (
                    PlayerProgress.NormalPuzzlesStatus[Packs.Main][puzzle],
                    PlayerProgress.SimpleTournamentpointsheld,
                    DunmoLeaderboard.ReadFromDevice(Tournaments.comp.GetTournamentIDString()).Score
                )
            )
        );
    }

    [Fact]
    public void KilledAsItEasesToALockedPuzzleJustBoughtTheGameKeepsThePriceWithThePuzzle()
    {
        using var player = OverlaySteps.OnMainMap().WaitForCloudUser().SyncWithCloud();
        var (tokens, price) = player.Read(() =>
            (PlayerProgress.Tokens, TextDataCreator.comp.getTokenCost(OverlaySteps.Locked))
        );

        // The merge that follows the purchase uploads the unlock; the next start reads it back.
        player.PickPuzzle(OverlaySteps.Locked).Tap("titleboxtickButton").Step(3).Kill().Open().Wait(3);

        // Either outcome of the kill is accepted, as long as puzzle and price go together. With 10
        // tokens and a price of 3, an unlocked puzzle must leave 7 and a locked one 10.
        var unlocked = !player.Read(() => PlayerProgress.IsThisPuzzleLocked(OverlaySteps.Locked));
        Assert.Equal(
            (unlocked, unlocked ? tokens - price : tokens),
            (unlocked, player.Read(() => PlayerProgress.Tokens))
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFreeVideosRewardSurvivesAKillAsTheVideoCloses(bool forTokens)
    {
        using var player = AdvertSteps.OnMap().Pause();
        var before = player.Purse();

        player.Do(() =>
        {
            if (forTokens)
                Popup2.comp.DealWithWatchAdForTokens();
            else
                Popup2.comp.DealWithWatchAdForCoins();
        });
        var gain = player.WatchAdvert().GainSince(before);
        // The gain is in tokens first, then coins: one token or 250 coins, and nothing of the
        // other kind.
        Assert.Equal(forTokens ? (1, 0) : (0, 250), gain);

        Assert.Equal(gain, player.Kill().Open().GainSince(before));
    }

    [Fact]
    public void KilledBeforeCollectingAPremiumMosaicCardOpenedByAdvertsItIsPaidForOnceAndGivenOnce()
    {
        using var player = Player.InAMosaic().Do(() => PlayerProgress.SetMosaiceventpasspremiumadswatched(0, 6));
        (int Tokens, int Tiles, bool Collected) Card() =>
            player.Read(() =>
                (
                    PlayerProgress.Tokens,
                    PlayerProgress.GetNumberOfMosaicPuzzlesOpenAndNotCompleted(),
                    MosaicEventPass.comp.IsPremiumCardCollected(0)
                )
            );
        Player ClaimCard() =>
            player
                .OpenRewards()
                .OpenAdvertPath(0)
                .Wait(3)
                .Drag(new(0, -100), new(0, 100), restFrames: 2)
                .TapOn(() => Popup.comp.mosaicadspuzzlerewardbox);

        player.Do(() => PlayerProgress.SetTokens(20));
        ClaimCard().Wait(1).Kill().Open();
        player.ComeBack();
        // Only two states are whole: 20 tokens with no tiles and the card unclaimed, or no tokens
        // with 16 tiles and the card collected. A mix such as (0, 0, false) would be a price lost.
        Assert.Contains(Card(), new[] { (20, 0, false), (0, 16, true) });

        // Claims again only if the kill undid the first claim, so both paths must end in the same
        // paid state.
        if (!Card().Collected)
            ClaimCard().CollectReward();
        Assert.Equal((0, 16, true), Card());
    }
}
