using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

public enum ChestKind
{
    Tokens,
    Coins,
    FreePlay,
}

/// <summary>Steps that only the popups' journeys need.</summary>
internal static class PopupSteps
{
    extension(Player player)
    {
        /// <summary>No popup is left, and the tools, the power-ups and the board all take touches.</summary>
        public Player AssertBoardIsAlive(bool withPowerUps = true)
        {
            player.WaitForNoPopup();
            Assert.False(player.Sees(() => Popup.comp.popupbackground));
            Assert.True(player.CanTap(() => Grid.comp.gridtouch), "The board is dead.");
            Assert.True(player.CanTap(() => Info.comp.XButton), "The tools are dead.");
            Assert.True(!withPowerUps || player.CanTap(() => Info.comp.HelperButtonBomb), "The power-ups are dead.");
            return player;
        }

        public (int Coins, int Tokens) Wallet() => player.Read(() => (PlayerProgress.Coins, PlayerProgress.Tokens));

        public Player WithCoins(int coins) => player.Do(() => PlayerProgress.SetCoins(coins));

        public Player WithGift(int coins, int tokens) =>
            player.Do(() => (Popup.comp.giftedcoins, Popup.comp.giftedtokens) = (coins, tokens));

        /// <summary>Shows the chest of the pack's first puzzle that pays in this way.</summary>
        public Player ShowChest(ChestKind kind) =>
            player
                .Do(() =>
                {
                    var puzzles = TextDataCreator.comp;

                    // A trophy would add its own popup and its own coins.
                    for (var trophy = 0; trophy < TextDataCreator.TrophyCount; trophy++)
                        PlayerProgress.SetPlayerOwnsTrophy(trophy);
                    PlayerProgress.LastThemedPuzzleCompleted = Enumerable
                        .Range(0, Grid.comp.SizeofPackfromPackNumber(FrontEnd.comp.whichpuzzlepack))
                        .First(puzzle => puzzles.getSectionReward(puzzle) >= 50 == (kind == ChestKind.Coins));
                    TextDataCreator.nextrewardisfreeplay = kind == ChestKind.FreePlay;
                })
                .ShowPopup(SHOW_SECTION_REWARD);

        public Player WaitForOpenChest() => player.WaitUntil(() => Popup.comp.popupTimer > 5.6f);

        public Player TapPowerUpButton() => player.Tap(() => Popup.comp.bombandedgespopupbutton);

        /// <summary>Presses Escape until no popup is left.</summary>
        public Player EscapeAll()
        {
            for (var pages = 0; pages < 6 && player.Read(() => Popup.comp.doingPopup); pages++)
                player.Back().Step(2);
            return player;
        }
    }
}
