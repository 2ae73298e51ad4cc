/*
 * Holds two settings parts of the cloud document, split by when a merge may use them: one is
 * brought together on every merge, the other is taken only by a nearly fresh install. The main
 * declaration of the record carries one nullable property for each. In the first, a stored key
 * that matches no declared member lands in the extension dictionary, where IsBought looks it up.
 * The second is a plain set of writable fields, which System.Text.Json reads and writes only when
 * told to include fields.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quiltara.Common;

// The two records that mirror the progress store's values of the same names.
public sealed partial record CloudSaveData
{
    /// <summary>What every merge brings together: bought packs, and the stars and claims of the two passes.</summary>
    public sealed record SettingsDataAlwaysMerge
    {
        /// <summary>One key for each pack that can be bought, such as "RestaurantBought": 1 once it is.</summary>
        [JsonExtensionData]
        public Dictionary<string, object> Bought { get; init; } = [];

        /// <summary>
        /// Renaming a member here would not fail: its stored value would fall into Bought as an
        /// unknown key, and the member would read 0.
        /// </summary>
        public int EverBeenInATournament { get; init; }
        public int EverBeenInAnEvent { get; init; }
        public int eventpassstarsheld { get; init; }
        public int eventpassstarsdisplayed { get; init; }
        /// <summary>
        /// A copy made with "with" shares this array, so a merge must build a new one instead of
        /// writing into it. Record equality also compares arrays by reference, so equal contents do
        /// not make equal records.
        /// </summary>
        public int[]? eventpassnormalrewardscollected { get; init; }
        public int[]? eventpasspremiumrewardscollected { get; init; }
        public int[]? isthiseventspremiumstreamunlocked { get; init; }
        public int[]? eventpassdecorationscollected { get; init; }
        public int eventpasspremiumprizecollected { get; init; }
        /// <summary>
        /// Stays -1 when the document lacks the key, which keeps "absent" apart from a stored 0.
        /// </summary>
        public int EventPassCurrentPackOpen { get; init; } = -1;

        public int MosaicEverBeenInAnEvent { get; init; }
        public int mosaiceventpassstarsheld { get; init; }
        public int mosaiceventpassstarsdisplayed { get; init; }
        public int[]? mosaiceventpassnormalrewardscollected { get; init; }
        public int[]? mosaiceventpasspremiumrewardscollected { get; init; }
        public int[]? mosaiceventpasspremiumadswatched { get; init; }
        public int[]? isthismosaiceventspremiumstreamunlocked { get; init; }
        public int mosaiceventpasspremiumprizecollected { get; init; }
        public int MosaicEventPassCurrentPackOpen { get; init; } = -1;
        /// <summary>
        /// As with the pack above, -1 means that the document has no value.
        /// </summary>
        public int MosaicIsThisATest { get; init; } = -1;

        /// <summary>
        /// A value read from JSON arrives as a JsonElement, one set in code as a boxed int, so both
        /// forms are tested. The kind is checked first because TryGetInt32 throws on anything but a
        /// number. Stored 1 gives true; 0, 2, the text "1" or a missing key gives false.
        /// </summary>
        public bool IsBought(string key) =>
            Bought.GetValueOrDefault(key) switch
            {
                JsonElement { ValueKind: JsonValueKind.Number } read => read.TryGetInt32(out int flag) && flag == 1,
                var built => built is 1,
            };
    }

    /// <summary>Balances, settings and counters, which only a nearly fresh install takes from the cloud.</summary>
    public sealed class SettingsDataFreshInstall
    {
        /// <summary>1 once the time stamps are on the one clock; 0 in documents written before it.</summary>
        public int ClockScale;

        /// <summary>
        /// A key that the document lacks leaves 0, the same as a stored 0. Snapshot copies only the
        /// reference to this object, so changing a field in place would change earlier snapshots
        /// too.
        /// </summary>
        public int Coins,
            Tokens,
            givenfreecoinsflag,
            PiggyBankLive,
            AlreadyLaunchedPiggyBank,
            OldTokensInPiggyBank,
            TokensInPiggyBank,
            ExposedToPiggyBankStatus,
            EndlessTreasureLive,
            EndlessTreasureTopLevel,
            Bombs,
            Edges,
            Coaches,
            BombsUsed,
            EdgesUsed,
            CoachesUsed,
            HowManyDaysFromFirstSessionTo50Puzzles,
            HowManyDaysFromFirstSessionTo100Puzzles,
            HowManyDaysFromFirstSessionTo200Puzzles,
            HowManyDaysFromFirstSessionTo300Puzzles,
            HowManyDaysFromFirstSessionTo400Puzzles,
            HowManyDaysFromFirstSessionTo500Puzzles,
            DaysFromFirstSessionToFirstPurchase;

        public string? FirstPurchaseID;

        /// <summary>
        /// These are 32-bit whole numbers: a stored number with a fraction or beyond that range
        /// makes the JSON reader throw, which fails the whole document and not just the one field.
        /// </summary>
        public int TotalCoinsSpent,
            NumTimesShownDoublerAdvert,
            TotalCoinsWon,
            RewardedTokens,
            NumberOfSquaresSolved,
            totalRVsWatched,
            totalInterstitialsWatched,
            tapjoytokensawarded,
            totaldaysplayed,
            D0puzzlessolved,
            D1puzzlessolved,
            D2puzzlessolved,
            D3puzzlessolved,
            D4puzzlessolved,
            D5puzzlessolved,
            D6puzzlessolved,
            SentD3plusStatusEvent,
            SentD7plusStatusEvent,
            TotalCoinsPurchased,
            DateOfLastCoinsPurchase,
            TotalTokensPurchased,
            DateOfLastTokensPurchase,
            lifetimeIAPvalue,
            promotedalternatecontrolsflag,
            visualstyle,
            headervisualstyle,
            AorB,
            NewAorB,
            UseScrollingStore,
            ConsideredForNewFTUE,
            UsingNewFTUEFlag,
            V2ConsideredForNewFTUE,
            V2UsingNewFTUEFlag,
            mapxscroll,
            mapencyclopediaxscroll,
            mapeventxscroll,
            NoAdverts,
            NewNoAdvertsExpiryDateTime,
            CoinDoubler,
            EndlessTreasureLastDateOffered,
            AskedAboutNotifications,
            MusicVol,
            SFXVol,
            LastTapjoyAmount,
            DateFirstPlayed,
            DateLastPlayed,
            touchedhintorgoldengrid,
            touchedpausebutton,
            touchedprogressbutton,
            touchedtimebutton,
            hintson,
            vibrationon,
            storedcontrolmode;
    }
}
