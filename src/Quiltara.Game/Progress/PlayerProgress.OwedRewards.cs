namespace Quiltara.Game;

// A puzzle is saved as solved at once, but its rewards are handed over by the popups that follow. What is still to
// come is saved with it, so that a game closed in between can pay at its next start.
public static partial class PlayerProgress
{
    private static int owedChestReward;
    private static int owedTrophy;

    /// <summary>1 until the last puzzle's chest has been left, which is when the piggy bank gets its share.</summary>
    private static int owedPiggyBankShare;

    /// <summary>One bit for each finished group of quests whose chest has not paid.</summary>
    private static int owedQuestChests;

    // The stars that each pass holds once the last puzzle's are banked. Within one pass the stars held only grow.
    private static int eventStarsEarned,
        mosaicStarsEarned;

    /// <summary>Notes that the chest of the puzzle just solved has paid.</summary>
    public static void SettleOwedChest() => StoreIfChanged(ref owedChestReward, 0);

    /// <summary>Notes that the piggy bank has had its turn for the puzzle just solved.</summary>
    public static void SettleOwedPiggyBankShare() => StoreIfChanged(ref owedPiggyBankShare, 0);

    /// <summary>Notes that a group of quests is finished, and its chest still to come.</summary>
    public static void NoteOwedQuestChest(int group) => Store(ref owedQuestChests, owedQuestChests | 1 << group);

    /// <summary>Notes that a group's chest has paid.</summary>
    public static void SettleOwedQuestChest(int group) =>
        StoreIfChanged(ref owedQuestChests, owedQuestChests & ~(1 << group));

    /// <summary>Hands over, without a show, what the last run's last puzzle had not paid when the game ended.</summary>
    public static void PayOwedRewards()
    {
        PayChestUnseen(owedChestReward);
        SettleOwedChest();
        PayOwedQuestChests();

        if (owedPiggyBankShare == 1 && PiggyBankLive == 1)
            Popup.AddPuzzleToPiggyBank();
        SettleOwedPiggyBankShare();

        if (owedTrophy is >= 0 and < TextDataCreator.TrophyCount && GetDoesPlayerOwnTrophy(owedTrophy) == 0)
        {
            GiveGiftCoins(WithDoubler(RewardForTrophyWord));
            SetPlayerOwnsTrophy(owedTrophy);
        }

        if (eventStarsEarned > eventpassstarsheld)
            SetEventPassStarsHeld(eventStarsEarned);
        if (mosaicStarsEarned > mosaiceventpassstarsheld)
            SetMosaicEventPassStarsHeld(mosaicStarsEarned);
    }

    private static void PayOwedQuestChests()
    {
        using var _ = FrontEnd.comp.WithCurrentPack(Packs.Main);
        for (var group = 0; group < Quests.GroupCount; group++)
        {
            if ((owedQuestChests & 1 << group) != 0)
                PayChestUnseen(TextDataCreator.comp.getQuestReward(group));
        }
        StoreIfChanged(ref owedQuestChests, 0);
    }

    private static void PayChestUnseen(int reward)
    {
        if (reward == TextDataCreator.FreePlayReward)
            Popup.GrantFreePlay();
        else if (reward >= Popup.SmallestCoinReward)
            GiveGiftCoins(WithDoubler(reward));
        else if (reward > 0)
            GiveTokens(reward);
    }

    private static void NoteOwedRewards(int puzzle)
    {
        // The first-time puzzles have neither chests nor stars.
        if (InFirstTimeExperience)
            return;

        // The chest's own reward, so that a free-play chest owes free play. A replay that pays nothing has no chest.
        var catalogue = TextDataCreator.comp;
        var chest =
            catalogue.GetCurrencyReward(LastThemedPuzzleCompleted) == 0
                ? 0
                : catalogue.getSectionReward(LastThemedPuzzleCompleted);
        Store(ref owedChestReward, chest);
        Store(ref owedTrophy, catalogue.IsSquareaTrophySquare(puzzle));

        // A mosaic's chest opens over the map, where it feeds no piggy bank.
        var feedsPiggyBank = PiggyBankLive == 1 && owedChestReward != 0 && !Packs.IsMosaic(CurrentPack);
        StoreIfChanged(ref owedPiggyBankShare, feedsPiggyBank ? 1 : 0);
        NoteStars(ref eventStarsEarned, EventPass.comp);
        NoteStars(ref mosaicStarsEarned, MosaicEventPass.comp);

        static void NoteStars(ref int earned, StarPass pass)
        {
            if (pass.AwardsStars && !pass.HasAllItsStars)
                Store(ref earned, Held((long)pass.StarsHeld + StarPass.StarsForOpenPuzzle), SAVE_EVENTPASS);
        }
    }
}
