using Quiltara.Game;

namespace Quiltara.Content;

/// <summary>What every puzzle must keep to, and what it costs and pays.</summary>
public static class PuzzleRules
{
    /// <summary>The clue boxes have room for no more.</summary>
    public const int MaxClues = 6;
    public const int MaxColours = 6;
    public const int MosaicSide = 12;
    public const double MinFill = 0.25;
    public const double MaxFill = 0.80;

    /// <summary>The least <see cref="Lab.Distance"/> between two colours of a puzzle.</summary>
    public const float MinColourDistance = 28;

    public const int MaxUsesInPack = 2;
    public const int Easy = 1;

    public static readonly int[] Sides = [8, 10, 12, 15];

    /// <summary>The main pack's puzzles in the order in which the map leads a new player to them.</summary>
    // csharpier-ignore
    public static readonly int[] OpeningOrder =
    [
        149, 147, 150, 148, 151, 171, 192, 211, 188, 109, 107, 106, 209, 207, 89, 129, 127, 170, 144, 145, 128, 169, 191, 174, 172,
    ];

    /// <summary>The puzzles of Summer and Winter that are open from the start.</summary>
    public static readonly int[] SeasonalOpeners = [0, 1, 8, 9];

    // The game pays a reward below 50 in tokens and any other in coins.
    private static readonly int[] TokenRewards = [10, 10, 12, 15, 20];
    private static readonly int[] CoinRewards = [50, 50, 60, 75, 100];
    private static readonly int[] Costs = [4, 6, 8, 10, 12];
    private static readonly int[] LeastEffort = [36, 47, 60, 76];

    /// <summary>The rewards of the twenty quest groups.</summary>
    public static IEnumerable<int> QuestRewards =>
        Enumerable.Range(0, 20).Select(group => group % 2 == 0 ? 100 + group * 10 : 20 + group / 4 * 5);

    /// <summary>The puzzles with which a player starts a pack.</summary>
    public static int[] Openers(PackInfo pack) =>
        pack.Kind switch
        {
            PackKind.Main => OpeningOrder,
            PackKind.Seasonal => SeasonalOpeners,
            _ => [],
        };

    public static bool CluesFit(Answer answer) => answer.Clues.All(clue => clue.Length <= MaxClues);

    public static bool IsWellFilled(Answer answer) => answer.Fill is >= MinFill and <= MaxFill;

    /// <summary>0 (super easy) to 4 (super hard).</summary>
    public static int Difficulty(int side, int work) => LeastEffort.Count(effort => side + work >= effort);

    public static int Cost(int difficulty) => Costs[difficulty];

    /// <summary>Two puzzles in three pay tokens, about enough to open all three; the third pays coins.</summary>
    public static int Reward(int difficulty, int column, int row) =>
        ((column + row) % 3 == 2 ? CoinRewards : TokenRewards)[difficulty];
}
