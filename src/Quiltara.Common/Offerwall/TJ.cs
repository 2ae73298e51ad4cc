namespace Quiltara.Common;

#pragma warning disable CS0067 // TODO(store): raise the events.

/// <summary>The offerwall.</summary>
public sealed class TJ : Component
{
    /// <summary>The single instance.</summary>
    public static TJ Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;

    /// <summary>The named placement was dismissed.</summary>
    public static event Action<string>? OnPlacementClosedEvent;

    /// <summary>A balance request ended: its success, the currency and the amount.</summary>
    public static event Action<bool, string, int>? OnCurrencyBalanceReceivedEvent;

    /// <summary>Whether the offerwall has connected.</summary>
    public bool IsInitialised { get; private set; }

    // TODO(store): whether the placement has content.
    public bool IsPlacementAvailable(string name) => false;

    // TODO(store): show it.
    public bool ShowPlacement(string name, Action<string>? completion = null) => false;

    // TODO(store): ask what the player has earned.
    public bool RequestCurrencyBalance(Action<bool, string, int>? completion = null) => false;

    // TODO(store): take that off the balance.
    public bool SpendCurrency(int amount) => false;

    // TODO(store): tag the player.
    public void AddUserTag(string tag) { }

    // TODO(store): remove the tags.
    public void ClearUserTags() { }
}
