namespace Quiltara.Game;

/// <summary>Coins and tokens in words, in the form that their number asks for.</summary>
public static class Amounts
{
    /// <summary>"60 Coins".</summary>
    public static string Coins(int count) => $"{count} {CoinWord(count)}";

    /// <summary>"1 Token", "6 Tokens".</summary>
    public static string Tokens(int count) => $"{count} {TokenWord(count)}";

    /// <summary>The word that follows this number of coins.</summary>
    public static string CoinWord(int count) => Word(count, "coinMess", "fewcoinsMess", "coinsMess");

    /// <summary>The word that follows this number of tokens.</summary>
    public static string TokenWord(int count) => Word(count, "tokenMess", "fewtokensMess", "tokensMess");

    // Russian goes by the last digit, except in the teens.
    private static string Word(int count, string one, string few, string many) =>
        TextHandler.GetString(
            !Speaks(Example.lang.RUSSIAN) ? (count == 1 ? one : many)
            : count % 100 is >= 11 and <= 14 ? many
            : count % 10 == 1 ? one
            : count % 10 is >= 2 and <= 4 ? few
            : many
        );
}
