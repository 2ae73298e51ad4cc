/*
 * Pays out the chest popups for a solved puzzle and for a group of quests, which share one set of
 * handlers. DrawChest resets the state of a run: it decides on the advert offer, writes the reward
 * and clears updatedRewards. AnimateChest then calls PayChest on every frame late in the run, and
 * updatedRewards lets only the first call through. Coins and tokens are paid there, while free
 * play is granted on the way out, in ContinueFromPuzzleChest. The piggy bank is fed when the
 * player leaves the puzzle for the map.
 */
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// The treasure chest that pays for a solved puzzle or a finished group of quests.
public partial class Popup
{
    /// <summary>A reward below this is a number of tokens; from here on it is a number of coins.</summary>
    internal const int SmallestCoinReward = 50;

    private const int FreePlaySeconds = 600;
    private const int FreePlayPuzzles = 10;
    /// <summary>
    /// Caps the puzzles that can pile up when free play is extended while it still runs.
    /// </summary>
    private const int MostFreePlayPuzzles = 50;
    internal const int PiggyBankCapacity = 400;
    private const int PiggyBankTokensPerPuzzle = 40;

    internal static readonly Color ChestColour = Palette.Plum;
    private static readonly Color CoinBubbleColour = Palette.PaleGold;
    private static readonly Color TokenBubbleColour = Palette.Mint;

    private int ChestReward =>
        popupID == SHOW_QUEST_REWARD
            ? TextDataCreator.comp.getQuestReward(questGroup)
            : TextDataCreator.comp.getSectionReward(PlayerProgress.LastThemedPuzzleCompleted);

    /// <summary>A mosaic tile's chest opens over the mosaic itself and closes unasked, unless it has an advert to offer.</summary>
    private bool IsChestOverMosaic =>
        popupID == SHOW_SECTION_REWARD && !offerrewardedadbonus && Packs.IsMosaic(FrontEnd.comp.whichpuzzlepack);

    /// <summary>
    /// The shared handlers tell the two chests apart by popupID, which picks the reward, the
    /// wording and the debt to settle.
    /// </summary>
    private void RegisterChests() =>
        Register([SHOW_SECTION_REWARD, SHOW_QUEST_REWARD], start: StartChest, page: DrawChestPage, tick: AnimateChest);

    private void StartChest()
    {
        DisableLotsOfButtons();
        DrawChest();
        // This test must follow DrawChest, which sets offerrewardedadbonus; asked earlier, it
        // would go by whatever the flag held before. HidePanel likewise has to come after
        // DrawChest's ShowPanel.
        if (!IsChestOverMosaic)
            return;

        HidePanel();
        Hide(popupTitle, popuptext1, FrontEnd.comp.fadebackground);
    }

    private void DrawChestPage()
    {
        EndPage();
        popupTimer = 0;
        gBeatenGroup = false;
        DrawChest();
    }

    private void DrawChest()
    {
        Info.comp.tophudonoffaim = 1;
        Grid.comp.suppressChartboostThisTime = false;
        TurnOffEverything();
        ShowPanel();
        ShowButton(0, "continueMess", y: -290);
        // Button 0 is prepared above but kept hidden until AnimateChest fades it in, once the
        // clock passes ChestEndsAt.
        Hide(popuphelpbutton, xButton, backButton, popupButton[0]);

        var forQuests = popupID == SHOW_QUEST_REWARD;
        ShowTitle(forQuests ? "questrewardMess" : "sectionrewardMess")
            .Scaled(forQuests ? 0.7f : ByLanguage(0.6f, pt: 0.5f))
            .MovedToY(354);
        ShowText(popuptext1, Text(forQuests ? "questreward2Mess" : "sectionreward2Mess"), 0.38f, y: 256);

        var reward = ChestReward;
        ConsiderAdvertBonus(reward);
        WriteChestReward(reward);

        // Arms the run: updatedRewards lets PayChest pay once, and donetokens lets the tokens fly
        // once. The reset belongs before the first tick of a run, not within one.
        updatedRewards = donetokens = false;
        treasureSFXCount = ChestFanfareFrames;
        TreasureChestPicture.Scaled(0).textureIndex = 0;
        MatchChestLayers();
        Show(TreasureChestPicture);
        Hide(rewardwatchAdBarPicture, TreasureBoxBubble, TreasureBoxFreePlay);
    }

    private void ConsiderAdvertBonus(int reward)
    {
        var bonus = PlayerProgress.RewardScreenRewardTokens;
        // The conditions stop at the first that fails, and their order matters because
        // IsSmallRewardDueAnOffer moves a stored countdown. It is asked only for token rewards
        // below 4 with a bonus of at least 1; a reward of 4 to 49 tokens bypasses it.
        offerrewardedadbonus =
            reward is < SmallestCoinReward and not TextDataCreator.FreePlayReward
            && bonus >= 1
            && (reward >= 4 || IsSmallRewardDueAnOffer())
            && Ads.instance.IsAVideoAdAvailable();
        if (!offerrewardedadbonus)
            return;

        Main.rewardscreenrewardedadTokensToGive = bonus;
        rewardwatchadvertText.text = $"{Text("watchadextraMess")} {bonus}{Text("extrafreetokensMess")}";
    }

    /// <summary>Small rewards are frequent, so only one in every few comes with the offer.</summary>
    private static bool IsSmallRewardDueAnOffer()
    {
        // With 2 stored, two calls return false and leave 1 and then 0. The third finds left at
        // -1, stores a new random count and returns true.
        var left = PlayerProgress.ReplayPuzzleOfferRewardCount - 1;
        PlayerProgress.setReplayPuzzleOfferRewardCount(left >= 0 ? left : TextDataCreator.GetIntRandomRange(2, 7));
        return left < 0;
    }

    private void WriteChestReward(int reward)
    {
        if (reward == TextDataCreator.FreePlayReward)
        {
            var duration = FrontEnd.comp.Prepareanonabbreviateddayhourminutesecondstring(FreePlaySeconds);
            TreasureBoxFreePlayText.text = Info.ReplaceFirst(Text("QZrewardexplainfreeplayMess"), "[X]", duration);
        }

        // A reward of 49 is worded as tokens, 50 as coins. The bubble is filled in for free play
        // too, but ShowChestReward returns before showing it.
        var coins = reward >= SmallestCoinReward;
        TreasureBoxBubbleText1.text = $"{reward}";
        TreasureBoxBubbleText2.text = coins
            ? Amounts.CoinWord(reward) + (PlayerProgress.CoinDoubler == 1 ? " x2" : "")
            : Amounts.TokenWord(reward);
        TreasureBoxBubble.colour = coins ? CoinBubbleColour : TokenBubbleColour;
    }

    private void PayChest(int reward)
    {
        // The call comes on every frame after ChestPaysAt, so the flag is set before anything is
        // paid. A puzzle chest that holds free play keeps its debt here; GrantFreePlay settles it
        // when the chest is left.
        if (updatedRewards)
            return;

        updatedRewards = true;
        if (popupID == SHOW_QUEST_REWARD)
            PlayerProgress.SettleOwedQuestChest(questGroup);
        else if (reward != TextDataCreator.FreePlayReward)
            PlayerProgress.SettleOwedChest();
        if (reward >= SmallestCoinReward)
        {
            PlayerProgress.IncreaseCoins(reward);
            ShowTrueCoinBalance();
        }
        else if (reward != TextDataCreator.FreePlayReward)
        {
            PlayerProgress.GiveTokens(reward);
        }
    }

    private static void ShowTrueCoinBalance()
    {
        PlayerProgress.coinsshowing = PlayerProgress.Coins;
        Info.comp.UpDateVCText();
    }

    private void ContinueFromPuzzleChest()
    {
        LeavePuzzleChest();
        // Free play starts only now, so none of its seconds pass during the chest's animation.
        if (ChestReward == TextDataCreator.FreePlayReward)
            GrantFreePlay();
        MosaicEventPass.comp.ConsiderStarAwardPopup();
    }

    private void LeavePuzzleChest()
    {
        PlayerProgress.SettleOwedPiggyBankShare();
        // With the map in view the popup closes as an interruption does. Otherwise the solved
        // grid's status is cleared and the popup gives way to the map, and only that path feeds
        // the piggy bank.
        if (IsMapInView)
        {
            ResumePuzzle();
            restoreDisabledButtons();

            // Just short of its aim, so that the view arrives at the map once more and redraws it.
            Grid.comp.viewMode = Grid.AlmostMapView;
            return;
        }

        PlayerProgress.SetSolvedGridStatus(0);
        DismissToMap();
        Grid.comp.SwitchOffMapSprites();
        FeedPiggyBank();
    }

    /// <summary>Adds a solved puzzle's tokens to the piggy bank, if it is live, and shows it unless it was full.</summary>
    public void FeedPiggyBank()
    {
        if (!Exchange.comp.IsPiggyBankLive())
            return;

        // Asked before the tokens are added, so the puzzle that fills the bank still shows it: at
        // 380 the popup is queued and the total becomes 400, not 420. At 400 nothing is queued.
        if (PlayerProgress.TokensInPiggyBank < PiggyBankCapacity)
        {
            piggybankrattle = true;
            QueueAPopup(PROMOTE_PIGGYBANK, false);
        }
        AddPuzzleToPiggyBank();
    }

    internal static void AddPuzzleToPiggyBank() =>
        PlayerProgress.SetTokensInPiggyBank(
            Math.Min(PlayerProgress.TokensInPiggyBank + PiggyBankTokensPerPuzzle, PiggyBankCapacity)
        );

    /// <summary>Pays a free-play chest and notes it paid; also at a start after a game that ended before its chest was left.</summary>
    internal static void GrantFreePlay()
    {
        ExtendFreePlay(FreePlaySeconds, FreePlayPuzzles);
        TextDataCreator.nextrewardisfreeplay = false;
        PlayerProgress.Setallowfreeplayrewardtoday(0);
        PlayerProgress.SettleOwedChest();
    }

    /// <summary>Starts free play, or adds to it while it runs.</summary>
    private static void ExtendFreePlay(int seconds, int puzzles)
    {
        var now = PlayerProgress.GetBigTimeStamp();
        // Read before the setters below change the stored state. A time equal to the end counts as
        // over.
        var running = now < PlayerProgress.FreePlayEndTime;
        var puzzlesLeft = running ? PlayerProgress.FreePlayNumberofPuzzlesAllowedToComplete : 0;
        PlayerProgress.SetFreePlayActive(1);
        PlayerProgress.SetFreePlayNumberofPuzzlesOpened(0);
        // With 4 puzzles left, 10 more make 14, and 45 left stop at 50. Once free play has run
        // out, the count starts again at 10.
        PlayerProgress.SetFreePlayNumberofPuzzlesCompleted(Math.Min(puzzlesLeft + puzzles, MostFreePlayPuzzles));
        // While free play runs, time is added to its old end: 200 seconds left become 800, and a
        // given total of 600 becomes 1200. After the end both start afresh, from now and from 0.
        var (end, given) = running ? (PlayerProgress.FreePlayEndTime, PlayerProgress.FreePlaySecondsGiven) : (now, 0);
        PlayerProgress.FreePlaySecondsGiven = given + seconds;
        PlayerProgress.SetFreePlayEndTime(end + seconds);
    }
}
