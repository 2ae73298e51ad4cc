namespace Quiltara.Game;

// The tables of every puzzle's status and lock. Code in the store reaches them through PackProgress.
public static partial class PlayerProgress
{
    /// <summary>A whole pack in one stored value, which spares most packs their per-puzzle keys.</summary>
    public enum PackStatus
    {
        Mixed,
        AllLocked,
        AllBeaten,
        AllOpen,
    }

    /// <summary>Puzzles in each pack of the family.</summary>
    public const int MAXEVENTPACKPUZZLES = EventWidth * EventWidth,
        MAXMOSAICEVENTPACKPUZZLES = MosaicWidth * MosaicWidth;

    private const int EventWidth = 10;
    public const int MosaicWidth = 15;

    // Cloud documents have room for this many standard packs.
    private const int StandardSlots = 100;

    /// <summary>By standard pack, then by puzzle. A lock is 1 locked, 0 open.</summary>
    public static readonly int[][] NormalPuzzlesStatus = PuzzleTables(0, Packs.StandardCount),
        NormalPuzzlesLocked = PuzzleTables(0, Packs.StandardCount);

    /// <summary>By volume (from 0), then by puzzle.</summary>
    public static readonly int[][] EncyclopediaPuzzleStatus = PuzzleTables(Packs.FirstVolume, Packs.VolumeCount),
        EncyclopediaPuzzlesLocked = PuzzleTables(Packs.FirstVolume, Packs.VolumeCount);

    /// <summary>All event packs end to end: event index x 100 + puzzle.</summary>
    public static readonly int[] EventPackPuzzleStatus = new int[Packs.EventSlots * MAXEVENTPACKPUZZLES],
        EventPackPuzzlesLocked = new int[Packs.EventSlots * MAXEVENTPACKPUZZLES];

    /// <summary>All mosaic packs end to end: mosaic index x 225 + puzzle.</summary>
    public static readonly int[] MosaicEventPackPuzzleStatus = new int[Packs.MosaicSlots * MAXMOSAICEVENTPACKPUZZLES],
        MosaicEventPackPuzzlesLocked = new int[Packs.MosaicSlots * MAXMOSAICEVENTPACKPUZZLES];

    /// <summary>Each pack's summary as last stored.</summary>
    public static readonly PackStatus[] RegularPackStatus = new PackStatus[StandardSlots],
        EncyclopediaPackStatus = new PackStatus[Packs.VolumeCount],
        EventPackStatus = new PackStatus[Packs.EventSlots],
        MosaicEventPackStatus = new PackStatus[Packs.MosaicSlots];

    /// <summary>The packs that the next save of <see cref="SAVE_LOCKED"/> writes.</summary>
    public static readonly bool[] normalpacksavestatus = new bool[StandardSlots],
        saveencyclopediastatus = new bool[Packs.VolumeCount],
        saveeventpackstatus = new bool[Packs.EventSlots],
        savemosaiceventpackstatus = new bool[Packs.MosaicSlots];

    /// <summary>Each pack's cached number of completed puzzles; -1 until counted.</summary>
    public static readonly int[] normalpackbeaten = Filled(StandardSlots, None),
        encyclopediabeaten = Filled(Packs.VolumeCount, None),
        eventpackbeaten = Filled(Packs.EventSlots, None),
        mosaiceventpackbeaten = Filled(Packs.MosaicSlots, None);

    /// <summary>By standard pack: 1 once it has been bought.</summary>
    public static readonly int[] PackBought = new int[StandardSlots];

    /// <summary>
    /// Pairs of cloud name and pack number. The cloud merge puts the visible event packs over the placeholders at the
    /// end, whose number is "-2".
    /// </summary>
    public static readonly string[] packnames =
    [
        .. PackTable.Standard.Concat(PackTable.Volumes).SelectMany(pack => new[] { pack.CloudName, $"{pack.Number}" }),
        "1stEventComingSoon",
        "-2",
        .. Enumerable.Repeat<string[]>(["EventComingSoon", "-2"], 49).SelectMany(pair => pair),
    ];

    // These come after the tables that they are views of.
    private static readonly PackProgress[] StandardPacks = ListedPacks(
        PackTable.Standard.Where(pack => pack.Number != Packs.Arcade),
        0,
        new(RegularPackStatus, normalpacksavestatus, normalpackbeaten),
        NormalPuzzlesLocked,
        NormalPuzzlesStatus
    );

    private static readonly PackProgress[] VolumePacks = ListedPacks(
        PackTable.Volumes,
        Packs.FirstVolume,
        new(EncyclopediaPackStatus, saveencyclopediastatus, encyclopediabeaten),
        EncyclopediaPuzzlesLocked,
        EncyclopediaPuzzleStatus
    );

    private static readonly PackProgress[] EventPacks = SlottedPacks(
        Packs.FirstEvent,
        EventWidth,
        "EventPack",
        "evpbw",
        new(EventPackStatus, saveeventpackstatus, eventpackbeaten),
        EventPackPuzzlesLocked,
        EventPackPuzzleStatus
    );

    private static readonly PackProgress[] MosaicPacks = SlottedPacks(
        Packs.FirstMosaic,
        MosaicWidth,
        "MEP",
        "mevpbw",
        new(MosaicEventPackStatus, savemosaiceventpackstatus, mosaiceventpackbeaten),
        MosaicEventPackPuzzlesLocked,
        MosaicEventPackPuzzleStatus
    );

    private static readonly PackProgress[] AllPacks = [.. StandardPacks, .. EventPacks, .. MosaicPacks, .. VolumePacks];

    private static readonly Dictionary<int, PackProgress> PacksByNumber = AllPacks.ToDictionary(pack => pack.Number);

    /// <summary>1 when the standard pack has been bought.</summary>
    public static int IsPackBought(int pack) => pack is >= 0 and < StandardSlots ? PackBought[pack] : 0;

    /// <summary>Records the purchase of a standard pack.</summary>
    public static void SetPackBought(int pack)
    {
        Store(ref PackBought[pack], 1);
        needtomergewithcloud = true;
    }

    /// <summary>Null for the arcade, whose cards are stored apart, and for a number that is no pack.</summary>
    private static PackProgress? FindPack(int number) => PacksByNumber.GetValueOrDefault(number);

    private static void MarkForSave(PackProgress pack) => Store(ref pack.NeedsSave, true, SAVE_LOCKED);

    private static int[][] PuzzleTables(int firstPack, int count) =>
        [.. Enumerable.Range(firstPack, count).Select(number => new int[PackTable.Find(number)!.Slots])];

    private static PackProgress[] ListedPacks(
        IEnumerable<PackInfo> packs,
        int firstPack,
        PackFamily family,
        int[][] locks,
        int[][] statuses
    ) =>
        [
            .. from pack in packs
            let slot = pack.Number - firstPack
            select new PackProgress(family, slot, locks[slot], statuses[slot], first: 0)
            {
                Number = pack.Number,
                Width = pack.Width,
                Count = pack.Slots,
                KeyStem = pack.KeyStem,
                BoardKeyStem = pack.BoardKey,
            },
        ];

    private static PackProgress[] SlottedPacks(
        int firstPack,
        int width,
        string keyStem,
        string boardKeyStem,
        PackFamily family,
        int[] locks,
        int[] statuses
    ) =>
        [
            .. from slot in Enumerable.Range(0, family.Summaries.Length)
            select new PackProgress(family, slot, locks, statuses, first: slot * width * width)
            {
                Number = firstPack + slot,
                Width = width,
                Count = width * width,
                KeyStem = keyStem,
                SummarySuffix = $"{slot}",
                BoardKeyStem = $"{boardKeyStem}{firstPack + slot}",
            },
        ];
}
