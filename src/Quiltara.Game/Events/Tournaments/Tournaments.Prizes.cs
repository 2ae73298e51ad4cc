namespace Quiltara.Game;

// What the final places and the sprints pay.
public partial class Tournaments
{
    /// <summary>The places on the podium win a chest; the others, tokens.</summary>
    public const int PodiumPlaces = 3;

    /// <summary>By table row. The rows below these win nothing.</summary>
    private static readonly Prize[] tournamentprizes =
    [
        new(100, 1500, 3, 3, 3),
        new(75, 1000, 2, 2, 2),
        new(60, 500, 1, 1, 1),
        new(50),
        new(40),
        new(20),
    ];

    /// <summary>By the place reached.</summary>
    private static readonly Prize[] sprintrewardsforposition =
    [
        new(10, 50, 1, 1, 1),
        new(10, 50, 1, 1, 1),
        new(10, 50, 0, 1, 1),
        new(10, 150, 1, 0, 1),
        new(18, 50, 0, 1, 0),
        new(10, 0, 0, 0, 1),
        new(10, 50, 1, 1, 0),
        new(15, 100, 0, 0, 1),
        new(10, 0, 0, 1, 0),
        new(10, 50, 0, 0, 1),
        new(12, 0, 1, 1, 0),
        new(10, 0, 1, 0, 0),
        new(18, 75, 0, 0, 1),
        new(10, 50, 0, 1, 0),
        new(10, 0, 1, 0, 0),
        new(14, 50, 0, 0, 1),
        new(10, 25, 0, 0, 1),
        new(15, 0, 0, 1, 0),
        new(10, 50, 0, 0, 1),
        new(20, 100, 1, 0, 1),
        new(10, 50, 0, 1, 0),
        new(10, 0, 0, 1, 1),
        new(15, 50, 1, 0, 0),
        new(12, 150, 0, 1, 0),
        new(10, 25, 0, 0, 1),
        new(15, 50, 0, 1, 0),
        new(10, 75, 1, 0, 0),
        new(10, 50, 0, 0, 0),
        new(0, 100, 0, 0, 0),
        new(10, 0, 0, 0, 0),
    ];

    /// <summary>The chest of the player's final place. A place that is not known yet wins nothing.</summary>
    private Prize PodiumPrize =>
        playerpositionintable switch
        {
            0 => default,
            <= PodiumPlaces and var place => tournamentprizes[place - 1],
            _ => new(1, 1, 1, 1, 1),
        };

    private Prize SprintPrize =>
        playerpositionintable < sprintrewardsforposition.Length
            ? sprintrewardsforposition[playerpositionintable]
            : new(1, 1);

    /// <summary>The id under which the account records that it has had this tournament's final prize.</summary>
    public static string PrizeId => "tournament " + comp.GetTournamentIDString();

    /// <summary>Whether this device has paid this tournament's final prize.</summary>
    public static bool IsPrizeCollectedHere => PlayerProgress.SimpleTournamentHasCollected == 1;

    /// <summary>
    /// Whether the device's entry belongs to an account that the device is not signed in to now: one that a sign-out
    /// left with the account. Its prize is that account's, recorded in its own cloud document, and is paid only on a
    /// device signed in to it. An entry made before the device had any user belongs to nobody else.
    /// </summary>
    public static bool IsEntryAnotherAccounts =>
        ScoreData.AccountOf(PlayerProgress.SimpleTournamentUIDusing) is { } owner && owner != CloudSave.Instance.UserId;

    /// <summary>Records, with the prize's payment, that the account has had it.</summary>
    public static void RecordPrizeTaken() => PlayerProgress.CheckIDWithCloud(PrizeId);

    /// <summary>Whether the player is known to stand on a place that collects when the tournament is over.</summary>
    public bool IsOnAPrizePlace => HasEntered && IsPlaceKnown && playerpositionintable <= LastPrizePosition();

    /// <summary>The tokens that a table row wins.</summary>
    public int GetTokenRewardInTable(int row) => (uint)row < tournamentprizes.Length ? tournamentprizes[row].Tokens : 0;

    /// <summary>The last place that wins anything.</summary>
    public int LastPrizePosition() => tournamentprizes.Length;

    public int GetTop3PrizeTokens() => PodiumPrize.Tokens;

    public int GetTop3PrizeCoins() => PodiumPrize.Coins;

    public int GetTop3PrizeFrames() => PodiumPrize.Frames;

    public int GetTop3PrizeBombs() => PodiumPrize.Bombs;

    public int GetTop3PrizeCoaches() => PodiumPrize.Coaches;

    public int GetSprintPrizeTokens() => SprintPrize.Tokens;

    public int GetSprintPrizeCoins() => SprintPrize.Coins;

    public int GetSprintPrizeFrames() => SprintPrize.Frames;

    public int GetSprintPrizeBombs() => SprintPrize.Bombs;

    public int GetSprintPrizeCoaches() => SprintPrize.Coaches;

    /// <param name="Frames">Paid as the edges power-up.</param>
    private readonly record struct Prize(int Tokens, int Coins = 0, int Frames = 0, int Bombs = 0, int Coaches = 0);
}
