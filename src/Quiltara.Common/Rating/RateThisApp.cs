namespace Quiltara.Common;

#pragma warning disable CS0067 // TODO(settings): raise the events.

/// <summary>The prompt to rate the game.</summary>
public static class RateThisApp
{
    /// <summary>The player agreed to rate the game.</summary>
    public static event Action? onRateNowOk;
}
