namespace Quiltara.Game;

// The pack table as the carousel sees it.
public partial class FrontEnd
{
    /// <summary>The number of values in a row of <see cref="mainstreampack"/>.</summary>
    public const int itemsinmainstream = 3;

    /// <summary>Pack number, puzzle count and map width of each carousel position; row 0 is the tutorial's.</summary>
    public static readonly int[] mainstreampack =
    [
        Packs.None,
        0,
        0,
        .. PackTable.MainStream.SelectMany(pack => new[] { pack.Number, pack.Size, pack.Width }),
    ];

    /// <summary>The word of each standard pack, by pack number.</summary>
    public static readonly string[] mainstreamstringnames = [.. PackTable.Standard.Select(pack => pack.Word)];

    /// <summary>The text key of the offer to unlock each standard pack, by pack number.</summary>
    public static readonly string[] unlockmessages = [.. PackTable.Standard.Select(pack => pack.UnlockKey)];

    /// <summary>The pack that <see cref="FindAnIncompletePack"/> last found, or -1.</summary>
    public static int incompletepacknumber = Packs.None;

    /// <summary>How many puzzles were left in <see cref="incompletepacknumber"/>, or -1.</summary>
    public static int puzzleslefttocompletethispack = -1;

    private static readonly int MainStreamPuzzleCount = PackTable.MainStream.Sum(pack => pack.Size);

    /// <summary>The standard packs, by pack number.</summary>
    public enum packIDs
    {
        MAIN,
        SUMMER,
        WINTER,
        AFTERDARK,
        PETSTORE,
        RESTAURANT,
        GACHA,
        HOMESWEETHOME,
        WILDANIMALS,
        THEMEPARK,
        ONTHEBEACH,
        NEWYORK,
        PARIS,
        ONTHEFARM,
        HOSPITAL,
        PIRATES,
        MUSEUM,
        ATLANTIS,
        WILDWEST,
        MAINSTUSA,
        ANCIENTROME,
        CARNIVAL,
        THEMALL,
        BIRTHDAYPARTY,
        MEDIEVALCASTLE,
        AIRPORT,
        HARBOR,
        ARTSANDCRAFTS,
        AWALKINTHEWOODS,
        CRUISE,
        ANTIQUES,
        MOVIE,
        PIZZA,
        SUBURBS,
        CONSTRUCTIONSITE,
        OPERA,
        ROYALTY,
        NEWFTUE,
        CANDYSTORE,
        TOYSTORE,
        BILLIONAIRE,
        ARCHAEOLOGY,
        GYM,
        FAIRYTALES,
        WILDFLOWERMEADOW,
        FLEAMARKET,
        SUSHI,
        RACES,
        MYTHICALMONSTERS,
        COUNTRYHOUSE,
        LIVINGOFFTHELAND,
        WEDDING,
        ROCKSTAR,
        SCIFICELEBRATION,
        MOTORSPORT,
        SCHOOL,
        ROADTRIP,
        METROPOLIS,
        MINIGOLF,
        OFFICE,
        HOMERENOVATION,
        FARMERSMARKET,
        STREETFOOLDMARKET,
        PICNIC,
        LIBRARY,
        WORKSHOP,
        CAMPSITE,
        KITCHEN,
        BEAUTYSALON,
        SUPERMARKET,
        MOONSHOT,
        FACTORY,
        HOTEL,
        FISHING,
        CITYPARK,
        PARTY,
        AQUARIUM,
        BOOKSTORE,
        COUNTRYGARDEN,
        CLASSROOM,
        FARMSHOP,
        LABORATORY,
        ONEMORETHANLASTPACK,
    }

    /// <summary>The number of puzzles in all the packs of the carousel's main stream.</summary>
    public int howmanypuzzlesinmainstream() => MainStreamPuzzleCount;

    /// <summary>The map width of a main-stream pack; 10 for any other pack.</summary>
    public int finddimensionofpack(int pid) =>
        pid == Packs.None || (Packs.IsStandard(pid) && pid != Packs.FirstTime) ? PackTable.WidthOf(pid) : 10;

    /// <summary>The carousel position of a main-stream pack; 0 for any other pack.</summary>
    public int findindexofpack(int pid)
    {
        for (var i = 0; i < mainstreampack.Length; i += itemsinmainstream)
        {
            if (mainstreampack[i] == pid)
                return i / itemsinmainstream;
        }
        return 0;
    }

    /// <summary>The localised name of a standard pack; empty for any other pack.</summary>
    public string GetNameOfPack(int pack) =>
        Packs.IsStandard(pack) ? TextHandler.GetString(PackTable.Get(pack).NameKey) : "";

    /// <summary>Which of the four picture sets (1 to 4) holds the current pack's pictures.</summary>
    public int UseVimoMosaic123or4() => PackTable.PictureSetOf(whichpuzzlepack);

    /// <summary>The number of puzzles in the main stream and in the volumes that are open.</summary>
    public int FindTotalIfEncyclopediaAvailable()
    {
        var total = howmanypuzzlesinmainstream();
        for (var pack = Packs.FirstVolume; pack <= Packs.LastVolume; pack++)
        {
            if (!IsVolumeLocked(pack))
                total += PackTable.SizeOf(pack);
        }
        return total;
    }

    /// <summary>Looks for the first unfinished pack of the main stream and notes how much of it is left.</summary>
    public bool FindAnIncompletePack()
    {
        foreach (var pack in PackTable.MainStream)
        {
            var left = pack.Number == Packs.Arcade ? 0 : pack.Size - CountCompletedIn(pack.Number);
            if (left > 0)
            {
                incompletepacknumber = pack.Number;
                puzzleslefttocompletethispack = left;
                return true;
            }
        }
        return false;
    }

    /// <summary>The number of completed puzzles of any pack.</summary>
    public int CountCompletedIn(int pack)
    {
        using var scope = WithCurrentPack(pack);
        return PlayerProgress.GetNumberOfSectionsCompleted();
    }

    /// <summary>Makes a pack current until the result is disposed, for the queries that take no pack.</summary>
    public CurrentPackScope WithCurrentPack(int pack) => new(this, pack);

    /// <summary>Restores the current pack when it is disposed.</summary>
    public readonly ref struct CurrentPackScope
    {
        private readonly FrontEnd frontEnd;
        private readonly int previous;

        internal CurrentPackScope(FrontEnd frontEnd, int pack)
        {
            this.frontEnd = frontEnd;
            previous = frontEnd.whichpuzzlepack;
            frontEnd.whichpuzzlepack = pack;
        }

        public void Dispose() => frontEnd.whichpuzzlepack = previous;
    }
}
