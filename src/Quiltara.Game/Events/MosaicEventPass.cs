using static Quiltara.Game.EventPass;

namespace Quiltara.Game;

/// <summary>The timed mosaic event pass, which takes the event pass's place while it runs.</summary>
public sealed partial class MosaicEventPass : Component
{
    /// <summary>The mosaic packs built into this version.</summary>
    public const int NUMPACKSINTEGRATED = 13;

    public static MosaicEventPass m_component = null!;

    /// <summary>The single instance.</summary>
    public static MosaicEventPass comp => m_component;

    protected override void OnCreate() => m_component = this;

    /// <summary>The stars that each level takes; the last entry is out of reach.</summary>
    public static readonly int[] starsforlevel = [.. Enumerable.Range(3, 25), 10000];

    // TODO(events): the cards of both streams.
    public static readonly List<RewardStructure> regularrewards = [.. Enumerable.Repeat(new RewardStructure(), 30)];
    public static readonly List<RewardStructure> premiumrewards = [.. Enumerable.Repeat(new RewardStructure(), 30)];

    /// <summary>The stars won by the last puzzle.</summary>
    public static int difficultyjustcompleted;

    /// <summary>The packs' names in release order.</summary>
    public readonly string[] eventorder = [.. PackTable.Mosaics.Select(pack => pack.Word)];

    /// <summary>The packs' icons in the same order.</summary>
    public static readonly string[] MosaicIcons = [.. PackTable.Mosaics.Select(pack => pack.Icon)];

    /// <summary>The master switch of the mosaic event pass.</summary>
    public static bool mosaiceventpassallowed = true;

    /// <summary>Whether the scheduled mosaic event's start has passed.</summary>
    public static bool HasMosaicEventStarted() =>
        mosaiceventpassallowed
        && PlayerProgress.MosaicEventPassStartTimeStamp != -1
        && PlayerProgress.MosaicEventPassStartTimeStamp < PlayerProgress.GetBigTimeStamp();

    // TODO(events): read the schedule.
    public static bool HasMosaicEventEnded() => true;

    // TODO(events): read the schedule.
    public static bool IsMosaicEventInGracePeriodToCollectRewards() => false;

    // TODO(events): whether a mosaic event runs for this player.
    public bool IsAMosaicEventActive() => false;

    // TODO(events): the seconds left.
    public int HowLongToRun() => 0;

    // TODO(events): once started, show the running pack on the garland and on the store's icon.
    /// <summary>The packs released so far; the newest stays hidden until its event starts.</summary>
    public int HowManyMosaicEventPacksVisible() =>
        mosaiceventpassallowed && PlayerProgress.MosaicEventPassCurrentPackOpen >= 0
            ? PlayerProgress.MosaicEventPassCurrentPackOpen + (HasMosaicEventStarted() ? 1 : 0)
            : 0;

    // TODO(events): the newest of them.
    public int WhichPackIsActive() => 0;

    // TODO(events): whether there is any.
    public bool IsMosaicEventStreamVisible() => false;

    /// <summary>The name of a mosaic pack, counted from 0; "NULL" for one that is not built in.</summary>
    public string GetMosaicEventPackName(int packnum) =>
        packnum is >= 0 and < NUMPACKSINTEGRATED ? eventorder[packnum] : "NULL";

    // TODO(events): the running event's title.
    public string GetMosaicEventNameString() => "";

    // TODO(events): its pack's title.
    public string GetMosaicEventPackNameString() => "";

    // TODO(events): cache the reward cards' texts.
    /// <summary>Hands every pack's puzzle file to the catalogue.</summary>
    public void InitialiseMosaicEventPuzzleData()
    {
        foreach (var pack in PackTable.Mosaics)
            TextDataCreator.comp.setupMosaicEventPassStorePuzzles(
                pack.DataFile,
                pack.Number - Packs.FirstMosaic,
                pack.Word
            );
    }

    // TODO(events): unlock a group of puzzles.
    public void UnlockEventPuzzlesFromData(int typetounlock) { }

    // TODO(events): write the garland's badge; true hides it.
    public bool WorkOutMosaicGarlandNotifications() => true;

    // TODO(events): enable the menu again.
    public void ForceRestoreScreenandButtonsOnMosaicEventPanelDismiss() { }

    // TODO(events): the level reached with that many stars.
    public int GetLevelAt(int starsheld) => 0;

    // TODO(events): the stars up to and including a level.
    public int StarsNeededForLevel(int levelat) => 0;

    // TODO(events): the stars of every level.
    public int StarsNeededForCompletion() => 0;

    // TODO(events): test both streams.
    public bool HasUserCollectedEverything() => false;

    // TODO(events): look for reached puzzle cards.
    public bool AreThereOpenButUnclaimedRewards() => false;

    // TODO(events): a card's caption.
    public string GetPremiumCardsText(int cardnum) => "";

    // TODO(events): the adverts that open a card.
    public int GetPremiumCardsNumAdverts(int cardnum) => 0;

    // TODO(events): its price in tokens.
    public int GetPremiumCardsNumTokensCost(int cardnum) => 0;

    // TODO(events): claim a card.
    public void ClaimRegularPrize(int cardnum) { }

    // TODO(events): claim a card, or with 100 the bonus prize.
    public void ClaimPremiumPrize(int cardnum) { }

    // TODO(events): start the overlay or the wheel.
    public void ClaimAPrize(rewardtypes rtype, int data, int data2) { }

    // TODO(events): record the pending claim.
    public void MarkEventPrizesAsCollected() { }

    // TODO(events): show the stars won by a puzzle.
    public void ConsiderStarAwardPopup() { }
}
