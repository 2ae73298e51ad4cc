namespace Quiltara.Game;

/// <summary>The puzzle catalogue: loads the packs and answers every question about a puzzle.</summary>
public sealed partial class TextDataCreator : Component
{
    public const int LASTNORMALPACK = Packs.LastStandard;
    public const int MAXNORMALPACKS = 100;
    public const int MAXEVENTPACKS = Packs.EventSlots;
    public const int MAXMOSAICEVENTPACKS = Packs.MosaicSlots;

    private const int TenByTenSize = 100;
    private const int MosaicSize = 225;
    private const int FirstTimeReward = 50;

    // Event and mosaic numbers are reserved by the hundred, though only the first 30 of each have a slot.
    private const int EndOfMosaics = Packs.FirstMosaic + 100;

    /// <summary>The single instance.</summary>
    public static TextDataCreator m_component = null!;

    /// <summary>The one ten-by-ten pack that is in memory, or -1.</summary>
    public static int normal10by10packinmemory = Packs.None;

    /// <summary>The names of the event packs, by slot.</summary>
    public readonly string?[] EventPassNames = new string?[MAXEVENTPACKS];

    /// <summary>The names of the mosaic packs, by slot.</summary>
    public readonly string?[] MosaicEventPassNames = new string?[MAXMOSAICEVENTPACKS];

    private readonly Puzzle[] main = NewPack(Packs.Main);
    private readonly Puzzle[] summer = NewPack(Packs.Summer);
    private readonly Puzzle[] winter = NewPack(Packs.Winter);
    private readonly Puzzle[] newYork = NewPack(Packs.NewYork);
    private readonly Puzzle[] paris = NewPack(Packs.Paris);
    private readonly Puzzle[] firstTime = NewPack(Packs.FirstTime);
    private readonly Puzzle[] tenByTen = Puzzle.NewPack(TenByTenSize);
    private readonly DeferredPack?[] events = new DeferredPack?[MAXEVENTPACKS];
    private readonly DeferredPack?[] mosaics = new DeferredPack?[MAXMOSAICEVENTPACKS];

    /// <summary>The single instance.</summary>
    public static TextDataCreator comp => m_component;

    private static int CurrentPack => FrontEnd.m_component.whichpuzzlepack;

    private static bool IsPlayingArcade => FrontEnd.m_component.gachaButtonPressed == 1;

    protected override void OnCreate()
    {
        m_component = this;
        normal10by10packinmemory = Packs.None;
    }

    protected override void Start() => SetSeed(StartSeedW, StartSeedZ);

    /// <summary>Loads the main pack with its trophies, tags and quest rewards.</summary>
    public void setupPuzzles() => LoadRequired(Packs.Main, main);

    /// <summary>Loads the Summer pack.</summary>
    public void setupSummerPuzzles() => LoadRequired(Packs.Summer, summer);

    /// <summary>Loads the Winter pack.</summary>
    public void setupWinterPuzzles() => LoadRequired(Packs.Winter, winter);

    /// <summary>Loads the New York colour pack.</summary>
    public void setupNewYorkPuzzles() => LoadRequired(Packs.NewYork, newYork);

    /// <summary>Loads the Paris colour pack.</summary>
    public void setupParisPuzzles() => LoadRequired(Packs.Paris, paris);

    /// <summary>Loads the first-time pack, whose puzzles are all free and super easy.</summary>
    public void setupNewFTUEPuzzles()
    {
        foreach (var puzzle in firstTime)
            puzzle.Reward = FirstTimeReward;
        LoadRequired(Packs.FirstTime, firstTime);
    }

    /// <summary>Puts an event pack into a slot. Its file is read when a puzzle of it is first asked for.</summary>
    public void setupEventPassStorePuzzles(string pname, int packnum, string packname)
    {
        (events[packnum] ??= new DeferredPack(TenByTenSize)).Defer(puzzles => SetupAPack(pname, puzzles));
        EventPassNames[packnum] = packname;
    }

    /// <summary>Puts a mosaic pack into a slot. Its file is read when a puzzle of it is first asked for.</summary>
    public void setupMosaicEventPassStorePuzzles(string pname, int packnum, string packname)
    {
        (mosaics[packnum] ??= new DeferredPack(MosaicSize)).Defer(puzzles => SetupAMosaicPack(pname, puzzles));
        MosaicEventPassNames[packnum] = packname;
    }

    /// <summary>Makes this the ten-by-ten pack that is in memory; any other kind of pack is ignored.</summary>
    public void setupA10by10PackOfPuzzles(int packnum)
    {
        if (packnum == normal10by10packinmemory || !Packs.IsTenByTen(packnum))
            return;

        normal10by10packinmemory = packnum;

        // Whatever the file lacks, the previous pack's puzzles must not answer for this one.
        Clear(tenByTen);
        var file = PackTable.Get(packnum).DataFile;
        if (!SetupAPack(file, tenByTen))
            Log.Error($"{file}: the puzzle file is missing or empty.");
    }

    private static bool SetupAPack(string qname, Puzzle[] puzzles) => LoadOnDemand(qname, PackKind.TenByTen, puzzles);

    private static bool SetupAMosaicPack(string qname, Puzzle[] puzzles) =>
        LoadOnDemand(qname, PackKind.Mosaic, puzzles);

    /// <summary>Reads a file in the middle of a query; false, with nothing changed, when it is missing or empty.</summary>
    private static bool LoadOnDemand(string file, PackKind kind, Puzzle[] puzzles)
    {
        var text = Data.GetText(file);
        if (string.IsNullOrEmpty(text))
            return false;

        try
        {
            new PuzzleFileReader(file, text, kind, puzzles).Read();
        }
        catch (PuzzleFileException error)
        {
            // The screen that asked is half built and cannot handle an exception.
            Clear(puzzles);
            Log.Error(error.Message);
        }
        return true;
    }

    private void LoadRequired(int pack, Puzzle[] puzzles)
    {
        var info = PackTable.Get(pack);
        new PuzzleFileReader(info.DataFile, RequiredText(info.DataFile), info.Kind, puzzles)
        {
            Trophies = trophydata,
            QuestRewards = questRewards,
        }.Read();
    }

    private static string RequiredText(string file) =>
        Data.GetText(file) ?? throw new PuzzleFileException($"{file}: the puzzle file is missing.");

    private static Puzzle[] NewPack(int pack) => Puzzle.NewPack(PackTable.Get(pack).Slots, Packs.IsColour(pack));

    private static void Clear(Puzzle[] puzzles)
    {
        foreach (var puzzle in puzzles)
            puzzle.Clear();
    }

    private static bool IsMosaicNumber(int pack) => pack is >= Packs.FirstMosaic and < EndOfMosaics;

    private static bool IsEventNumber(int pack) => pack is >= Packs.FirstEvent and < Packs.FirstMosaic;

    /// <summary>Whether the pack has puzzles of its own, unlike a volume or a number that means nothing.</summary>
    private static bool HoldsPuzzles(int pack) => pack < MAXNORMALPACKS || IsEventNumber(pack) || IsMosaicNumber(pack);

    /// <summary>The puzzles that answer for a pack; the main pack's serve every pack without a store.</summary>
    private Puzzle[] PuzzlesOf(int pack)
    {
        if (Packs.IsTenByTen(pack))
        {
            setupA10by10PackOfPuzzles(pack);
            return tenByTen;
        }

        return pack switch
        {
            Packs.Summer => summer,
            Packs.Winter => winter,
            Packs.NewYork => newYork,
            Packs.Paris => paris,
            Packs.FirstTime => firstTime,
            _ when Packs.IsEvent(pack) => events[pack - Packs.FirstEvent]?.Puzzles ?? [],
            _ when Packs.IsMosaic(pack) => mosaics[pack - Packs.FirstMosaic]?.Puzzles ?? [],
            _ when IsEventNumber(pack) || IsMosaicNumber(pack) => [],
            _ => main,
        };
    }

    /// <summary>The entry that holds a puzzle's cost and reward, or null outside the pack.</summary>
    private Puzzle? Entry(int puzzle, int pack)
    {
        var puzzles = PuzzlesOf(pack);
        return (uint)puzzle < (uint)puzzles.Length ? puzzles[puzzle] : null;
    }

    /// <summary>The entry that holds a puzzle's picture: After Dark shows the main pack in a mirror.</summary>
    private Puzzle? Picture(int puzzle, int pack) =>
        Entry(pack == Packs.AfterDark && puzzle >= 0 ? PackTable.Mirror(puzzle) : puzzle, pack);

    /// <summary>A pack that is read on first use: most sessions never open an event or a mosaic.</summary>
    private sealed class DeferredPack(int size)
    {
        private Puzzle[]? puzzles;
        private Action<Puzzle[]>? pendingLoads;

        public Puzzle[] Puzzles
        {
            get
            {
                puzzles ??= Puzzle.NewPack(size);
                var loads = pendingLoads;
                pendingLoads = null;
                loads?.Invoke(puzzles);
                return puzzles;
            }
        }

        public void Defer(Action<Puzzle[]> load) => pendingLoads += load;
    }
}
