using static Quiltara.Game.PlayerProgress;

namespace Quiltara.Journeys;

/// <summary>
/// What an account can have once, taken on one device, is not paid again on the other, which reads the cloud before
/// it pays: whether it sat on the main menu, on a map or on the page that offers it. Offline, each device pays what
/// it knows of, and the merge keeps each thing taken once.
/// </summary>
public sealed class OnceOnlyOnTwoDevicesJourneys : IDisposable
{
    private readonly TempFolder cloud = new();

    private PlayerSetup Shared => new() { CloudDirectory = cloud.Path };

    public void Dispose() => cloud.Dispose();

    public enum Where
    {
        MainMenu,
        Map,
        OnItsPage,
        Offline,
    }

    /// <summary>Both devices are in the event with 40 stars; the desktop claims the fourth card and uploads it.</summary>
    [Theory]
    [InlineData(Where.MainMenu)]
    [InlineData(Where.Map)]
    [InlineData(Where.OnItsPage)]
    [InlineData(Where.Offline)]
    public void ACardClaimedOnOneDeviceIsNotPaidOnTheOther(Where where)
    {
        using var desktop = InTheEvent();
        using var laptop = InTheEvent();
        if (where == Where.Map)
            laptop.JumpToMap(Packs.Main).DismissPopups();
        if (where == Where.OnItsPage)
            laptop.OpenRewards();
        if (where == Where.Offline)
            laptop.SetOnline(false);

        desktop.OpenRewards().ClaimCard(3).SyncWithCloud();
        Assert.True(desktop.Read(() => EventPass.comp.IsRegularCardCollected(3)));
        laptop.Now += TimeSpan.FromMinutes(1);
        desktop.Now = laptop.Now;

        var before = Purse(laptop);
        if (where != Where.OnItsPage)
            laptop.ToMainMenu().OpenRewards();
        laptop.TapCard(3).Wait(1);
        if (where == Where.Offline)
            laptop.CollectReward();

        var paid = Purse(laptop) != before;
        Assert.Equal(where == Where.Offline, paid);
        Assert.True(laptop.Read(() => EventPass.comp.IsRegularCardCollected(3)), "The card still waits.");
        Assert.True(laptop.Read(() => Popup.comp.eventpanelfullscreenoverlay.hidden), "The card's reward is shown.");

        // Once both are online again, the card is taken once, in the cloud and on both devices.
        laptop.SetOnline(true).Back().WaitForNoPopup(10).SyncWithCloud().Wait(1);
        desktop.SyncWithCloud().Wait(1);
        foreach (var device in new[] { desktop, laptop })
            Assert.True(device.Read(() => EventPass.comp.IsRegularCardCollected(3)));
    }

    private Player InTheEvent() => Player.InAnEvent(Shared).SignInAs("Robin").ToMainMenu().HavingStars(40);

    private static string Purse(Player device) =>
        device.Read(() => $"{Coins} coins, {Tokens} tokens, {Edges} edges, {Bombs} bombs, {Coaches} coaches");
}
