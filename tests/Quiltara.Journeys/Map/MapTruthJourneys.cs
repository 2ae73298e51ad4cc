/*
 * Checks that the map tells the truth about locked tiles: after a pack is bought, while an event
 * runs, and after a refusal for lack of tokens. Two tests first force the day's free pick through
 * ChooseTheDaysPick, then sample tile icons over time, because a blinking tile can look right at
 * one moment and wrong at the next. State is read through player.Read, while the steps under test
 * go through the player's own taps and popups.
 */
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

public class MapTruthJourneys
{
    [Fact]
    public void APackBoughtOnTheMapShowsEveryLockedTileOpenTheDailyPickToo()
    {
        using var player = Player.AfterTutorial().WithoutCoachOffer().JumpToMap(Packs.HomeSweetHome);
        player.DismissPopups();
        var pick = ChooseTheDaysPick(player);
        // Taken before the purchase, as these are the tiles that must change; afterwards the same
        // query would no longer find them.
        var locked = player.Read(() => Enumerable.Range(0, 100).Where(PlayerProgress.IsThisPuzzleLocked).ToArray());
        // Proves that a pick was made among the locked tiles. Without it the test could pass with
        // no blinking tile to look at.
        Assert.Contains(pick, locked);

        player.ShowPopup(STORE_BUY_A_PACK).Tap("buypackIAPlowerpanel").Pay().WaitForPopup(PURCHASE_PACK_SUCCESS);
        player.DismissPopups();

        // The daily pick blinks twice a second; in none of its beats may a tile show a padlock.
        var padlocks = new HashSet<(int, string)>();
        // Six looks 0.2 seconds apart span one second, two full blinks. The set keeps each tile
        // and icon once, so a failure lists the distinct offenders.
        for (var look = 0; look < 6; look++, player.Wait(0.2))
        {
            foreach (var puzzle in locked)
                if (player.TileIcon(puzzle) is { } icon && !icon.Contains("Unlocked") && !icon.Contains("Present"))
                    padlocks.Add((puzzle, icon));
        }
        Assert.Empty(padlocks);
    }

    [Fact]
    public void TheDailyPickIsNeverAPuzzleThatOnlyTheRunningEventsRewardsOpen()
    {
        using var player = Player
            .AfterTutorial()
            .HavingSolved(Packs.Main, allBut: 280)
            .WithEventsVisible(events: 0, mosaics: 1)
            .WithoutCoachOffer();
        var mosaic = player.Read(() => Packs.FirstMosaic + MosaicEventPass.comp.WhichPackIsActive());
        player.JumpToMap(mosaic).DismissPopups();
        // With every tile locked, a missing pick below cannot be put down to a lack of locked
        // candidates.
        Assert.True(player.Read(() => Enumerable.Range(0, 225).All(PlayerProgress.IsThisPuzzleLocked)));

        var pick = ChooseTheDaysPick(player);

        // Every locked tile of a running event waits for its rewards, so none can be offered free.
        var presents = new HashSet<int>();
        for (var look = 0; look < 6; look++, player.Wait(0.2))
            presents.UnionWith(
                Enumerable.Range(0, 225).Where(tile => player.TileIcon(tile)?.Contains("Present") == true)
            );
        // A pick of -1 means that none was chosen, and no tile may have shown a present in any
        // look.
        Assert.Equal((-1, 0), (pick, presents.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterNotEnoughTokensTheMapHasNoHintButtonOverItsTiles(bool backKey)
    {
        using var player = Player.AfterTutorial().Do(() => PlayerProgress.SetTokens(0)).JumpToMap(Packs.Main);
        var locked = player.Read(() => Enumerable.Range(0, 400).First(PlayerProgress.IsThisPuzzleLocked));

        player.PickPuzzle(locked).Tap("titleboxtickButton").WaitForPopup(NOT_ENOUGH_TOKENS);
        (backKey ? player.Back() : player.TapClose()).WaitForNoPopup().Wait(0.5);

        Assert.False(player.Sees("RevealButton"), "The board's hint button shows over the map.");
    }

    // What collecting a new day's reward does, for a player who has no tokens left.
    private static int ChooseTheDaysPick(Player player) =>
        player.Read(() =>
        {
            PlayerProgress.SetTokens(0);
            // The permission has to be set before the choice is made, and the pick is read back in
            // the same call.
            Grid.comp.AllowDailyVIPPick = true;
            Grid.comp.ChooseDailyVIPRewardPuzzle();
            return Grid.comp.VIPDailyFreePuzzleNumber;
        });
}
