namespace Quiltara.Game;

// The arcade: the cards won, and the one puzzle in play.
public static partial class PlayerProgress
{
    /// <summary>Cards in the arcade; the stored table has room for more.</summary>
    public const int ArcadeCards = 587;

    private const int ArcadeMachines = 18;

    /// <summary>A machine shows its price in two digit pictures.</summary>
    private const int MostArcadePrice = 99;

    /// <summary>By card: 1 once it is won.</summary>
    public static readonly int[] GachaPuzzlesBeaten = new int[600];

    /// <summary>By machine: 1 when all its cards are won.</summary>
    public static readonly int[] GachaSectionsBeaten = new int[ArcadeMachines];

    /// <summary>By machine: the price of a play in tokens.</summary>
    public static readonly int[] gachaprices = new int[ArcadeMachines];

    /// <summary>The puzzle in play: its status, the pack and puzzle behind it, and the card that it wins.</summary>
    public static int GachaPuzzleStatus,
        GachaWhichPuzzlePack,
        GachaWhichPuzzle,
        GachaCardNum;

    /// <summary>Where the arcade was scrolled to, and the machine, when the puzzle in play was started.</summary>
    public static int GachaYscroll,
        GachaWhichButtonTouchNum;

    /// <summary>
    /// A puzzle in play that names no puzzle of its pack (a damaged or edited save) is read as its card's own, which
    /// can be played for the card; its board, which was for another size, starts again.
    /// </summary>
    private static void MakeArcadePuzzleSound()
    {
        if (FindPack(GachaWhichPuzzlePack) is { } pack && pack.Has(GachaWhichPuzzle))
            return;
        var card = ArcadeSet.Deck[Math.Clamp(GachaCardNum, 0, ArcadeSet.Deck.Count - 1)];
        Log.Error(
            $"The saved values 'GachaWhichPuzzlePack' {GachaWhichPuzzlePack} and 'GachaWhichPuzzle' {GachaWhichPuzzle}"
                + " name no puzzle, so the card's own is used."
        );
        (GachaWhichPuzzlePack, GachaWhichPuzzle) = (card.Pack, card.Puzzle);
        ArcadeBoard.Clear();
        NeedtoSave |= SAVE_GACHA;
    }

    /// <summary>What a play on a machine costs right now.</summary>
    public static int GetGachaPrice(int num) => GetFreePlayActive() == 1 ? 0 : gachaprices[num];

    /// <summary>Starts an arcade puzzle, or continues the one in progress with its board.</summary>
    public static void SetGachaInProgress(int pack, int puzzle, int yscroll, int gbuttonnum, int cnum)
    {
        if (GachaPuzzleStatus != PuzzleStatus.InProgress)
            ArcadeBoard.Clear();
        GachaWhichPuzzlePack = pack;
        GachaWhichPuzzle = puzzle;
        GachaYscroll = yscroll;
        GachaWhichButtonTouchNum = gbuttonnum;
        GachaCardNum = cnum;
        Store(ref GachaPuzzleStatus, PuzzleStatus.InProgress, SAVE_GACHA);
    }

    /// <summary>Records a card as won.</summary>
    /// <param name="doevents">Report it, as for a card that was played for and not given.</param>
    public static void MarkGachaAsBeaten(int pnum, bool doevents)
    {
        if (pnum < 0 || pnum >= GachaPuzzlesBeaten.Length)
            return;
        Store(ref GachaPuzzlesBeaten[pnum], 1, SAVE_GACHA);
        needtomergewithcloud = true;
        CalculateGachaSectionsBeaten();
        if (!doevents)
            return;

        Report(Example.flurryEvent.FE_GACHA_PUZZLE_BEATEN);
        int won = GetNumberOfGachaPuzzlesCompleted();
        if (won == 1)
            Report(Example.flurryEvent.FE_GACHA_FIRST_PUZZLE_BEATEN);
        else if (won == ArcadeCards)
            Report(Example.flurryEvent.FE_GACHA_ALL_PUZZLES_BEATEN);
    }

    /// <summary>Works out which machines have given all their cards.</summary>
    public static void CalculateGachaSectionsBeaten()
    {
        int first = 0;
        for (int machine = 0; machine < ArcadeMachines; machine++)
        {
            int cards = FrontEnd.comp.numberofcardsperset[machine];
            GachaSectionsBeaten[machine] = GachaPuzzlesBeaten.AsSpan(first, cards).Contains(0) ? 0 : 1;
            first += cards;
        }
    }

    public static int GetNumberOfGachaPuzzlesCompleted() => GachaPuzzlesBeaten.AsSpan(0, ArcadeCards).Count(1);

    public static bool IsThisGachaPuzzleBeaten(int pnum) => GachaPuzzlesBeaten[pnum] == 1;

    public static int GetGachaSectionsBeaten(int num) => GachaSectionsBeaten[num];

    public static int GetGachaWhichPuzzlePack() => GachaWhichPuzzlePack;

    public static int GetGachaWhichPuzzle() => GachaWhichPuzzle;

    public static int GetGachaButtonTouchNum() => GachaWhichButtonTouchNum;

    public static int GetGachaCardNum() => GachaCardNum;

    public static float GetGachaYscroll() => GachaYscroll;

    private static void UpdateArcadeStatus(int status)
    {
        normalpacksavestatus[Packs.Arcade] = true;
        if (status == PuzzleStatus.Completed)
        {
            MarkGachaAsBeaten(GachaCardNum, doevents: true);
            Store(ref GachaPuzzleStatus, status, SAVE_LOCKED);
        }
        else
        {
            GachaPuzzleStatus = NewQuickGetStatus(status, GachaPuzzleStatus);
        }
    }
}
