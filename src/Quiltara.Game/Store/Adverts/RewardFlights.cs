namespace Quiltara.Game;

/// <summary>Sends earnings flying from the middle of the screen to their counters.</summary>
internal static class RewardFlights
{
    /// <summary>How many pieces stand for a sum.</summary>
    public const int Shower = 10;

    /// <summary>Where a shower starts, unless it has a button to start from.</summary>
    public const float ShowerY = 112;

    public static void Coins(int count, float y) => Send(count, y, FlightType.Coin);

    public static void Tokens(int count, float y) => Send(count, y, FlightType.Token);

    private static void Send(int count, float y, int type)
    {
        for (var i = 0; i < count; i++)
            Tutorials.comp.GenerateACoin(0, y, type, FlightPath.Arc);
    }
}
