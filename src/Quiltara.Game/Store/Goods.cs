namespace Quiltara.Game;

/// <summary>The contents of a bundle or of a level of the endless treasure.</summary>
public readonly record struct Goods(int Tokens = 0, int Coins = 0, int Bombs = 0, int Edges = 0, int Coaches = 0)
{
    /// <summary>Adds them to what the player holds. Bought coins are never doubled.</summary>
    public void Give()
    {
        Add(Tokens, PlayerProgress.Tokens, PlayerProgress.SetTokens);
        Add(Coins, PlayerProgress.Coins, PlayerProgress.SetCoins);
        Add(Bombs, PlayerProgress.Bombs, PlayerProgress.SetBombs);
        Add(Edges, PlayerProgress.Edges, PlayerProgress.SetEdges);
        Add(Coaches, PlayerProgress.Coaches, PlayerProgress.SetCoaches);

        static void Add(int amount, int held, Action<int> set)
        {
            if (amount != 0)
                set(held + amount);
        }
    }
}
