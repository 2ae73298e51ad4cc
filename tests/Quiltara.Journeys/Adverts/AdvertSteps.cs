/*
 * Puts a player on the main map and adds steps to Player for requesting videos, offers and surveys
 * and for measuring what they pay. A journey takes Purse before an action and hands it to
 * GainSince afterwards. With no tokens regenerating in between, the difference is what the action
 * paid.
 */
namespace Quiltara.Journeys;

/// <summary>Steps that only the adverts' journeys need.</summary>
internal static class AdvertSteps
{
    /// <summary>A player on the main pack's map with too many tokens for any to regenerate, and enough solved for banners.</summary>
    public static Player OnMap(PlayerSetup? setup = null)
    {
        var player = Player
            .AfterTutorial(setup)
            .HavingSolved(Packs.Winter, allBut: 52)
            .Do(() => PlayerProgress.SetTokens(40))
            .JumpToMap(Packs.Main);
        // Closes whatever opened on arrival, so that a journey starts with the map clear.
        player.DismissPopups();
        return player;
    }

    extension(Player player)
    {
        public (int Tokens, int Coins) Purse() => player.Read(() => (PlayerProgress.Tokens, PlayerProgress.Coins));

        public (int Tokens, int Coins) GainSince((int Tokens, int Coins) before) =>
            (player.Purse().Tokens - before.Tokens, player.Purse().Coins - before.Coins);

        public Player AskForTokenVideo() => player.Do(() => Popup2.comp.DealWithWatchAdForTokens());

        public Player AskForOfferwall() => player.Do(() => Popup2.comp.ProcessTapjoyFreeTokensPressed());

        public Player AskForTokenSurvey() => player.Do(() => Popup2.comp.ProcessTapResearchFreeTokensPressed());

        /// <summary>Opens a chest of tokens, and waits until it has paid and offers its video.</summary>
        public Player OpenTokenChest() =>
            player
                .Do(() =>
                {
                    PlayerProgress.ReplayPuzzleOfferRewardCount = 0;
                    // The chest's reward depends on the last puzzle completed. This takes the
                    // first of 400 whose section pays 1 to 49, and throws if there is none.
                    PlayerProgress.LastThemedPuzzleCompleted = Enumerable
                        .Range(0, 400)
                        .First(puzzle => TextDataCreator.comp.getSectionReward(puzzle) is > 0 and < 50);
                })
                .ShowPopup(Popup.popupid.SHOW_SECTION_REWARD)
                .WaitUntil(() => !Popup.comp.rewardwatchadvertButton.hidden);

        public Player TapOnPanel(string caption) =>
            player
                .Step(2)
                .Tap(
                    player.Read(() =>
                    {
                        // Boxes are measured from the top left, but taps from the centre with y
                        // upwards. A centre at (0.75, 0.25) of the screen becomes (0.5, 0.5) of
                        // HalfScreen. First throws if no text holds the caption.
                        var centre = Gui.Shown.First(shown => shown.Text.Contains(caption)).Box.Centre / Screen.Size;
                        return new Vector2(2 * centre.X - 1, 1 - 2 * centre.Y) * Player.HalfScreen;
                    })
                );
    }
}
