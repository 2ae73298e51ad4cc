namespace Quiltara.Game;

/// <summary>
/// Everything the game remembers about the player, with the tuning values that go with it. An operation that changes
/// stored state only marks its save group in <see cref="NeedtoSave"/>; the save that runs once a frame writes it.
/// Yes/no values that are stored are integers 0 and 1, and -1 means "none" or "not yet known".
/// </summary>
public static partial class PlayerProgress
{
    /// <summary>The save groups: the bits of <see cref="NeedtoSave"/>.</summary>
    public const int NOSAVENEEDED = 0,
        SAVESETTINGS = 1,
        SAVE_ACHIEVEMENTS = 2,
        SAVE_QUESTS = 4,
        SAVE_TROPHIES = 8,
        SAVE_LOCKED = 16,
        SAVE_MAINTIME = 32,
        SAVE_JUSTONEPUZZLE = 64,
        SAVE_GACHA = 128,
        SAVE_GDPR = 256,
        SAVE_DECORATIONS = 512,
        SAVE_EVENTPASS = 1024,
        SAVE_TOURNAMENT = 2048,
        SAVEEVERYTHING = 65535;

    private const int None = -1;

    /// <summary>
    /// The most of any balance or count that the save holds: far beyond any real one, and far enough from the end of
    /// the integers that a reward cannot wrap it.
    /// </summary>
    public const int MostHeld = 1_000_000_000;

    /// <summary>The largest bonus, in percent, that a sale or an offer adds to a pack.</summary>
    public const int MostExtraPercentage = 1000;

    /// <summary>The save groups that wait to be written. Add bits to it; never assign it.</summary>
    public static int NeedtoSave;

    /// <summary>The next save also flushes the preferences to storage.</summary>
    public static bool forceprefssave;

    /// <summary>Progress that the cloud document holds has changed, so a merge is due.</summary>
    public static bool needtomergewithcloud;

    /// <summary>The cloud document has been read since start-up.</summary>
    public static bool clouddatasuccessfullyretrieved;

    /// <summary>The cloud merge has put the visible event packs into its table of pack names.</summary>
    public static bool copiedeventnames;

    /// <summary>The pass moved to a new pack at this start, so the cloud's claims belong to the old one.</summary>
    public static bool needtozerocloudrewardscollected,
        mosaicneedtozerocloudrewardscollected;

    /// <summary>Index of the mosaic pack whose progress the next cloud merge clears; -1 for none.</summary>
    public static int mosaicneedtozerocurrentpack = None;

    /// <summary>Makes the next save write the scalar values and flush everything to storage.</summary>
    public static void ForcePrefsSave()
    {
        forceprefssave = true;
        NeedtoSave |= SAVESETTINGS;
    }

    private static void Store<T>(ref T field, T value, int group = SAVESETTINGS)
    {
        field = value;
        NeedtoSave |= group;
    }

    /// <summary>A balance or count as the save can hold it: from none to <see cref="MostHeld"/>.</summary>
    public static int Held(long amount) => (int)Math.Clamp(amount, 0, MostHeld);

    private static void StoreIfChanged(ref int field, int value, int group = SAVESETTINGS)
    {
        if (field != value)
            Store(ref field, value, group);
    }

    private static T[] Filled<T>(int length, T value) => [.. Enumerable.Repeat(value, length)];
}
