/*
 * Ties preference keys to the static fields and arrays that hold the player's state, so that a
 * group can be handled by walking a table instead of naming its fields. A single entry carries a
 * lambda that returns a reference to its field, and may carry starting values and bounds; arrays
 * go through StoredInt.Indexed. The tables are static fields, which C# initialises from top to
 * bottom, so a table that is spread into another has to stand above it. The string constants need
 * no such set-up: DecideAorBConsideringSaveState reads both cohorts through them without building
 * a table.
 */
namespace Quiltara.Game;

// The preference keys of each save group. Players' saves hold these spellings, mistakes included.
public static partial class PlayerProgress
{
    // A class of its own, so that the tables are built after the arrays that they refer to, in whichever file.
    private static class Keys
    {
        /// <summary>
        /// These two entries stand apart, so consent can be handled without the rest, and Settings
        /// takes them in through a spread. That makes them part of All as well, so listing them
        /// again in either place would enter their keys twice. This array has to stay above
        /// Settings: further down it would still be null when the spread runs, and the initialiser
        /// of Keys would throw.
        /// </summary>
        public static readonly StoredInt[] Consent =
        [
            new("showngdpr", () => ref showngdpr),
            new("adconsent", () => ref adconsent),
        ];

        /// <summary>
        /// Missing and FirstRun part an older save that lacks a key from a new install.
        /// FPSecondsGiven shows why: GetFreePlayTimeLeft takes the smaller of the time to the end
        /// and the seconds given, so an old save with 1800 seconds to run keeps them when the
        /// absent key counts as Hour, but would show 0 if it counted as 0. Keys and fields may
        /// differ in name, as with FPCompleted, which holds the allowance of puzzles, and
        /// NumFreeConssLeftForWatchingAds; respelling a key would cut players off from the stored
        /// value.
        /// </summary>
        public static readonly StoredInt[] Settings =
        [
            new("EverythingOpen", () => ref EverythingOpen),
            new("givenfreecoinsflag", () => ref givenfreecoinsflag, Missing: 1, FirstRun: 0),
            new("promotedalternatecontrolsflag", () => ref promotedalternatecontrolsflag),
            new("visualstyle", () => ref visualstyle, Missing: DefaultStyle, Min: 0),
            new("headervisualstyle", () => ref headervisualstyle, Missing: DefaultStyle, Min: 0),
            new("shownnowplayafterdark", () => ref shownnowplayafterdark),
            new("FPActive", () => ref FreePlayActive),
            new("ETFP", () => ref FreePlayEndTime),
            // Older saves gave at most an hour at a time.
            new("FPSecondsGiven", () => ref FreePlaySecondsGiven, Missing: Hour, FirstRun: 0, Min: 0),
            new("FPNumOpened", () => ref FreePlayNumberofPuzzlesOpened),
            new("FPCompleted", () => ref FreePlayNumberofPuzzlesAllowedToComplete),
            new("ConsideredForNewFTUE", () => ref ConsideredForNewFTUE, Missing: None),
            new("UsingNewFTUEFlag", () => ref UsingNewFTUEFlag, Missing: None),
            new("V2ConsideredForNewFTUE", () => ref V2ConsideredForNewFTUE, Missing: None),
            new("V2UsingNewFTUEFlag", () => ref V2UsingNewFTUEFlag, Missing: None),
            .. Consent,
            new("mapxscroll", () => ref mapxscroll, Missing: 400),
            new("mapencyclopediaxscroll", () => ref mapencyclopediaxscroll),
            new("mapeventxscroll", () => ref mapeventxscroll),
            new("ReplayPuzzleOfferRewardCount", () => ref ReplayPuzzleOfferRewardCount),
            new("PromoOrSocial", () => ref PromoOrSocial),
            new("showbackgroundpic", () => ref showbackgroundpic),
            new("Coins", () => ref Coins, Min: 0, Max: MostHeld),
            new("TotalCoinsSpent", () => ref TotalCoinsSpent),
            new("NumTimesShownDoublerAdvert", () => ref NumTimesShownDoublerAdvert),
            new("TotalCoinsWon", () => ref TotalCoinsWon),
            new("Tokens", () => ref Tokens, Min: 0, Max: MostHeld),
            new("RewardedTokens", () => ref RewardedTokens),
            new("OwedChestReward", () => ref owedChestReward, Min: None, Max: MostHeld),
            new("OwedPiggyBankShare", () => ref owedPiggyBankShare),
            new("OwedQuestChests", () => ref owedQuestChests),
            new("OwedTrophy", () => ref owedTrophy, Missing: None),
            new("NumberOfSquaresSolved", () => ref NumberOfSquaresSolved),
            new("TotalRVsWatched", () => ref totalRVsWatched),
            new("TotalInterstitialsWatched", () => ref totalInterstitialsWatched),
            new("Tapjoytokensawarded", () => ref tapjoytokensawarded),
            new("Totaldaysplayed", () => ref totaldaysplayed),
            new("EverBeenInAnEvent", () => ref EverBeenInAnEvent),
            new("MosaicEverBeenInAnEvent", () => ref MosaicEverBeenInAnEvent),
            new("EverBeenInATournament", () => ref EverBeenInATournament),
            new("allowfreeplayrewardtoday", () => ref allowfreeplayrewardtoday),
            new("PlayerAvatarID", () => ref PlayerAvatarID, Min: 0, Max: Tournaments.Avatars - 1),
            new("D0puzzlessolved", () => ref D0puzzlessolved, Missing: None),
            new("D1puzzlessolved", () => ref D1puzzlessolved, Missing: None),
            new("D2puzzlessolved", () => ref D2puzzlessolved, Missing: None),
            new("D3puzzlessolved", () => ref D3puzzlessolved, Missing: None),
            new("D4puzzlessolved", () => ref D4puzzlessolved, Missing: None),
            new("D5puzzlessolved", () => ref D5puzzlessolved, Missing: None),
            new("D6puzzlessolved", () => ref D6puzzlessolved, Missing: None),
            new("SentD3plusStatusEvent", () => ref SentD3plusStatusEvent),
            new("SentD7plusStatusEvent", () => ref SentD7plusStatusEvent),
            new("TotalCoinsPurchased", () => ref TotalCoinsPurchased),
            new("DateOfLastCoinsPurchase", () => ref DateOfLastCoinsPurchase, Missing: 0, FirstRun: None),
            new("TotalTokensPurchased", () => ref TotalTokensPurchased),
            new("DateOfLastTokensPurchase", () => ref DateOfLastTokensPurchase, Missing: None),
            new("CoinDoubler", () => ref CoinDoubler),
            new("NoAdverts", () => ref NoAdverts),
            new("NewNoAdvertsExpiryDateTime", () => ref NewNoAdvertsExpiryDateTime),
            new("AskedAboutNotifications", () => ref AskedAboutNotifications),
            new("TodaysDayNum", () => ref TodaysDayNum),
            new("LastPlayDate", () => ref LastPlayDate),
            new("MusicVol", () => ref MusicVol, Missing: VolumeScale / 2, Min: 0, Max: VolumeScale),
            new("SFXVol", () => ref SFXVol, Missing: VolumeScale / 2, Min: 0, Max: VolumeScale),
            new("timestamp", () => ref timestamp),
            new("NoMoreRateThisApp", () => ref NoMoreRateThisApp, Missing: 1, FirstRun: 0),
            new("NoMoreRateThisAppv6point3", () => ref NoMoreRateThisAppv6point3),
            new("NoMoreRateThisAppv6point4", () => ref NoMoreRateThisAppv6point4),
            new("NoMoreRateThisAppv6point5", () => ref NoMoreRateThisAppv6point5),
            new("NoMoreRateThisAppv6point6", () => ref NoMoreRateThisAppv6point6),
            new("NoMoreRateThisAppv6point7", () => ref NoMoreRateThisAppv6point7),
            new("NoMoreRateThisAppv6point8", () => ref NoMoreRateThisAppv6point8),
            new("NoMoreRateThisAppv6point9", () => ref NoMoreRateThisAppv6point9),
            new("NoMoreRateThisAppv7point0", () => ref NoMoreRateThisAppv7point0),
            new("numtimesnaggedtosignin", () => ref numtimesnaggedtosignin),
            new("lastdatetimenaggedtosignin", () => ref lastdatetimenaggedtosignin, Missing: None),
            new("EncyclopediaSet2OpenTime", () => ref EncyclopediaSet2OpenTime),
            new("EncyclopediaSet3OpenTime", () => ref EncyclopediaSet3OpenTime),
            new("EncyclopediaSet4OpenTime", () => ref EncyclopediaSet4OpenTime),
            new("EncyclopediaSet5OpenTime", () => ref EncyclopediaSet5OpenTime),
            new("EncyclopediaSet6OpenTime", () => ref EncyclopediaSet6OpenTime),
            new("CoinsOnSpecialOffer", () => ref CoinsOnSpecialOffer),
            new("TokensOnSpecialOffer", () => ref TokensOnSpecialOffer),
            new("CoinsExtraPercentage", () => ref CoinsExtraPercentage, Min: 0, Max: MostExtraPercentage),
            new("TokensExtraPercentage", () => ref TokensExtraPercentage, Min: 0, Max: MostExtraPercentage),
            new("SpecialOffer1LastDateOffered", () => ref SpecialOffer1LastDateOffered, Missing: None),
            new("SpecialOffer2LastDateOffered", () => ref SpecialOffer2LastDateOffered, Missing: None),
            new("SpecialOffer3LastDateOffered", () => ref SpecialOffer3LastDateOffered, Missing: None),
            new("SpecialOffer4LastDateOffered", () => ref SpecialOffer4LastDateOffered, Missing: None),
            new("EndlessTreasureLastDateOffered", () => ref EndlessTreasureLastDateOffered, Missing: None),
            new("SpecialOfferTimeStamp", () => ref SpecialOfferTimeStamp),
            new("PiggyBankLive", () => ref PiggyBankLive),
            new("AlreadyLaunchedPiggyBank", () => ref AlreadyLaunchedPiggyBank),
            new("OldTokensInPiggyBank", () => ref OldTokensInPiggyBank),
            new("TokensInPiggyBank", () => ref TokensInPiggyBank, Min: 0, Max: MostHeld),
            new("ExposedToPiggyBankStatus", () => ref ExposedToPiggyBankStatus),
            new("EndlessTreasureLive", () => ref EndlessTreasureLive),
            new("EndlessTreasureTopLevel", () => ref EndlessTreasureTopLevel, Min: 0, Max: MostHeld),
            new("NumFreeTokensLeftForWatchingAds", () => ref NumFreeTokensLeftForWatchingAds, Missing: 8),
            new("NumFreeConssLeftForWatchingAds", () => ref NumFreeCoinsLeftForWatchingAds, Missing: 8),
            new("AdvertsWatchedCount", () => ref AdvertsWatchedCount),
            new("VideoAdvertStartPoint", () => ref VideoAdvertStartPoint),
            new("NumFacebookPosts", () => ref NumFacebookPosts),
            new("NumTwitterTweets", () => ref NumTwitterTweets),
            new("LastTapjoyAmount", () => ref LastTapjoyAmount),
            new("DateFirstPlayed", () => ref DateFirstPlayed),
            new("touchedhintorgoldengrid", () => ref touchedhintorgoldengrid),
            new("touchedpausebutton", () => ref touchedpausebutton),
            new("touchedprogressbutton", () => ref touchedprogressbutton),
            new("touchedtimebutton", () => ref touchedtimebutton),
            new("hintson", () => ref hintson, Missing: 1),
            new("vibrationon", () => ref vibrationon, Missing: 1),
            new("likedonfacebook", () => ref likedonfacebook),
            new("followedontwitter", () => ref followedontwitter),
            new("lifetimeIAPvalue", () => ref lifetimeIAPvalue),
            new("lifetimeIAPvalueAtLastMerge", () => ref lifetimeIAPvalueAtLastMerge),
            new("storedcontrolmode", () => ref storedcontrolmode, Min: 0, Max: CursorControlMode),
            new("bombs", () => ref Bombs, Missing: 3, Min: 0, Max: MostHeld),
            new("edges", () => ref Edges, Missing: 3, Min: 0, Max: MostHeld),
            new("coaches", () => ref Coaches, Missing: 3, Min: 0, Max: MostHeld),
            new("bombsused", () => ref BombsUsed),
            new("edgesused", () => ref EdgesUsed),
            new("coachesused", () => ref CoachesUsed),
            .. BoughtPacks(),
            new("DaysTill50", () => ref HowManyDaysFromFirstSessionTo50Puzzles, Missing: None),
            new("DaysTill100", () => ref HowManyDaysFromFirstSessionTo100Puzzles, Missing: None),
            new("DaysTill200", () => ref HowManyDaysFromFirstSessionTo200Puzzles, Missing: None),
            new("DaysTill300", () => ref HowManyDaysFromFirstSessionTo300Puzzles, Missing: None),
            new("DaysTill400", () => ref HowManyDaysFromFirstSessionTo400Puzzles, Missing: None),
            new("DaysTill500", () => ref HowManyDaysFromFirstSessionTo500Puzzles, Missing: None),
            new("DaysFromFirstSessionToFirstPurchase", () => ref DaysFromFirstSessionToFirstPurchase, Missing: None),
        ];

        /// <summary>
        /// Indexed is handed the array object, not a reference to the field as the single entries
        /// are. The entries therefore belong to the array that existed when this table was built:
        /// change its elements in place, since assigning a new array to AchievementsWon would leave
        /// the table on the old one.
        /// </summary>
        public static readonly StoredInt[] Achievements = [.. StoredInt.Indexed("AchievementsWon", AchievementsWon)];

        /// <summary>
        /// Inside Keys this name hides the Quests class, through which PlayerProgress raises quest
        /// events, as in Quests.comp.EventHappened; code added to this nested class would get the
        /// table instead. Achievements above hides a class in the same way. The array's entries
        /// share one key stem, so changing that text would orphan the stored results of the whole
        /// group.
        /// </summary>
        public static readonly StoredInt[] Quests =
        [
            .. StoredInt.Indexed("HasPlayerBeatenQuests", HasPlayerBeatenQuests),
        ];

        /// <summary>
        /// SetSolvedGridStatus pays coins and queues a popup for a trophy that is not yet owned.
        /// Ownership therefore has to outlast the session, or solving the same puzzle after a
        /// restart could pay for its trophy again.
        /// </summary>
        public static readonly StoredInt[] Trophies =
        [
            .. StoredInt.Indexed("DoesPlayerOwnTrophies", DoesPlayerOwnTrophies),
        ];

        /// <summary>
        /// No bounds or starting values are given for these two, unlike the balances in Settings,
        /// which are held between 0 and MostHeld. The first key is plural where its field,
        /// PuzzleTime, is singular; the key has to keep its spelling for a stored time to be found.
        /// </summary>
        public static readonly StoredInt[] Times =
        [
            new("PuzzleTimes", () => ref PuzzleTime),
            new("TokenTime", () => ref TokenTime),
        ];

        /// <summary>
        /// UpdateStatusOfThisPuzzle sends a change made in the arcade to UpdateArcadeStatus before
        /// it looks for a pack, so this status has an entry of its own and no place in a pack's
        /// Statuses. Being a named field, it can be reached without searching Arcade, which lists
        /// it too. It must stand above Arcade, which would otherwise take in the field's default
        /// value.
        /// </summary>
        public static readonly StoredInt ArcadeStatus = new(
            "GachaPuzzleStatus",
            () => ref GachaPuzzleStatus,
            Min: 0,
            Max: PuzzleStatus.Reopened
        );

        /// <summary>
        /// Upper bounds that end in - 1 belong to zero-based indexes. A puzzle's index is x + y *
        /// width, so a square map of width 5 has the indexes 0 to 24, and 24 is 5 * 5 - 1. The
        /// bound uses the main map's width, whichever pack is stored beside it.
        /// GachaWhichButtonTouchNum may also be None, which is -1, so its range starts one below
        /// the first index.
        /// </summary>
        public static readonly StoredInt[] Arcade =
        [
            .. StoredInt.Indexed("GachaPuzzlesBeaten", GachaPuzzlesBeaten),
            ArcadeStatus,
            new("GachaWhichPuzzlePack", () => ref GachaWhichPuzzlePack, Min: 0, Max: Packs.LastVolume),
            new("GachaWhichPuzzle", () => ref GachaWhichPuzzle, Min: 0, Max: MainMapWidth * MainMapWidth - 1),
            new("GachaYscroll", () => ref GachaYscroll),
            new("GachaWhichButtonTouchNum", () => ref GachaWhichButtonTouchNum, Min: None, Max: ArcadeMachines - 1),
            new("GachaCardNum", () => ref GachaCardNum, Min: 0, Max: ArcadeCards - 1),
        ];

        /// <summary>
        /// The singular name matters: Settings takes Avatars from the Tournaments class, which a
        /// table called Tournaments would hide. Simple tournaments and sprints share this group.
        /// TournamentEntry is not among the entries, because it is not an integer or has its own
        /// rules for loading; its key is a constant further down. Points held are kept between 0
        /// and MostHeld, while the points displayed have no bounds.
        /// </summary>
        public static readonly StoredInt[] Tournament =
        [
            new(
                "SimpleTournamentGracePeriodToCollectRewards",
                () => ref SimpleTournamentGracePeriodToCollectRewards,
                Missing: Day
            ),
            new("SimpleTournamentpointsheld", () => ref SimpleTournamentpointsheld, Min: 0, Max: MostHeld),
            new("SimpleTournamentpointsdisplayed", () => ref SimpleTournamentpointsdisplayed),
            new("SimpleTournamentHasEntered", () => ref SimpleTournamentHasEntered, Missing: None),
            new("SimpleTournamentHasCollected", () => ref SimpleTournamentHasCollected),
            new(
                "LastOrCurrentActiveSimpleTournamentStartTimeStamp",
                () => ref LastOrCurrentActiveSimpleTournamentStartTimeStamp,
                Missing: None
            ),
            new("sprintstatus", () => ref sprintstatus),
            new("positionforsprintprize", () => ref positionforsprintprize, Missing: None, FirstRun: 0),
            new("sprintendtime", () => ref sprintendtime),
            new("puzzlescompletedduringsprint", () => ref puzzlescompletedduringsprint),
            new("pointsearnedduringsprint", () => ref pointsearnedduringsprint),
        ];

        /// <summary>
        /// The event pass and the mosaic pass share this group, the latter under MEP keys. Their
        /// upper bounds differ because EventPassCurrentPackOpen counts released packs, while the
        /// mosaic value stops at the last index: with 10 slots the first may be 10 and the second
        /// 9. Both may be None, which is also their value for a missing key. RestartEventPass
        /// empties the claims with Array.Clear, which keeps the array objects that the Indexed
        /// entries were built on.
        /// </summary>
        public static readonly StoredInt[] Passes =
        [
            new(
                "EventPassCurrentPackOpen",
                () => ref EventPassCurrentPackOpen,
                Missing: None,
                Min: None,
                Max: Packs.EventSlots
            ),
            new("EventPassStartTimeStamp", () => ref EventPassStartTimeStamp, Missing: None),
            new("EventTimeLengthInSeconds", () => ref EventTimeLengthInSeconds, Missing: 20 * Day),
            new("EventGracePeriodToCollectRewards", () => ref EventGracePeriodToCollectRewards, Missing: Day),
            new("eventpassstarsheld", () => ref eventpassstarsheld, Min: 0, Max: MostHeld),
            new("eventpassstarsearned", () => ref eventStarsEarned, Min: 0, Max: MostHeld),
            new("eventpassstarsdisplayed", () => ref eventpassstarsdisplayed),
            .. StoredInt.Indexed("eventpassnormalrewardscollected", eventpassnormalrewardscollected),
            .. StoredInt.Indexed("eventpasspremiumrewardscollected", eventpasspremiumrewardscollected),
            new("eventpasspremiumprizecollected", () => ref eventpasspremiumprizecollected),
            .. StoredInt.Indexed("isthiseventspremiumstreamunlocked", isthiseventspremiumstreamunlocked),
            .. StoredInt.Indexed("eventpassdecorationscollected", eventpassdecorationscollected),
            new(
                "MEPCurrentPackOpen",
                () => ref MosaicEventPassCurrentPackOpen,
                Missing: None,
                Min: None,
                Max: Packs.MosaicSlots - 1
            ),
            new("MEPStartTimeStamp", () => ref MosaicEventPassStartTimeStamp, Missing: None),
            new("MEPTimeLengthInSeconds", () => ref MosaicEventTimeLengthInSeconds, Missing: 20 * Day),
            new("MEPIsThisATest", () => ref MosaicIsThisATest, Missing: None),
            new("MEPGracePeriodToCollectRewards", () => ref MosaicEventGracePeriodToCollectRewards, Missing: Day),
            new("MEPstarsheld", () => ref mosaiceventpassstarsheld, Min: 0, Max: MostHeld),
            new("MEPstarsearned", () => ref mosaicStarsEarned, Min: 0, Max: MostHeld),
            new("MEPstarsdisplayed", () => ref mosaiceventpassstarsdisplayed),
            .. StoredInt.Indexed("MEPnormalrewardscollected", mosaiceventpassnormalrewardscollected),
            .. StoredInt.Indexed("MEPpremiumrewardscollected", mosaiceventpasspremiumrewardscollected),
            .. StoredInt.Indexed(
                "MEPpremiumadswatched",
                mosaiceventpasspremiumadswatched,
                Min: 0,
                Max: Popup.MostMosaicAds
            ),
            new("MEPeventpasspremiumprizecollected", () => ref mosaiceventpasspremiumprizecollected),
            .. StoredInt.Indexed("MEPisthiseventspremiumstreamunlocked", isthismosaiceventspremiumstreamunlocked),
        ];

        /// <summary>
        /// Joins the groups into one table. Code that walks All misses a group that is not listed,
        /// so a new one has to be added here and declared above, since a null array cannot be
        /// spread. Consent and ArcadeStatus are not named because Settings and Arcade already
        /// contain them. Decorations have another shape and stay outside.
        /// </summary>
        public static readonly StoredInt[] All =
        [
            .. Settings,
            .. Achievements,
            .. Quests,
            .. Trophies,
            .. Times,
            .. Arcade,
            .. Tournament,
            .. Passes,
        ];

        /// <summary>
        /// Holds bare pairs of key prefix and array, so no starting value or bounds can be given
        /// here, and code that is to reach these choices has to walk this table besides All. Each
        /// pair keeps the array object itself, so choices must be changed in place and not by
        /// assigning a new array. A prefix must stay with its array: swapping two would read one
        /// kind of choice as another.
        /// </summary>
        public static readonly (string Prefix, int[] Choices)[] Decorations =
        [
            ("setforpack", setforpack),
            ("backgroundforpack", backgroundforpack),
            ("headerforpack", headerforpack),
            ("frameforpack", frameforpack),
            ("extraforpack", extraforpack),
        ];

        // These are not integers, or have rules of their own for loading.
        public const string Cohort = "AorB",
            NewCohort = "NewAorB",
            StoreLayout = "UseScrollingStore",
            DailyReward = "collecteddailyreward",
            Name = "PlayerName",
            FirstPurchase = "FirstPurchaseID",
            TournamentEntry = "SimpleTournamentUIDusing";

        /// <summary>
        /// Yields an entry for each standard pack that has a key for its purchase; packs marked
        /// NoKey are left out, so nothing is stored under that marker. The query runs when Settings
        /// spreads it. Each lambda keeps its own pack, so pack number 4 reaches PackBought[4]
        /// however many packs were skipped before it. The element is looked up at each access, not
        /// when the entry is made, so PackBought must be long enough for the highest number listed,
        /// or that access throws.
        /// </summary>
        private static IEnumerable<StoredInt> BoughtPacks() =>
            from pack in PackTable.Standard
            where pack.BoughtKey != PackInfo.NoKey
            select new StoredInt(pack.BoughtKey, () => ref PackBought[pack.Number]);
    }
}
