/*
 * Picks the puzzle that a pack's map highlights, whether it is offered for a video, and the daily
 * free puzzle. SetMapMode calls FindAffordablePuzzle, which leaves its answer in
 * highlightaffordablepuzzle, where -1 means none, and in flashvideopuzzle. Main-pack beginners and
 * running events return early with their own pick; other maps go through HighlightCheapPuzzle and
 * then the video tests. One of those tests reads the pick and two change state in PlayerProgress,
 * so their place after it matters.
 */
namespace Quiltara.Game;

// Which puzzle the map steers the player towards, and which one is free for the day.
public partial class Grid
{
    /// <summary>The lowest cost while no puzzle is locked.</summary>
    private const int NoLockedCost = 10000;

    private const int CheapPuzzleCost = 12;
    private const int SmallPuzzleSide = 10;

    /// <summary>The main pack's puzzles in the order in which a beginner is led through them.</summary>
    // csharpier-ignore
    private static readonly int[] BeginnerOrder =
    [
        149, 147, 150, 148, 151, 171, 192, 211, 188, 109, 107, 106, 209,
        207, 89, 129, 127, 170, 144, 145, 128, 169, 191, 174, 172,
    ];

    /// <summary>
    /// An active pack's number is a base plus its index, so index 2 matches base + 2 alone. The
    /// mosaic range is taken out first because the other test is only a lower bound.
    /// </summary>
    private static bool IsRunningEventPack =>
        MapPack >= Packs.FirstMosaic
            ? MapPack == Packs.FirstMosaic + MosaicEventPass.comp.WhichPackIsActive()
                && MosaicEventPass.comp.IsAMosaicEventActive()
            : MapPack >= Packs.FirstEvent
                && MapPack == Packs.FirstEvent + EventPass.comp.WhichPackIsActive()
                && EventPass.comp.InAnEventActive();

    private IEnumerable<int> MapPuzzles => Enumerable.Range(0, SizeofPackfromPackNumber(MapPack));

    private IEnumerable<int> LockedPuzzles => MapPuzzles.Where(PlayerProgress.IsThisPuzzleLocked);

    /// <summary>Chooses the puzzle that the map advertises, and whether it is offered for a video.</summary>
    public void FindAffordablePuzzle()
    {
        // Both answers are reset first, so an early return cannot leave the last map's offer
        // showing.
        flashvideopuzzle = false;
        highlightaffordablepuzzle = -1;
        if (MapPack == Packs.FirstTime || PlayerProgress.SeeIfOnlyInitialPuzzlesOpen())
            return;

        if (MapPack == Packs.Main && PlayerProgress.GetQuickHowManyComplete() < BeginnerOrder.Length)
        {
            // Once all 25 are unlocked this yields -1 and the general choice below takes over,
            // however few are completed.
            highlightaffordablepuzzle = BeginnerOrder.FirstOrDefault(PlayerProgress.IsThisPuzzleLocked, -1);
            if (highlightaffordablepuzzle != -1)
                return;
        }
        if (IsRunningEventPack)
        {
            // An event highlights a puzzle that is already open, or -1 if all are locked, and
            // skips the video tests.
            highlightaffordablepuzzle = PuzzlesFromRandomStart()
                .FirstOrDefault(puzzle => !PlayerProgress.IsThisPuzzleLocked(puzzle), -1);
            return;
        }

        HighlightCheapPuzzle();

        // The triggers keep count even when nothing can be offered, so they are asked first.
        flashvideopuzzle =
            PlayerProgress.allowwatchadtounlockpuzzlefeature == 1
            && (OffersVideoForPlayCount() || OffersVideoForRegeneratedTokens() || OffersVideoForSpending())
            && FindHasBeenBought() == 0;
    }

    /// <summary>Makes the cheapest locked puzzle free for the day, if the player can afford none.</summary>
    public void ChooseDailyVIPRewardPuzzle()
    {
        VIPDailyFreePuzzleNumber = -1;
        if (!AllowDailyVIPPick)
            return;
        AllowDailyVIPPick = false;
        VIPDailyFreePuzzlePack = MapPack;

        // A running event's locked puzzles open only as its rewards: none of them can be given away.
        if (PlayerProgress.SeeIfOnlyInitialPuzzlesOpen() || IsRunningEventPack)
            return;

        int lowest = LowestLockedCost();
        // With locked costs of 20, 15 and 15, a balance of 12 can give the first of the 15s; a
        // balance of 15 gives -1.
        if (PlayerProgress.Tokens < lowest && FindHasBeenBought() != 1)
            VIPDailyFreePuzzleNumber = LockedPuzzles.FirstOrDefault(puzzle => UnlockCost(puzzle) == lowest, -1);
    }

    private static int UnlockCost(int puzzle) => TextDataCreator.comp.getInitialTokenCost(puzzle);

    private static bool CanOfferVideo() => Ads.instance.IsAVideoAdAvailable() && !IsFreePlayOn;

    /// <summary>
    /// The appended constant keeps Min from throwing on an empty sequence when nothing is locked.
    /// </summary>
    private int LowestLockedCost() => LockedPuzzles.Select(UnlockCost).Append(NoLockedCost).Min();

    private IEnumerable<int> PuzzlesFromRandomStart()
    {
        int count = SizeofPackfromPackNumber(MapPack);
        // Drawn once per call, so the walk wraps and meets each puzzle once: from 97 of 100 it
        // runs 97, 98, 99, 0 and on to 96.
        int start = TextDataCreator.GetIntRandomRange(0, count - 1);
        return MapPuzzles.Select(step => (start + step) % count);
    }

    private void HighlightCheapPuzzle()
    {
        if (PlayerProgress.Tokens >= CheapPuzzleCost)
            HighlightAnyLocked(CheapPuzzleCost, smallOnly: false);

        if (MapPack == Packs.Main)
        {
            // Below 10 the cost limit is 10 whatever the balance; from 10 to 19 it is the balance,
            // at most 12, so 7 tokens search up to 7.
            int completed = PlayerProgress.GetNumberOfSectionsCompleted();
            if (completed < 10)
                HighlightAnyLocked(maxCost: 10, smallOnly: true);
            else if (completed < 20)
                HighlightAnyLocked(Math.Min(PlayerProgress.Tokens, CheapPuzzleCost), smallOnly: true);
        }

        if (highlightaffordablepuzzle == -1)
        {
            // Nothing matched, so the cheapest is shown even if out of reach; on a tie the highest
            // number wins.
            int lowest = LowestLockedCost();
            highlightaffordablepuzzle = LockedPuzzles.LastOrDefault(puzzle => UnlockCost(puzzle) == lowest, -1);
        }
    }

    /// <summary>
    /// The current pick is the default, so a search without a match leaves it as it was.
    /// </summary>
    private void HighlightAnyLocked(int maxCost, bool smallOnly) =>
        highlightaffordablepuzzle = PuzzlesFromRandomStart()
            .LastOrDefault(
                puzzle =>
                    PlayerProgress.IsThisPuzzleLocked(puzzle)
                    && UnlockCost(puzzle) <= maxCost
                    && (!smallOnly || TextDataCreator.comp.getpuzzlesize(puzzle) <= SmallPuzzleSide),
                highlightaffordablepuzzle
            );

    // A player who is low on tokens and has never paid gets an offer at the session's 1st, 5th and 9th puzzle.
    private static bool OffersVideoForPlayCount()
    {
        // The refs write straight into PlayerProgress. An opened count of 5 sets beaten to 6, past
        // its own trigger; failing that, a beaten count of 5 raises both to 6.
        ref int opened = ref PlayerProgress.numpuzzlesopenthissession;
        ref int beaten = ref PlayerProgress.numpuzzlesbeatenthissession;
        if (PlayerProgress.lifetimeIAPvalue != 0 || PlayerProgress.Tokens > 15)
            return false;
        if (opened is 1 or 5 or 9)
            beaten = opened + 1;
        else if (beaten is 1 or 5 or 9)
            opened = ++beaten;
        else
            return false;
        return PlayerProgress.NumFreeTokensLeftForWatchingAds >= 1 && CanOfferVideo();
    }

    private bool OffersVideoForRegeneratedTokens()
    {
        if (PlayerProgress.Tokens > PlayerProgress.MaxRegenTokens)
            PlayerProgress.regeneratedtokensmaybeallowvideo = false;
        bool stuck =
            PlayerProgress.regeneratedtokensmaybeallowvideo
            && MapPuzzles
                .Select(PlayerProgress.GetStatusOfThisPuzzle)
                .All(status => status is PuzzleStatus.NotStarted or PuzzleStatus.Completed)
            && PlayerProgress.Tokens < LowestLockedCost();
        if (!stuck)
            return false;
        // The flag is spent once the player is stuck, even if no video can be shown.
        PlayerProgress.regeneratedtokensmaybeallowvideo = false;
        return CanOfferVideo();
    }

    private bool OffersVideoForSpending()
    {
        if (PlayerProgress.lifetimeIAPvalue != 0)
            return false;
        // The -1 test must come before UnlockCost, which would otherwise be asked about no real
        // puzzle.
        bool beginnerShortOfTokens =
            MapPack == Packs.Main
            && PlayerProgress.GetNumberOfSectionsCompleted() < 75
            && highlightaffordablepuzzle != -1
            && UnlockCost(highlightaffordablepuzzle) > PlayerProgress.Tokens;
        return (
                PlayerProgress.UseAggressiveAds
                || PlayerProgress.GetQuickHowManyComplete() >= 2000
                || beginnerShortOfTokens
            )
            && MapPuzzles
                .Except(LockedPuzzles)
                .All(p => PlayerProgress.GetStatusOfThisPuzzle(p) == PuzzleStatus.Completed)
            && LockedPuzzles.All(puzzle => UnlockCost(puzzle) > PlayerProgress.Tokens)
            && CanOfferVideo();
    }
}
