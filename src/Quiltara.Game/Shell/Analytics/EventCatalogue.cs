/*
 * Turns an analytics event into the ordered name and value pairs reported with it. ParametersOf
 * asks the group methods one after another; each switches on the event and answers null for one it
 * does not handle, so the first array found wins and an event unknown to them all gets an empty
 * one. The small properties and helpers below hold pairs that several events share. Nothing is
 * cached or changed here: values come from the game's static state and components during the call,
 * so callers must update that state before they log.
 */
using static Quiltara.Game.Example.flurryEvent;
using static Quiltara.Game.PlayerProgress;
using Parameter = (string Name, object Value);

namespace Quiltara.Game;

/// <summary>The parameters of every analytics event. Reports rely on their names and order, however uneven.</summary>
internal static partial class EventCatalogue
{
    private const string NotApplicable = "NA";

    /// <summary>
    /// A difference of day numbers, so the first day itself gives 0 and, with a first day of 100,
    /// day 103 gives 3. Also stored with the first purchase.
    /// </summary>
    public static int DaysSinceFirstPlayed => TodayAsDayNumber() - DateFirstPlayed;

    private static Example Game => Example.m_component;
    /// <summary>
    /// The raw pack number, which some events report as it is; WhichPack reports the name worked
    /// out from it.
    /// </summary>
    private static int CurrentPack => FrontEnd.comp.whichpuzzlepack;

    /// <summary>
    /// These pairs are computed properties, not fields, so each use reads the value afresh. Turning
    /// them into static readonly fields would freeze the balances at their first reading.
    /// </summary>
    private static Parameter CoinsOwned => ("Coins owned", Coins);
    private static Parameter TokensOwned => ("Tokens owned", Tokens);
    /// <summary>
    /// Carries the same balance as TokensOwned under another name. The two are not interchangeable,
    /// because the name is what the reports see.
    /// </summary>
    private static Parameter TokensOwnedNow => ("Tokens owned now", Tokens);
    private static Parameter LifetimeValue => ("Lifetime IAP Value", lifetimeIAPvalue);
    private static Parameter Origin => ("ig_origin", Game.igorigin);
    private static Parameter PlayTime => ("total time in game", PuzzleTime);
    private static Parameter SquaresFound => ("Squares found", NumberOfSquaresSolved);
    private static Parameter NumberCompleted => ("Number completed", GetNumberOfSectionsCompleted());
    private static Parameter WhichPack => ("WhichPack", Game.GetPackStringFromwhichpuzzlepack());

    /// <summary>An event's own parameters, with the values that they have now.</summary>
    public static Parameter[] ParametersOf(Example.flurryEvent e) =>
        Puzzles(e)
        ?? Collections(e)
        ?? Purchases(e)
        ?? StorePages(e)
        ?? Rewards(e)
        ?? Summaries(e)
        ?? LiveEvents(e)
        ?? Others(e)
        ?? [];

    /// <summary>
    /// Only the chosen arm is evaluated, so an event touches just the components that its own
    /// parameters need. A started, restarted or resumed puzzle shares one layout and differs in its
    /// cost: tokens for a start, coins for a restart, and zero tokens for a resume. A completed one
    /// sends twelve pairs: four of its own, five puzzle facts and three about the tournament.
    /// </summary>
    private static Parameter[]? Puzzles(Example.flurryEvent e) =>
        e switch
        {
            FE_PUZZLE_SECTION_UNLOCKED =>
            [
                ("Section number", LastSectionUnlocked),
                ("Total number unlocked", HowManyPuzzlesUnlocked()),
                ("Control Method", Grid.comp.controlmode),
                NumberCompleted,
                PlayTime,
                .. PuzzleFacts(LastSectionUnlocked),
            ],
            FE_SECTION_START => PuzzleOpened(
                ("puzzle_tokens_cost", TextDataCreator.comp.getInitialTokenCost(LastPlayed))
            ),
            FE_SECTION_RESTART => PuzzleOpened(("puzzle_coins_cost", getcostpertimedchallenge(true))),
            FE_SECTION_RESUME => PuzzleOpened(("puzzle_tokens_cost", 0)),
            FE_SECTION_COMPLETE =>
            [
                ("Section number", LastThemedPuzzleCompleted),
                NumberCompleted,
                SquaresFound,
                PlayTime,
                .. PuzzleFacts(LastThemedPuzzleCompleted),
                .. TournamentPoints(),
            ],
            FE_REPLAY_PUZZLE_START => [("Section number", Grid.comp.validGrids[0]), TokensOwned],
            FE_REPLAY_PUZZLE_WON => [("Section number", Grid.comp.validGrids[0])],
            FE_GACHA_PUZZLE_BEATEN =>
            [
                LifetimeValue,
                CoinsOwned,
                TokensOwned,
                ("Total Gacha Puzzles Beaten", GetNumberOfGachaPuzzlesCompleted()),
            ],
            FE_GACHA_FIRST_PUZZLE_BEATEN or FE_GACHA_ALL_PUZZLES_BEATEN => [LifetimeValue, CoinsOwned, TokensOwned],
            FE_BUY_A_PACK_POPUP_SHOWN => [("Which Pack", CurrentPack)],
            _ => null,
        };

    /// <summary>
    /// Raises a negative stored index to 0, so -1 is reported, and looked up, as section 0.
    /// </summary>
    private static int LastPlayed => Math.Max(0, TextDataCreator.lastsectionplayed);

    /// <summary>
    /// The caller passes the whole cost pair, not just an amount, because its name changes with the
    /// currency. The names here use underscores where PuzzleFacts uses spaces, so the two lists
    /// cannot be merged without renaming parameters.
    /// </summary>
    private static Parameter[] PuzzleOpened(Parameter cost) =>
        [
            ("puzzle_size", TextDataCreator.comp.getDefaultNumPiecesFromPack(LastPlayed, CurrentPack)),
            ("Section_number", LastPlayed),
            WhichPack,
            ("puzzle_difficulty", TextDataCreator.comp.getDifficulty(LastPlayed, CurrentPack)),
            cost,
            ("puzzle_id", TextDataCreator.namestringID),
        ];

    /// <summary>
    /// Describes a puzzle from its stored index. Size and difficulty also depend on the pack that
    /// is current now, while token cost and reward are looked up by index alone.
    /// </summary>
    private static Parameter[] PuzzleFacts(int storedIndex)
    {
        // Only the lookups use the raised index. The callers report the stored one themselves, so
        // for -1 the section number stays -1 while the facts are those of puzzle 0.
        int puzzle = Math.Max(0, storedIndex);
        var catalogue = TextDataCreator.comp;
        return
        [
            ("puzzle size", catalogue.getDefaultNumPiecesFromPack(puzzle, CurrentPack)),
            ("puzzle difficulty", catalogue.getDifficulty(puzzle, CurrentPack)),
            ("puzzle tokencost", catalogue.getInitialTokenCost(puzzle)),
            ("puzzle reward", catalogue.getSectionReward(puzzle)),
            WhichPack,
        ];
    }

    /// <summary>
    /// Keeps all three names in the event even when no tournament runs, with the text "NA" as their
    /// value, so the list has the same length and order either way.
    /// </summary>
    private static Parameter[] TournamentPoints()
    {
        // Asked once, so that the three values agree on whether there is a tournament. The ID is
        // only requested when there is one.
        bool active = Tournaments.IsATournamentActive();
        return
        [
            ("tournament_points_total", active ? SimpleTournamentpointsheld : NotApplicable),
            ("tournament_points_gain", active ? Tournaments.LastPointsAwardedInTournament : NotApplicable),
            ("tournament_id", active ? Tournaments.comp.GetTournamentIDString() : NotApplicable),
        ];
    }

    /// <summary>
    /// Trophies found and trophies bought read the same two values, but the count is called "found"
    /// in one and "owned" in the other, so their arms must stay apart. The same count appears under
    /// a third name when the trophies page is selected.
    /// </summary>
    private static Parameter[]? Collections(Example.flurryEvent e) =>
        e switch
        {
            FE_TROPHY_FOUND => [("Trophy number", LastTrophyFound), ("Total number found", GetNumberOfTrophiesOwned())],
            FE_BOUGHT_TROPHY =>
            [
                ("Trophy number", LastTrophyFound),
                ("Total number owned", GetNumberOfTrophiesOwned()),
            ],
            FE_QUEST_BEATEN => [("Number", GetNumberOfQuestsBeaten())],
            FE_QUEST_BOUGHT => [("Which one bought", LastQuestBeaten), ("Number", GetNumberOfQuestsBeaten())],
            FE_ACHIEVEMENT_COMPLETED =>
            [
                ("Achievement just won", LastAchievementWon),
                ("Number", getNumberOfAchievements()),
            ],
            FE_PROGRESS_PAGE_SHOWN => [SquaresFound, PlayTime],
            FE_QUESTS_PAGE_SELECTED => [("total quests beaten", GetNumberOfQuestsBeaten())],
            FE_TROPHIES_PAGE_SELECTED => [("Total trophies owned", GetNumberOfTrophiesOwned())],
            FE_ACHIEVEMENTS_PAGE_SELECTED => [("Total achievements gained", getNumberOfAchievements())],
            FE_STATS_PAGE_SELECTED =>
            [
                ("Number of sections completed", GetNumberOfSectionsCompleted()),
                SquaresFound,
                PlayTime,
            ],
            // Auto-complete has no counter of its own.
            FE_USEDEDGEQUICKSTART or FE_USEDAUTOCOMPLETEQUICKSTART =>
            [
                CoinsOwned,
                TokensOwned,
                ("Edges Used", EdgesUsed),
            ],
            FE_USEDBOMBQUICKSTART => [CoinsOwned, TokensOwned, ("Bombs Used", BombsUsed)],
            FE_USEDCOACHQUICKSTART => [CoinsOwned, TokensOwned, ("Coaches Used", CoachesUsed)],
            _ => null,
        };

    /// <summary>
    /// The ranges rely on the enum's order: a member inserted between two ends joins that range and
    /// shifts the item numbers after it. Subtracting the first member gives the item number, so
    /// with consecutive members the token event ITEM2 asks for item 2, whereas coin events begin at
    /// ITEM1 and ITEM3 also asks for item 2. In the bundle arm "and" binds before "or", so
    /// FE_IGORIGINCHANGED is an addition to the range, not its end.
    /// </summary>
    private static Parameter[]? Purchases(Example.flurryEvent e) =>
        e switch
        {
            FE_FIRST_PURCHASE =>
            [
                ("Days since first played", DaysSinceFirstPlayed),
                ("PurchaseID", Popup.comp.PurchaseID),
                LifetimeValue,
                ("Puzzles Completed", GetNumberOfSectionsCompleted()),
                ("whichpuzzlepack", CurrentPack),
            ],
            FE_PURCHASE_MADE =>
            [
                ("Date first played", DateFirstPlayed),
                ("Days since first played", DaysSinceFirstPlayed),
                .. PurchaseTotals(),
            ],
            FE_OLDSTOREPURCHASE or FE_NEWSTOREPURCHASE => [("IAP Tier", lastPurchasedIAPTier), .. PurchaseTotals()],
            >= FE_TOKENS_PURCHASED_ITEM0 and <= FE_TOKENS_PURCHASED_ITEM3 =>
            [
                TokensOwnedNow,
                ("Tokens bought", Exchange.comp.GetTokensForItemNumber(e - FE_TOKENS_PURCHASED_ITEM0)),
                Origin,
            ],
            >= FE_COINS_PURCHASED_ITEM1 and <= FE_COINS_PURCHASED_ITEM5 =>
            [
                ("Coins owned now", Coins),
                ("Coins bought", Exchange.comp.GetCoinsForItemNumber(e - FE_COINS_PURCHASED_ITEM1)),
                Origin,
            ],
            >= FE_BUNDLE_PURCHASED_ITEM0 and <= FE_STORE_BUNDLE_PURCHASED_ITEM3 or FE_IGORIGINCHANGED => [Origin],
            FE_COINDOUBLER_PURCHASED => [CoinsOwned],
            _ => null,
        };

    /// <summary>
    /// Shared by the purchase event and the old or new store event that follows it, so both carry
    /// the same totals. They include the purchase at hand only if it was booked before the event
    /// was logged.
    /// </summary>
    private static Parameter[] PurchaseTotals() =>
        [
            ("PurchaseID", Popup.comp.PurchaseID),
            ("Lifetime Tokens Purchased", TotalTokensPurchased),
            ("Lifetime Coins Purchased", TotalCoinsPurchased),
            LifetimeValue,
            ("whichpuzzlepack", CurrentPack),
        ];

    /// <summary>
    /// The scrolling store lists tokens before coins and the other arms with both do the reverse,
    /// so folding them together would change an order that reports rely on. The sale and special
    /// offer range takes in whatever the enum declares between its ends.
    /// </summary>
    private static Parameter[]? StorePages(Example.flurryEvent e) =>
        e switch
        {
            FE_TOKEN_HUD_ICON_CLICKED or FE_TOKENS_MENU_CLICKED or FE_SHOWN_NOADS_PLUS_TOKENS => [TokensOwned],
            FE_GET_MORE_TOKENS_POPUP_SHOWN or FE_GET_MORE_TOKENS_OK_CLICKED => [TokensOwned],
            FE_COIN_HUD_ICON_CLICKED or FE_COINS_MENU_CLICKED => [CoinsOwned],
            FE_GET_MORE_COINS_POPUP_SHOWN or FE_GET_MORE_COINS_OK_CLICKED => [CoinsOwned],
            FE_SCROLLING_STORE_OPENED => [TokensOwned, CoinsOwned],
            FE_STORE_MENU_CLICKED or >= FE_SALE_POPUP_SHOWN and <= FE_SPECIALOFFER4_POPUP_CLICKED =>
            [
                CoinsOwned,
                TokensOwned,
            ],
            FE_NOTENOUGHTOKENS_OFFERRUNNING_SHOWN or FE_NOTENOUGHTOKENSOFFERRUNNINGCLICKED => [CoinsOwned, TokensOwned],
            _ => null,
        };

    /// <summary>
    /// Daily rewards turn their place in the enum into a day counted from 1: with consecutive
    /// members, FE_DAILY_REWARD3 gives 2 + 1 = 3.
    /// </summary>
    private static Parameter[]? Rewards(Example.flurryEvent e) =>
        e switch
        {
            FE_NEW_REWARDED_AD_CLICKED => AdvertNetworks(),
            FE_NEW_REWARDED_AD_WATCHED => [TokensOwnedNow, ("Tokens rewarded", LastTokenReward), .. AdvertNetworks()],
            FE_NEW_REWARDED_AD_LISTENED => [TokensOwnedNow, ("Tokens rewarded", LastTokenReward)],
            FE_NEW_REWARDSCREENREWARDED_AD_WATCHED or FE_MOSAICPREMIUMADS_REWARDED_AD_WATCHED =>
            [
                TokensOwnedNow,
                ("Tokens rewarded", Main.rewardscreenrewardedadTokensToGive),
            ],
            FE_DOUBLE_DAILY_REWARD_AD_WATCHED => [TokensOwnedNow, CoinsOwned],
            FE_OPEN_PUZZLE_FOR_AD => [TokensOwnedNow],
            >= FE_DAILY_REWARD1 and <= FE_DAILY_REWARD5 => DailyReward(e - FE_DAILY_REWARD1 + 1),
            FE_POSTED_TO_FACEBOOK => [("Tokens reward", ConfigHandler.GetInt("NumTokensForFacebookPost")), TokensOwned],
            FE_TWEETED_TO_TWITTER => [("Tokens reward", ConfigHandler.GetInt("NumTokensForTweet")), TokensOwned],
            _ => null,
        };

    /// <summary>
    /// Sent alone when an advert is clicked, and after the token pairs when it has been watched.
    /// </summary>
    private static Parameter[] AdvertNetworks() =>
        [
            ("Status", Popup.AdClickedStatus),
            ("Flurry priority", FlurryRewardedAdsPriority),
            ("Vungle priority", VungleRewardedAdsPriority),
            ("Engine priority", EngineRewardedAdsPriority),
        ];

    /// <summary>
    /// Builds the configuration keys from the day, so day 3 reads "day3coinsrewards" and
    /// "day3tokenrewards". The plurals differ between the two keys and must match the
    /// configuration. The amounts are the configured ones, not a measured change in the balance.
    /// </summary>
    private static Parameter[] DailyReward(int day) =>
        [
            ("Coins reward", ConfigHandler.GetInt($"day{day}coinsrewards")),
            ("Tokens reward", ConfigHandler.GetInt($"day{day}tokenrewards")),
            CoinsOwned,
            TokensOwned,
        ];

    /// <summary>
    /// For a collected prize the totals are the balances before it, and the gain is the difference:
    /// 40 tokens before and 65 after report a total of 40 and a gain of 25. A sprint's time is its
    /// end minus the present time stamp, so it shrinks as the sprint runs and turns negative once
    /// the end has passed. The target score is read from the table now, at the prize position.
    /// </summary>
    private static Parameter[]? LiveEvents(Example.flurryEvent e) =>
        e switch
        {
            tournament_collect_reward =>
            [
                ("tokens_total", Popup.tournamenttokensbeforeprize),
                ("tokens_gained", Popup.tournamenttokensafterprize - Popup.tournamenttokensbeforeprize),
                ("coins_total", Popup.tournamentcoinsbeforeprize),
                ("coins_gained", Popup.tournamentcoinsafterprize - Popup.tournamentcoinsbeforeprize),
            ],
            FE_TOURNAMENT_SPRINT_IMPRESSION =>
            [
                ("tournament_id", Tournaments.comp.GetTournamentIDString()),
                ("points_current", SimpleTournamentpointsheld),
                ("points_target", Tournaments.comp.GetScoreInTable(positionforsprintprize)),
                ("placement", Tournaments.comp.playerpositionintable),
                ("sprint_time", sprintendtime - GetBigTimeStamp()),
                ("target_placement", positionforsprintprize),
            ],
            FE_TOURNAMENT_SPRINT_ENDED =>
            [
                ("tournament_id", Tournaments.comp.GetTournamentIDString()),
                ("completed", Tournaments.comp.WasSprintCompleted),
                ("puzzles_completed", puzzlescompletedduringsprint),
                ("points_earned", pointsearnedduringsprint),
                ("points_target", Tournaments.comp.GetScoreInTable(positionforsprintprize)),
                ("placement_current", Tournaments.comp.playerpositionintable),
                ("points_current", SimpleTournamentpointsheld),
                ("target_placement", positionforsprintprize),
            ],
            _ => null,
        };

    /// <summary>
    /// The last group asked, so null from here means that the event has no parameters of its own.
    /// </summary>
    private static Parameter[]? Others(Example.flurryEvent e) =>
        e switch
        {
            FE_TUTORIALSTATECHANGED => [("tutorialstate", Grid.comp.tutorialState)],
            FE_IDLE_INTERSTITIAL => [("GameStatus", Example.gameStatus)],
            USE_AGGRESSIVE_ADS => [("media", AFmediasource), ("campaign", AFcampaignname)],
            >= FE_RESTORE_PROGRESS_FROM_CLOUD and <= FE_BEEN_AWAY_AT_LEAST_60_DAYS =>
            [
                ("days since last played", DaysSinceLastSession),
            ],
            _ => null,
        };
}
