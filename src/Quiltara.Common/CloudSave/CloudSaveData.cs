namespace Quiltara.Common;

/// <summary>
/// The player's cloud document. Each member's name is its stored key, so none may be renamed. A record or list that
/// the document lacks is null, and has nothing to merge.
/// </summary>
public sealed partial record CloudSaveData
{
    /// <summary>In the order in which they were first merged.</summary>
    public List<Pack?>? packs { get; set; } = [];

    public ArcadePack? arcadepack { get; set; }
    public SettingsDataFreshInstall? settingsdatafreshinstall { get; set; }
    public SettingsDataAlwaysMerge? settingsdataalwaysmerge { get; set; }
    public Achievements? achievements { get; set; }
    public Quests? quests { get; set; }
    public Trophies? trophies { get; set; }
    public Decorations? decorations { get; set; }

    /// <summary>Seconds played.</summary>
    public int puzzletime { get; set; }

    public EventPassData? eventpassdata { get; set; }
    public GiftIDs? giftids { get; set; }

    // A summary for whoever reads the document by eye. The game never reads it back.
    public int AAAtotalpuzzlesplayed { get; set; }
    public int AAAtokens { get; set; }
    public int AAAcoins { get; set; }
    public string? AAAplatform { get; set; }

    public int test { get; set; }

    /// <summary>A copy that later merges leave alone: they replace the nested records, and never change one.</summary>
    public CloudSaveData Snapshot() => this with { packs = packs?.ToList() };

    /// <summary>A standard pack, a volume or an event pack. A complete one lists no puzzles.</summary>
    public sealed class Pack
    {
        public string? a_name { get; init; }
        public bool b_packcomplete { get; init; }
        public List<int>? openPuzzles { get; init; } = [];
        public List<int>? completedPuzzles { get; init; } = [];
    }

    /// <summary>The arcade's cards. A complete arcade lists none.</summary>
    public sealed class ArcadePack
    {
        public string? a_name { get; init; }
        public bool b_packcomplete { get; init; }
        public List<int>? completedPuzzles { get; init; } = [];
    }

    public sealed class Achievements
    {
        public List<int>? completedachievements { get; init; } = [];
    }

    public sealed class Quests
    {
        public int[]? questprogress { get; init; }
    }

    public sealed class Trophies
    {
        public List<int>? completedtrophies { get; init; } = [];
    }

    public sealed class Decorations
    {
        public int[]? setforpack { get; init; }
        public int[]? backgroundforpack { get; init; }
        public int[]? headerforpack { get; init; }
        public int[]? frameforpack { get; init; }
        public int[]? extraforpack { get; init; }
    }

    /// <summary>Unused, but written back when a document has it.</summary>
    public sealed class EventPassData
    {
        public int TODO { get; init; }
    }

    public sealed class GiftIDs
    {
        /// <summary>In the order in which they were redeemed.</summary>
        public List<string>? giftidsused { get; init; } = [];
    }
}
