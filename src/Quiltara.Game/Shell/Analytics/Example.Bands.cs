namespace Quiltara.Game;

// Reports group players by bands. Each scale lists its bands' lower bounds; whatever lies below the first is band 0.
public partial class Example
{
    // csharpier-ignore-start
    private static readonly int[] CountBands =
    [
        1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 21, 31, 51, 76, 101, 126, 151, 176, 201, 251, 301, 351, 401, 451, 501,
        601, 701, 801, 901, 1001, 1251, 1501, 1751, 2001, 2501, 3001,
    ];

    private static readonly int[] TokensBoughtBands =
    [
        1, 200, 400, 1000, 2000, 3000, 4000, 5000, 6000, 7000, 8000, 9000, 10000, 12500, 15000, 20000, 25000, 30000,
        35000, 40000, 45000, 50000, 60000, 70000, 80000, 90000, 100000, 125000, 150000, 175000, 200000, 250000, 300000,
    ];

    private static readonly int[] CoinsBoughtBands =
    [
        1, 1000, 8000, 20000, 30000, 40000, 50000, 60000, 80000, 100000, 120000, 140000, 160000, 200000, 300000,
        500000, 750000, 1000000,
    ];

    private static readonly int[] CoinsSpentBands =
    [
        250, 1000, 2000, 3000, 5000, 10000, 20000, 30000, 40000, 50000, 60000, 80000, 100000, 120000, 140000, 160000,
        200000, 300000, 500000, 750000, 1000000,
    ];
    // csharpier-ignore-end

    /// <summary>The band of a count: money spent, adverts, days or puzzles.</summary>
    public int converttobands1(int val) => Band(CountBands, val);

    /// <summary>The band of a number of tokens bought.</summary>
    public int converttobands2(int val) => Band(TokensBoughtBands, val);

    /// <summary>The band of a number of coins bought.</summary>
    public int converttobands3(int val) => Band(CoinsBoughtBands, val);

    /// <summary>The band of a number of coins spent.</summary>
    public int converttobands4(int val) => Band(CoinsSpentBands, val);

    private static int Band(int[] lowerBounds, int value) => lowerBounds.LastOrDefault(bound => bound <= value);
}
