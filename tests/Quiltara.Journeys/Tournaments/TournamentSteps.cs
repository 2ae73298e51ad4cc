namespace Quiltara.Journeys;

internal static class TournamentSteps
{
    public static Player Entered(PlayerSetup? setup = null) =>
        Player.QualifiedForTournaments(setup).HavingEnteredTournament();

    /// <summary>A player who has fallen behind for three days, so that a sprint has just started.</summary>
    public static Player WithSprintDue(this Player player)
    {
        player.Now += TimeSpan.FromDays(3);
        return player.ReadStandings().Do(() => Tournaments.comp.SeeIfTriggerSprint());
    }

    public static Player WaitForSprint(this Player player, int status) =>
        player.WaitUntil(() => PlayerProgress.sprintstatus == status, 10, $"sprint status {status}").Step(2);

    public static int SprintTarget(this Player player) =>
        player.Read(() => Tournaments.comp.WhichPositionForSprintPrize()) + 1;

    /// <summary>The sprint's prize, in the order of <see cref="GainsFrom"/>: tokens, coins, edges, bombs, coaches.</summary>
    public static int[] SprintPrize(this Player player) =>
        player.Read(() =>
            new[]
            {
                Tournaments.comp.GetSprintPrizeTokens(),
                Tournaments.comp.GetSprintPrizeCoins(),
                Tournaments.comp.GetSprintPrizeFrames(),
                Tournaments.comp.GetSprintPrizeBombs(),
                Tournaments.comp.GetSprintPrizeCoaches(),
            }
        );

    private static int[] Goods(this Player player) =>
        player.Read(() =>
            new[]
            {
                PlayerProgress.Tokens,
                PlayerProgress.Coins,
                PlayerProgress.Edges,
                PlayerProgress.Bombs,
                PlayerProgress.Coaches,
            }
        );

    /// <summary>The tokens, coins, edges, bombs and coaches that some steps bring in.</summary>
    public static int[] GainsFrom(this Player player, Action steps)
    {
        // With a full purse no token grows back meanwhile.
        var before = player.Do(() => PlayerProgress.GiveTokens(500)).Goods();
        steps();
        return [.. player.Goods().Zip(before, (after, was) => after - was)];
    }

    public static bool Reads(this Player player, string key) => player.Texts().Contains(player.TextOf(key));
}
