namespace Quiltara.Common;

/// <summary>Tells the game that the player has accepted a platform's own prompt to rate it.</summary>
public static class RateThisApp
{
    /// <summary>The player agreed to rate the game.</summary>
    public static event Action? onRateNowOk;

    /// <summary>For such a prompt to call. The game's own prompt, which pays no reward, does not.</summary>
    public static void RateNow() => onRateNowOk?.Invoke();
}
