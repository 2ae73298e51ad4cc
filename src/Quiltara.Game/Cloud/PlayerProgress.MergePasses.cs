/*
 * Merges bought packs and the progress of the event pass and the mosaic pass. TakeEventPass and
 * TakeMosaicPass work alike: they raise local counts to the larger value and set flags that the
 * cloud has set, then clear premium claims that the active pack's premium stream, or for mosaics
 * the adverts watched, does not support. In the other direction BuildAlwaysMergedValues copies
 * local state into a record, and KeepUnjoinedPasses puts the cloud's own values back for a pass
 * that this install has not joined.
 */
using AlwaysMerged = Quiltara.Common.CloudSaveData.SettingsDataAlwaysMerge;

namespace Quiltara.Game;

// The merge of bought packs and of the two passes. Stars and claims belong to one event, so they are taken only from
// a document that was written during the same one.
public static partial class PlayerProgress
{
    /// <summary>
    /// Both reading and writing use these keys, so a changed key would no longer find purchases
    /// already stored under the old one. Most follow from CloudName plus "Bought"; the listed names
    /// do not, as "Roadtrip" gives "RoadTripBought" with a capital T. Keys must also be unique,
    /// because BuildAlwaysMergedValues makes a dictionary of them and a duplicate would throw.
    /// </summary>
    private static IEnumerable<(int Pack, string Key)> CloudBoughtKeys =>
        from pack in PackTable.Standard
        where pack.BoughtKey != PackInfo.NoKey
        select (
            pack.Number,
            pack.CloudName switch
            {
                "SushiRestaurant" => "SushiBought",
                "ADayAtTheRaces" => "RacesBought",
                "Roadtrip" => "RoadTripBought",
                var name => name + "Bought",
            }
        );

    private static Gains TakeBoughtPacks(AlwaysMerged cloud)
    {
        var gains = Gains.None;
        foreach (var (pack, key) in CloudBoughtKeys)
        {
            // Packs already owned are skipped, so the gain reports only new ones. A pack that the
            // cloud lacks is left bought here.
            if (PackBought[pack] == 1 || !cloud.IsBought(key))
                continue;
            Store(ref PackBought[pack], 1);
            gains = Gains.BoughtPacks;
        }
        return gains;
    }

    private static void TakeEventPass(AlwaysMerged cloud)
    {
        // The load has cleared the old event's stars and claims. What is here now was earned since.
        needtozerocloudrewardscollected = false;
        if (cloud.EventPassCurrentPackOpen == EventPassCurrentPackOpen)
        {
            TakeLarger(cloud.EverBeenInATournament, ref EverBeenInATournament, SAVESETTINGS);
            TakeLarger(cloud.EverBeenInAnEvent, ref EverBeenInAnEvent, SAVESETTINGS);
            TakeLarger(Held(cloud.eventpassstarsheld), ref eventpassstarsheld, SAVE_EVENTPASS);
            TakeLarger(cloud.eventpassstarsdisplayed, ref eventpassstarsdisplayed, SAVE_EVENTPASS);
            TakeFlags(cloud.eventpassnormalrewardscollected, eventpassnormalrewardscollected);
            TakeFlags(cloud.eventpasspremiumrewardscollected, eventpasspremiumrewardscollected);
            TakeFlag(cloud.eventpasspremiumprizecollected, ref eventpasspremiumprizecollected);
        }
        // These are taken whichever event the document comes from. The unlocked streams must
        // arrive before the test below, or a stream unlocked on another device would not protect
        // its claims.
        TakeFlags(cloud.isthiseventspremiumstreamunlocked, isthiseventspremiumstreamunlocked);
        TakeFlags(cloud.eventpassdecorationscollected, eventpassdecorationscollected);

        // An index outside the array, such as when no pack is active, reads as 0 and so counts as
        // not unlocked. Premium claims are then cleared, including any just taken from the cloud.
        if (isthiseventspremiumstreamunlocked.ElementAtOrDefault(EventPass.comp.WhichPackIsActive()) != 0)
            return;
        for (int card = 0; card < PassLevels; card++)
            ClearPassValue(ref eventpasspremiumrewardscollected[card]);
        ClearPassValue(ref eventpasspremiumprizecollected);
    }

    /// <param name="mayResetTrial">False over an open puzzle, whose pack a trial mosaic's reset could be.</param>
    private static void TakeMosaicPass(AlwaysMerged cloud, bool mayResetTrial = true)
    {
        mosaicneedtozerocloudrewardscollected = false;
        if (cloud.MosaicEventPassCurrentPackOpen == MosaicEventPassCurrentPackOpen)
        {
            TakeLarger(cloud.MosaicEverBeenInAnEvent, ref MosaicEverBeenInAnEvent, SAVESETTINGS);
            TakeLarger(Held(cloud.mosaiceventpassstarsheld), ref mosaiceventpassstarsheld, SAVE_EVENTPASS);
            TakeLarger(cloud.mosaiceventpassstarsdisplayed, ref mosaiceventpassstarsdisplayed, SAVE_EVENTPASS);
            TakeFlags(cloud.mosaiceventpassnormalrewardscollected, mosaiceventpassnormalrewardscollected);
            TakeFlags(cloud.mosaiceventpasspremiumrewardscollected, mosaiceventpasspremiumrewardscollected);
            TakeFlag(cloud.mosaiceventpasspremiumprizecollected, ref mosaiceventpasspremiumprizecollected);

            // A card opened by adverts is kept below only for the adverts that opened it.
            var watched = cloud.mosaiceventpasspremiumadswatched ?? [];
            // A shorter cloud array updates only the cards it has. The clamp keeps a stored count
            // from going below 0 or above Popup.MostMosaicAds.
            for (int card = 0; card < Math.Min(watched.Length, PassLevels); card++)
                TakeLarger(
                    Math.Clamp(watched[card], 0, Popup.MostMosaicAds),
                    ref mosaiceventpasspremiumadswatched[card],
                    SAVE_EVENTPASS
                );
        }
        TakeFlags(cloud.isthismosaiceventspremiumstreamunlocked, isthismosaiceventspremiumstreamunlocked);
        // This has to follow the cloud's unlocked streams, because the reset clears the slot that
        // they may just have set. When it is skipped, mosaicneedtozerocurrentpack keeps its value
        // and a later call can still do the reset.
        if (mayResetTrial)
            ResetTrialMosaic();

        var pass = MosaicEventPass.comp;
        if (isthismosaiceventspremiumstreamunlocked.ElementAtOrDefault(pass.WhichPackIsActive()) != 0)
            return;
        for (int card = 0; card < PassLevels; card++)
        {
            if (!AllowAdsForMosaicPuzzles)
                ClearPassValue(ref mosaiceventpasspremiumadswatched[card]);
            // Without the premium stream a card's claim stands only on its adverts. If a card
            // needs 3, a claim with 2 watched is cleared and one with 3 is kept; with adverts
            // disallowed, both the count and the claim go.
            if (
                !AllowAdsForMosaicPuzzles
                || mosaiceventpasspremiumadswatched[card] < pass.GetPremiumCardsNumAdverts(card)
            )
                ClearPassValue(ref mosaiceventpasspremiumrewardscollected[card]);
        }
        // Adverts open single cards only, so the premium prize is cleared whatever was watched.
        ClearPassValue(ref mosaiceventpasspremiumprizecollected);
    }

    /// <summary>Wipes a mosaic whose trial run has ended, along with what the cloud has just said about it.</summary>
    private static void ResetTrialMosaic()
    {
        int mosaic = mosaicneedtozerocurrentpack;
        // Cleared before the checks, so a request is used up even when its number is out of range
        // or has no pack.
        mosaicneedtozerocurrentpack = None;
        // The slot serves twice: added to Packs.FirstMosaic it gives the pack's number, and alone
        // it indexes the unlocked streams below.
        if (mosaic is < 0 or >= PassEventSlots || FindPack(Packs.FirstMosaic + mosaic) is not { } pack)
            return;
        pack.Reset();
        MarkForSave(pack);
        isthismosaiceventspremiumstreamunlocked[mosaic] = 0;
        RestartMosaicEventPass();
    }

    /// <summary>
    /// The arrays are copied, so play after this point does not alter the record. Bought gets a key
    /// for each pack that can be bought, with its PackBought value even when that is not 1.
    /// </summary>
    private static AlwaysMerged BuildAlwaysMergedValues() =>
        new()
        {
            Bought = CloudBoughtKeys.ToDictionary(pair => pair.Key, object (pair) => PackBought[pair.Pack]),
            EverBeenInATournament = EverBeenInATournament,
            EverBeenInAnEvent = EverBeenInAnEvent,
            eventpassstarsheld = eventpassstarsheld,
            eventpassstarsdisplayed = eventpassstarsdisplayed,
            eventpassnormalrewardscollected = [.. eventpassnormalrewardscollected],
            eventpasspremiumrewardscollected = [.. eventpasspremiumrewardscollected],
            isthiseventspremiumstreamunlocked = [.. isthiseventspremiumstreamunlocked],
            eventpassdecorationscollected = [.. eventpassdecorationscollected],
            eventpasspremiumprizecollected = eventpasspremiumprizecollected,
            EventPassCurrentPackOpen = EventPassCurrentPackOpen,
            MosaicEverBeenInAnEvent = MosaicEverBeenInAnEvent,
            mosaiceventpassstarsheld = mosaiceventpassstarsheld,
            mosaiceventpassstarsdisplayed = mosaiceventpassstarsdisplayed,
            mosaiceventpassnormalrewardscollected = [.. mosaiceventpassnormalrewardscollected],
            mosaiceventpasspremiumrewardscollected = [.. mosaiceventpasspremiumrewardscollected],
            mosaiceventpasspremiumadswatched = [.. mosaiceventpasspremiumadswatched],
            isthismosaiceventspremiumstreamunlocked = [.. isthismosaiceventspremiumstreamunlocked],
            mosaiceventpasspremiumprizecollected = mosaiceventpasspremiumprizecollected,
            MosaicEventPassCurrentPackOpen = MosaicEventPassCurrentPackOpen,
            MosaicIsThisATest = MosaicIsThisATest,
        };

    /// <summary>A new install joins the passes at its second start. Until then their stars and claims wait in the cloud.</summary>
    private static AlwaysMerged KeepUnjoinedPasses(AlwaysMerged built, AlwaysMerged? cloud)
    {
        // Without this, an install that has not joined would write its own stars and claims over
        // those in the cloud. Unlocked streams and decorations are not restored, because
        // TakeEventPass merges them without regard to the event. A null cloud leaves the record as
        // built.
        if (EventPassCurrentPackOpen == None && cloud is { EventPassCurrentPackOpen: not None })
            built = built with
            {
                EventPassCurrentPackOpen = cloud.EventPassCurrentPackOpen,
                EverBeenInATournament = cloud.EverBeenInATournament,
                EverBeenInAnEvent = cloud.EverBeenInAnEvent,
                eventpassstarsheld = cloud.eventpassstarsheld,
                eventpassstarsdisplayed = cloud.eventpassstarsdisplayed,
                eventpassnormalrewardscollected = cloud.eventpassnormalrewardscollected,
                eventpasspremiumrewardscollected = cloud.eventpasspremiumrewardscollected,
                eventpasspremiumprizecollected = cloud.eventpasspremiumprizecollected,
            };
        // Judged apart from the event pass, as an install may have joined only one of the two. The
        // adverts watched come along too, since the claims that they opened depend on them.
        if (MosaicEventPassCurrentPackOpen == None && cloud is { MosaicEventPassCurrentPackOpen: not None })
            built = built with
            {
                MosaicEventPassCurrentPackOpen = cloud.MosaicEventPassCurrentPackOpen,
                MosaicEverBeenInAnEvent = cloud.MosaicEverBeenInAnEvent,
                mosaiceventpassstarsheld = cloud.mosaiceventpassstarsheld,
                mosaiceventpassstarsdisplayed = cloud.mosaiceventpassstarsdisplayed,
                mosaiceventpassnormalrewardscollected = cloud.mosaiceventpassnormalrewardscollected,
                mosaiceventpasspremiumrewardscollected = cloud.mosaiceventpasspremiumrewardscollected,
                mosaiceventpasspremiumadswatched = cloud.mosaiceventpasspremiumadswatched,
                mosaiceventpasspremiumprizecollected = cloud.mosaiceventpasspremiumprizecollected,
            };
        return built;
    }

    /// <summary>
    /// A null array counts as empty, and only the slots that both arrays have are compared: with 5
    /// in the cloud and 8 here, the last 3 stay as they are.
    /// </summary>
    private static void TakeFlags(int[]? cloud, int[] local)
    {
        for (int i = 0; i < Math.Min(cloud?.Length ?? 0, local.Length); i++)
            TakeFlag(cloud![i], ref local[i]);
    }

    private static void TakeFlag(int cloud, ref int local)
    {
        // Only an exact 1 is taken. A 0 in the cloud does not clear a local flag, so claims from
        // two devices add up.
        if (cloud == 1)
            StoreIfChanged(ref local, 1, SAVE_EVENTPASS);
    }

    /// <summary>
    /// Clearing is kept apart from TakeFlag, which can only set a flag, and it marks the pass for
    /// saving in the same way.
    /// </summary>
    private static void ClearPassValue(ref int local) => StoreIfChanged(ref local, 0, SAVE_EVENTPASS);
}
