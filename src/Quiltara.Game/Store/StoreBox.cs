namespace Quiltara.Game;

/// <summary>The scrolling store's boxes, as indexes of its control arrays.</summary>
public static class StoreBox
{
    /// <summary>How many bundles there are; they come first.</summary>
    public const int Bundles = 4;

    public const int Premium = 4;
    public const int TokensBooster = 5;
    public const int TokensSuper = 6;
    public const int TokensMega = 7;
    public const int CoinsSuper = 8;
    public const int CoinsMega = 9;
    public const int Free = 10;
    public const int NoAdverts = 11;
}
