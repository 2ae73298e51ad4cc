namespace Quiltara.Game;

// The chosen visual styles, and how each picture of the gallery is decorated.
public static partial class PlayerProgress
{
    /// <summary>Entries of each decoration table.</summary>
    public const int MAXNUMPACKS = 150;

    private const int DefaultStyle = 1;
    private const int FirstTimeStyle = 9;
    private const int FirstEventStyle = 10;

    /// <summary>The chosen styles of the board and of the headers.</summary>
    public static int visualstyle,
        headervisualstyle;

    /// <summary>The decoration chosen for each gallery entry, 0 to 255: three share one stored integer.</summary>
    public static readonly int[] setforpack = new int[MAXNUMPACKS],
        backgroundforpack = new int[MAXNUMPACKS],
        headerforpack = new int[MAXNUMPACKS],
        frameforpack = new int[MAXNUMPACKS],
        extraforpack = new int[MAXNUMPACKS];

    // A gallery entry's number moves as events are released, so each decoration is stored under its pack too.
    private const string DecorationsByPackKey = "decorationsforpackbypack";

    /// <summary>The pack of each gallery entry of this run, from the first; empty until the gallery is built.</summary>
    private static int[] decoratedPacks = [];

    /// <summary>
    /// Gives the gallery's entries the decorations stored for their packs. A save from before that keeps its entries'
    /// as they are, once.
    /// </summary>
    public static void KeepDecorationsWithTheirPacks(int[] packOrder)
    {
        decoratedPacks = packOrder;
        var byPack = Preferences.HasKey(DecorationsByPackKey);
        foreach (var (prefix, choices) in Keys.Decorations)
        {
            foreach (var (entry, pack) in DecoratedEntries())
            {
                var key = DecorationKey(prefix, pack);
                if (Preferences.HasKey(key))
                    choices[entry] = (byte)Preferences.GetInt(key);
                else if (byPack)
                    choices[entry] = DefaultDecoration;
                if (MakeDecorationsSound(prefix, choices.AsSpan(entry, 1)))
                    continue;
                Log.Error($"The saved value '{key}' names a style that does not exist, so the nearest is used.");
                NeedtoSave |= SAVE_DECORATIONS;
            }
        }
        if (!byPack)
            NeedtoSave |= SAVE_DECORATIONS;
    }

    private static IEnumerable<(int Entry, int Pack)> DecoratedEntries() =>
        decoratedPacks.Take(MAXNUMPACKS - 1).Select((pack, index) => (index + 1, pack));

    private static string DecorationKey(string prefix, int pack) => $"{prefix}bypack{pack}";

    /// <summary>The style to draw with: the first-time experience and events bring their own.</summary>
    public static int GetAdjustedVisualstyle() =>
        InFirstTimeExperience ? FirstTimeStyle
        : CurrentPack >= Packs.FirstMosaic ? Board.mosaiceventstreambackgroundindex
        : CurrentEventStyle ?? visualstyle;

    /// <summary>The header style to draw with: an event pack brings its own.</summary>
    public static int Getheadervisualstyle() => CurrentEventStyle ?? headervisualstyle;

    /// <summary>Chooses the board's style and applies it; an unknown style is ignored.</summary>
    public static void Setvisualstyle(int style)
    {
        if (!TryChooseStyle(ref visualstyle, style))
            return;
        Grid.SetupColourSwatches();
        Board.AdjustVisualStyle();
    }

    /// <summary>Chooses the headers' style; an unknown style is ignored.</summary>
    public static void Setheadervisualstyle(int style) => TryChooseStyle(ref headervisualstyle, style);

    public static int Getvisualstyle() => visualstyle;

    public static int GetSetNumberForPack(int pack) => GetDecoration(setforpack, pack);

    public static int GetBackgroundNumberForPack(int pack) => GetDecoration(backgroundforpack, pack);

    public static int GetHeaderNumberForPack(int pack) => GetDecoration(headerforpack, pack);

    public static int GetFrameNumberForPack(int pack) => GetDecoration(frameforpack, pack);

    public static int GetExtraNumberForPack(int pack) => GetDecoration(extraforpack, pack);

    public static void SetSetNumberForPack(int pack, int number) => SetDecoration(setforpack, pack, number);

    public static void SetBackgroundNumberForPack(int pack, int number) =>
        SetDecoration(backgroundforpack, pack, number);

    public static void SetHeaderNumberForPack(int pack, int number) => SetDecoration(headerforpack, pack, number);

    public static void SetFrameNumberForPack(int pack, int number) => SetDecoration(frameforpack, pack, number);

    public static void SetExtraNumberForPack(int pack, int number) => SetDecoration(extraforpack, pack, number);

    private static int? CurrentEventStyle =>
        CurrentPack is >= Packs.FirstEvent and < Packs.FirstMosaic
            ? FirstEventStyle + CurrentPack - Packs.FirstEvent
            : null;

    private static bool TryChooseStyle(ref int field, int style)
    {
        if (style < 0 || style > Popup.MAXGALLERYITEMS)
            return false;
        Store(ref field, style);
        PositionStyleTick();
        return true;
    }

    private static int GetDecoration(int[] choices, int pack) => pack is >= 0 and < MAXNUMPACKS ? choices[pack] : 0;

    private static void SetDecoration(int[] choices, int pack, int number)
    {
        if (pack is >= 0 and < MAXNUMPACKS)
            Store(ref choices[pack], number, SAVE_DECORATIONS);
    }
}
