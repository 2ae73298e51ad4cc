// The content tool compiles this file too, so it must depend on nothing but the base library.
namespace Quiltara.Game;

/// <summary>The pack numbers that the game treats specially, and the ranges of the numbered families.</summary>
public static class Packs
{
    public const int None = -1;
    public const int Main = 0;
    public const int Summer = 1;
    public const int Winter = 2;
    public const int AfterDark = 3;
    public const int PetStore = 4;
    public const int Restaurant = 5;
    public const int Arcade = 6;
    public const int HomeSweetHome = 7;
    public const int OnTheBeach = 10;
    public const int NewYork = 11;
    public const int Paris = 12;
    public const int Farm = 13;
    public const int Royalty = 36;
    public const int FirstTime = 37;
    public const int CandyStore = 38;
    public const int LastStandard = 81;
    public const int StandardCount = LastStandard + 1;

    public const int FirstVolume = 100;
    public const int VolumeCount = 19;
    public const int LastVolume = FirstVolume + VolumeCount - 1;

    // Saves reserve more event and mosaic slots than there are packs so far.
    public const int FirstEvent = 200;
    public const int EventSlots = 30;
    public const int LastEvent = FirstEvent + EventSlots - 1;

    public const int FirstMosaic = 300;
    public const int MosaicSlots = 30;
    public const int LastMosaic = FirstMosaic + MosaicSlots - 1;

    /// <summary>Whether the number is one of the 82 standard packs.</summary>
    public static bool IsStandard(int pack) => pack is >= Main and <= LastStandard;

    /// <summary>Whether the pack is New York or Paris, whose puzzles have colours.</summary>
    public static bool IsColour(int pack) => pack is NewYork or Paris;

    /// <summary>Whether the pack is one of the 74 standard packs of 100 puzzles.</summary>
    public static bool IsTenByTen(int pack) => PackTable.Find(pack)?.Kind == PackKind.TenByTen;

    /// <summary>Whether the number is an encyclopedia volume.</summary>
    public static bool IsVolume(int pack) => pack is >= FirstVolume and <= LastVolume;

    /// <summary>Whether the number is an event slot, filled or not.</summary>
    public static bool IsEvent(int pack) => pack is >= FirstEvent and <= LastEvent;

    /// <summary>Whether the number is a mosaic event slot, filled or not.</summary>
    public static bool IsMosaic(int pack) => pack is >= FirstMosaic and <= LastMosaic;
}

/// <summary>How a pack's puzzles are stored and played.</summary>
public enum PackKind
{
    Main,
    Seasonal,
    AfterDark,
    TenByTen,
    Arcade,
    Colour,
    FirstTime,
    Encyclopedia,
    Event,
    Mosaic,
}

/// <summary>Everything that is fixed about one pack. A name that the pack does not have is empty.</summary>
public sealed record PackInfo
{
    /// <summary>Stands in <see cref="BoardKey"/> and <see cref="BoughtKey"/> where the pack has no such key.</summary>
    public const string NoKey = "NA";

    public required int Number { get; init; }

    public required PackKind Kind { get; init; }

    /// <summary>The word in puzzle-name keys and analytics events; an event's or mosaic's name.</summary>
    public required string Word { get; init; }

    /// <summary>The side of the pack's map in tiles.</summary>
    public required int Width { get; init; }

    /// <summary>The number of tiles on the map.</summary>
    public int Size => Width * Width;

    /// <summary>The number of puzzles stored: the first-time pack has one more than its map shows.</summary>
    public int Slots => Kind is PackKind.FirstTime or PackKind.Arcade ? Size + 1 : Size;

    /// <summary>The pack whose completion opens this one, or <see cref="Packs.None"/>.</summary>
    public int Predecessor { get; init; } = Packs.None;

    /// <summary>For a volume that also waits for a release time, the number of that time (2 to 6); else 0.</summary>
    public int ReleaseSet { get; init; }

    /// <summary>The name of the data file that holds the puzzles.</summary>
    public string DataFile { get; init; } = "";

    /// <summary>The keyword of a volume's lines in the encyclopedia file.</summary>
    public string Keyword { get; init; } = "";

    /// <summary>The word by which the encyclopedia file names this pack as a source.</summary>
    public string SourceWord { get; init; } = "";

    /// <summary>The text key of the pack's name.</summary>
    public string NameKey { get; init; } = "";

    /// <summary>The text key of an event's or mosaic event's title.</summary>
    public string EventTitleKey => Kind is PackKind.Event or PackKind.Mosaic ? $"QZ{Word}EventMess" : "";

    /// <summary>The text key of the offer to unlock a standard pack.</summary>
    public string UnlockKey { get; init; } = "";

    /// <summary>The text key shown while a standard pack is locked; it names the predecessor.</summary>
    public string LockedKey { get; init; } = "";

    /// <summary>The pack's name in the cloud document.</summary>
    public string CloudName { get; init; } = "";

    /// <summary>The stem of the status and lock preference keys; all events share one, as do all mosaics.</summary>
    public string KeyStem { get; init; } = "";

    /// <summary>The stem of the preference keys of a standard pack's or volume's unfinished boards.</summary>
    public string BoardKey { get; init; } = NoKey;

    /// <summary>The preference key of the flag that the pack was bought.</summary>
    public string BoughtKey { get; init; } = NoKey;

    /// <summary>The pack's whole picture, behind the map and in the gallery.</summary>
    public string MapPicture { get; init; } = "";

    /// <summary>Which of the four picture sets (1 to 4) holds the map picture and the reveal pictures.</summary>
    public int PictureSet => PackTable.PictureSetOf(Number);

    /// <summary>The texture index of <see cref="MapPicture"/> in its picture set; -1 for the arcade.</summary>
    public int PictureIndex => PackTable.PictureIndexOf(Number);

    /// <summary>What a reveal picture's name starts with, before the tile's cell id.</summary>
    public string RevealWord { get; init; } = "";

    /// <summary>The stem of the carousel frames, "stem 01.png" to "stem 12.png" and "stem Locked.png".</summary>
    public string CarouselStem { get; init; } = "";

    /// <summary>Which of the three front-end atlases (1 to 3) holds the carousel frames.</summary>
    public int CarouselAtlas =>
        Number switch
        {
            >= 48 and <= 63 => 2,
            >= 64 and <= Packs.LastStandard => 3,
            _ => 1,
        };

    /// <summary>A mosaic's icon on its garland and in the store.</summary>
    public string Icon { get; init; } = "";

    /// <summary>The map tile of a puzzle as column letter and row number ("C12").</summary>
    public string CellId(int puzzle) => PackTable.CellId(puzzle % Width, puzzle / Width);
}

/// <summary>The one table of all packs. Saves, texts and pictures depend on every spelling in it.</summary>
public static class PackTable
{
    private const int LastSourcePack = 60;

    // Number, word, board key, bought key, map picture, carousel stem; name, unlock and locked text keys;
    // then whatever is not that of a ten-by-ten pack named by its word and opened by the pack before it.
    // csharpier-ignore
    /// <summary>The standard packs, indexed by pack number.</summary>
    public static IReadOnlyList<PackInfo> Standard { get; } =
    [
        Row(0, "Main", "gridbitwise", "NA", "BigImage.png", "Animated Grand",
            "QZGrandPackMess", "playMess", "QZcompletetutorialMess")
            with { Kind = PackKind.Main, Width = 20, Predecessor = Packs.FirstTime, DataFile = "HVQZ_Puzzle",
                   RevealWord = "", SourceWord = "Grand", CloudName = "GrandMap", KeyStem = "Mini" },
        Row(1, "Summer", "summergridbitwise", "NA", "SummerBigImage.png", "Animated Summer",
            "QZSummerPackMess", "playMess", "QZcompletetutorialMess")
            with { Kind = PackKind.Seasonal, Width = 8, Predecessor = Packs.FirstTime },
        Row(2, "Winter", "wintergridbitwise", "NA", "WinterBigImage.png", "Animated Winter",
            "QZWinterPackMess", "playMess", "QZcompletetutorialMess")
            with { Kind = PackKind.Seasonal, Width = 8, Predecessor = Packs.FirstTime },
        Row(3, "AfterDark", "afterdarkgridbitwise", "NA", "PixelPictureAfterDark_n.png", "Animated Grand Night",
            "QZAfterDarkMess", "playMess", "QZcompletegrandMess")
            with { Kind = PackKind.AfterDark, Width = 20, Predecessor = Packs.Main, DataFile = "", RevealWord = "d" },
        Row(4, "PetStore", "petstoregridbitwise", "NA", "Pet Store 05.png", "Animated Pet Store",
            "QZPetStorePackMess", "playMess", "QZcompletesummerMess")
            with { Predecessor = Packs.Summer },
        Row(5, "Restaurant", "restaurantgridbitwise", "Resbt", "Restaurant 01.png", "Animated Restaurant",
            "QZRestaurantPackMess", "QZunlockrestaurantMess", "QZcompletewinterMess")
            with { Predecessor = Packs.Winter },
        Row(6, "Gacha", "NA", "NA", "", "Animated Gacha",
            "QZArcadeMess", "QZArcadeMess", "")
            with { Kind = PackKind.Arcade, Width = 0, Predecessor = Packs.None, DataFile = "", RevealWord = "",
                   SourceWord = "Arcade", CloudName = "Arcade", KeyStem = "" },
        Row(7, "HomeSweetHome", "homesweethomegridbitwise", "HSWbt", "Home Sweet Home  01.png", "Animated Home Sweet Home",
            "QZHomeSweetHomePackMess", "QZunlockhomesweethomeMess", "QZcompleterestaurantMess")
            with { Predecessor = Packs.Restaurant },
        Row(8, "WildAnimals", "wildanimalsgridbitwise", "WAbt", "Wild Animals  01.png", "Animated Wild Animals",
            "QZWildAnimalsPackMess", "QZunlockwildanimalsMess", "QZcompletehomesweethomeMess"),
        Row(9, "ThemePark", "themeparkgridbitwise", "TPbt", "Theme Park  01.png", "Animated Theme Park",
            "QZThemeParkPackMess", "QZunlockthemeparkMess", "QZcompletewildanimalsMess"),
        Row(10, "OnTheBeach", "onthebeachgridbitwise", "OTBbt", "On The Beach  01.png", "Animated On the Beach",
            "QZOntheBeachPackMess", "QZunlockonthebeachMess", "QZcompletethemeparkMess"),
        Row(11, "NewYork", "nygbw", "NYbt", "New York 01.png", "Animated New York",
            "QZNewYorkPackMess", "QZunlocknewyorkMess", "QZcompleteonthebeachMess")
            with { Kind = PackKind.Colour, Width = 15 },
        Row(12, "Paris", "prgbw", "Parbt", "Paris 01.png", "Animated Paris",
            "QZParisPackMess", "QZunlockparisMess", "QZcompletenewyorkMess")
            with { Kind = PackKind.Colour, Width = 15 },
        Row(13, "Farm", "fmgbw", "Farmbt", "On The Farm 01.png", "Animated On The Farm",
            "QZOntheFarmPackMess", "QZunlockfarmMess", "QZcompleteonthebeachMess")
            with { Predecessor = Packs.OnTheBeach },
        Row(14, "Hospital", "hpgbw", "Hospbt", "Hospital 01.png", "Animated Hospital",
            "QZHospitalPackMess", "QZunlockhospitalMess", "QZcompleteonthefarmMess"),
        Row(15, "Pirates", "ptgbw", "Pirbt", "Pirates 01.png", "Animated Pirates",
            "QZPiratesPackMess", "QZunlockpirateMess", "QZcompletehospitalMess"),
        Row(16, "Museum", "msgbw", "Musbt", "Museum 22.png", "Animated Museum",
            "QZMuseumPackMess", "QZunlockmuseumMess", "QZcompletepiratesMess"),
        Row(17, "Atlantis", "asgbw", "Atlbt", "Atlantis 01.png", "Animated Atlantis",
            "QZAtlantisPackMess", "QZunlockatlantisMess", "QZcompletemuseumMess"),
        Row(18, "WildWest", "wwgbw", "WiWbt", "Wild West 01.png", "Animated Wild West",
            "QZWildWestPackMess", "QZunlockwildwestMess", "QZcompleteatlantisMess"),
        Row(19, "MainStUSA", "mugbw", "MSUbt", "Main Street USA 01.png", "Main Street USA",
            "QZMainStUSAPackMess", "QZunlockmainstusaMess", "QZcompletewildwestMess"),
        Row(20, "AncientRome", "argbw", "AcRbt", "Ancient Rome 01.png", "Ancient Rome",
            "QZAncientRomePackMess", "QZunlockancientromeMess", "QZcompletemainstusaMess"),
        Row(21, "Carnival", "cngbw", "Crnbt", "Carnival 01.png", "Carnival",
            "QZCarnivalPackMess", "QZunlockcarnivalMess", "QZcompleteancientromeMess"),
        Row(22, "TheMall", "tmgbw", "TMlbt", "Mall 01.png", "Shopping Mall",
            "QZTheMallPackMess", "QZunlockthemallMess", "QZcompletecarnivalMess"),
        Row(23, "BirthdayParty", "bpgbw", "BPtbt", "Birthday Party 01.png", "Birthday Party",
            "QZBirthdayPartyPackMess", "QZunlockbirthdaypartyMess", "QZcompletethemallMess"),
        Row(24, "MedievalCastle", "mcgbw", "MCabt", "Medieval Castle 01.png", "Medieval",
            "QZMedievalCastlePackMess", "QZunlockmedievalcastleMess", "QZcompletebirthdaypartyMess"),
        Row(25, "Airport", "apgbw", "APabt", "Airport 01.png", "Airport",
            "QZAirportPackMess", "QZunlockairportMess", "QZcompletemedievalcastleMess"),
        Row(26, "Harbor", "hbgbw", "HBabt", "Harbor Scene 01.png", "Harbor",
            "QZHarborPackMess", "QZunlockharborMess", "QZcompleteairportMess"),
        Row(27, "ArtsAndCrafts", "acgbw", "ACabt", "Arts and Crafts Workshop 01.png", "Arts and Crafts",
            "QZArtsAndCraftsPackMess", "QZunlockartsandcraftsMess", "QZcompleteharborMess")
            with { RevealWord = "Arts" },
        Row(28, "AWalkInTheWoods", "wkgbw", "WWabt", "A Walk in the Woods 01.png", "Walk in the Woods",
            "QZAWalkInTheWoodsPackMess", "QZunlockawalkinthewoodsMess", "QZcompleteartsandcraftsMess")
            with { DataFile = "HVQZ_PuzzleWalkInTheWoods" },
        Row(29, "CruiseShip", "csgbw", "CSbt", "Cruise Ship 01.png", "Cruise Ship",
            "QZCruisePackMess", "QZunlockcruiseMess", "QZcompleteawalkinthewoodsMess")
            with { RevealWord = "Cruise", SourceWord = "Cruise", CloudName = "Cruise", KeyStem = "Cruise" },
        Row(30, "AntiquesStore", "aqgbw", "ASbt", "Antiques Store Scene 01.png", "Antiques Shop",
            "QZAntiquesPackMess", "QZunlockantiquesMess", "QZcompletecruiseMess")
            with { RevealWord = "Antiques", SourceWord = "Antiques", CloudName = "Antiques", KeyStem = "Antiques" },
        Row(31, "MovieSet", "mvgbw", "MSbt", "Movie Set Scene 01.png", "Movie Set",
            "QZMoviePackMess", "QZunlockmovieMess", "QZcompleteantiquesMess")
            with { SourceWord = "Movie", CloudName = "Movie", KeyStem = "Movie" },
        Row(32, "PizzaParty", "ppgbw", "PPbt", "Pizza Party 01.png", "Pizza Party",
            "QZPizzaPackMess", "QZunlockpizzaMess", "QZcompleteMovieMess")
            with { RevealWord = "Pizza", SourceWord = "Pizza", CloudName = "Pizza", KeyStem = "Pizza" },
        Row(33, "Suburbs", "srbbw", "SBbt", "Suburbs Scene.png", "Suburbs",
            "QZSuburbsMess", "QZunlocksuburbsMess", "QZcompletePizzaMess"),
        Row(34, "Construction", "cnsbw", "CNbt", "Construction Site.png", "Construction Site",
            "QZConstructionMess", "QZunlockconstructionMess", "QZcompleteSuburbsMess"),
        Row(35, "Opera", "opabw", "OPbt", "Opera Scene_1.png", "A Night at the Opera",
            "QZOperaMess", "QZunlockoperaMess", "QZcompleteConstructionMess"),
        Row(36, "Royalty", "roybw", "RYbt", "Royalty Scene.png", "Royalty",
            "QZRoyaltyMess", "QZunlockroyaltyMess", "QZcompleteOperaMess"),
        Row(37, "NewFTUE", "newft", "NA", "Classroom Map 01.png", "Animated Tutorial",
            "tutorialMess", "tutoriamMess", "")
            with { Kind = PackKind.FirstTime, Width = 2, Predecessor = Packs.None, RevealWord = "Classroom" },
        Row(38, "CandyStore", "cysbw", "CYbt", "Candy Store Scene.png", "Candy Store",
            "QZCandyStoreMess", "QZunlockcandystoreMess", "QZcompleteRoyaltyMess")
            with { Predecessor = Packs.Royalty, RevealWord = "Candy" },
        Row(39, "ToyStore", "tysbw", "TSbt", "Toy Store Scene.png", "Toy Store",
            "QZToyStoreMess", "QZunlocktoystoreMess", "QZcompleteCandyStoreMess")
            with { RevealWord = "Toy" },
        Row(40, "Billionaire", "blbbw", "BBbt", "Billionaire Scene.png", "Billionaire Bling",
            "QZBillionaireMess", "QZunlockbillionaireMess", "QZcompleteToyStoreMess")
            with { DataFile = "HVQZ_PuzzleBillionaireBling", RevealWord = "BillionaireBling" },
        Row(41, "Archaeology", "arcbw", "AEbt", "Archaeology Scene.png", "Archaeology",
            "QZArchaeologyMess", "QZunlockarchaeologyMess", "QZcompleteBillionaireMess"),
        Row(42, "Gym", "gymbw", "GYbt", "Gym Scene.png", "Gym",
            "QZGymMess", "QZunlockgymMess", "QZcompleteArchaeologyeMess"),
        Row(43, "FairyTales", "ftlw", "FTbt", "Fairytales Scene.png", "Fairy Tale",
            "QZFairyTalesMess", "QZunlockfairytalesMess", "QZcompleteGymMess")
            with { RevealWord = "Fairy" },
        Row(44, "WildflowerMeadow", "wmlw", "WMbt", "Wildflower Meadow Scene.png", "Wildflower Meadow",
            "QZWildflowerMeadowMess", "QZunlockwildflowermeadowMess", "QZcompleteFairyTalesMess"),
        Row(45, "FleaMarket", "fmlw", "FMbt", "Flea Market Scene.png", "Flea Market",
            "QZFleaMarketMess", "QZunlockfleamarketMess", "QZcompleteWildflowerMeadowMess"),
        Row(46, "SushiRestaurant", "srlw", "SRbt", "Sushi Restaurant Scene.png", "Sushi Restaurant",
            "QZSushiRestaurantMess", "QZunlocksushirestaurantMess", "QZcompleteFleaMarketMess")
            with { RevealWord = "Sushi", KeyStem = "Sushi" },
        Row(47, "ADayAtTheRaces", "drlw", "DRbt", "A Day At The Races Scene.png", "A Day at the Races",
            "QZADayattheRacesMess", "QZunlockadayattheracesMess", "QZcompleteSushiRestaurantMess")
            with { KeyStem = "Races" },
        Row(48, "MythicalMonsters", "mmlw", "MMbt", "Mythical Monsters Scene.png", "Mythical Monsters",
            "QZMythicalMonstersMess", "QZunlockMythicalMonstersMess", "QZcompleteADayattheRacesMess"),
        Row(49, "CountryHouse", "chlw", "CHbt", "Grand Country House Scene.png", "A Grand Country House",
            "QZCountryHouseMess", "QZunlockCountryHouseMess", "QZcompleteMythicalMonstersMess")
            with { DataFile = "HVQZ_PuzzleGrandCountryHouse", RevealWord = "GrandCountryHouse" },
        Row(50, "LivingOffTheLand", "lllw", "LLbt", "Living off the Land Scene.png", "Living off the Land",
            "QZLivingOffTheLandMess", "QZunlockLivingOffTheLandMess", "QZcompletecountryhouseMess"),
        Row(51, "WeddingInParadise", "wdlw", "WDbt", "Wedding in Paradise Scene.png", "Animated Summer Night",
            "QZWeddingMess", "QZunlockWeddingMess", "QZcompleteLivingOffTheLandMess")
            with { SourceWord = "Wedding", CloudName = "Wedding", KeyStem = "Wedding" },
        Row(52, "Rockstar", "rslw", "RSbt", "Rockstar Scene.png", "Rockstar",
            "QZRockstarMess", "QZunlockRockstarMess", "QZcompleteWeddingMess"),
        Row(53, "Scifi", "sflw", "SFbt", "SciFi Celebration Scene.png", "Sci-fi Celebration",
            "QZScifiMess", "QZunlockScifiMess", "QZcompleteRockstarMess")
            with { DataFile = "HVQZ_PuzzleScifiCelebration", RevealWord = "SciFi" },
        Row(54, "Motorsport", "mtlw", "MTbt", "Motorsport Scene.png", "Motorsport",
            "QZMotorsportMess", "QZunlockMotorsportMess", "QZcompleteScifiMess"),
        Row(55, "School", "sclw", "SCbt", "School Scene.png", "School",
            "QZSchoolMess", "QZunlockSchoolMess", "QZcompleteMotorsportMess"),
        Row(56, "RoadTrip", "rtbw", "RTbt", "Road Trip Scene.png", "Road Trip",
            "QZRoadTripMess", "QZunlockRoadTripMess", "QZcompleteSchoolMess")
            with { CloudName = "Roadtrip", KeyStem = "Roadtrip" },
        Row(57, "Metropolis", "mpbw", "MPbt", "Metropolis Scene.png", "Metropolis",
            "QZMetropolisMess", "QZunlockMetropolisMess", "QZcompleteRoadtripMess"),
        Row(58, "MiniGolf", "mgfbw", "MGbt", "Mini Golf Scene.png", "Mini Golf",
            "QZMiniGolfMess", "QZunlockMiniGolfMess", "QZcompleteMetropolisMess"),
        Row(59, "Office", "ofbw", "OFbt", "Office Scene.png", "Office",
            "QZOfficeMess", "QZunlockOfficeMess", "QZcompleteMiniGolfMess"),
        Row(60, "HomeRenovation", "hrbw", "HRbt", "HomeRenovation Scene.png", "Home Renovation",
            "QZHomeRenovationMess", "QZunlockHomeRenovationMess", "QZcompleteOfficeMess"),
        Row(61, "FarmersMarket", "fabw", "FAbt", "Farmers Market Scene.png", "Farmers Market",
            "QZFarmersMarketMess", "QZunlockFarmersMarketMess", "QZcompleteHomeRenovationMess"),
        Row(62, "StreetFoodMarket", "smbw", "SMbt", "StreetFoodMarket Scene.png", "Streetfoodmarket",
            "QZStreetFoodMarketMess", "QZunlockStreetFoodMarketMess", "QZcompleteFarmersMarketMess"),
        Row(63, "Picnic", "qzbw", "QZbt", "Picnic Scene.png", "Picnic",
            "QZPicnicMess", "QZunlockPicnicMess", "QZcompleteStreetFoodMarketMess"),
        Row(64, "Library", "libbw", "QZlb", "Library scene.png", "Library",
            "QZLibraryMess", "QZunlockLibraryMess", "QZcompletePicnicMess"),
        Row(65, "Workshop", "wsbw", "QZws", "Workshop scene.png", "Workshop",
            "QZWorkshopMess", "QZunlockWorkshopMess", "QZcompleteLibraryMess"),
        Row(66, "Campsite", "csbw", "CPbt", "Campsite scene.png", "Campsite",
            "QZCampsiteMess", "QZunlockCampsiteMess", "QZcompleteWorkshopMess"),
        Row(67, "Kitchen", "ktbw", "KTbt", "Kitchen Scene.png", "Kitchen",
            "QZKitchenMess", "QZunlockKitchenMess", "QZcompleteCampsiteMess"),
        Row(68, "BeautySalon", "bsbw", "BSbt", "Beauty Salon Scene.png", "Beauty Salon",
            "QZBeautySalonMess", "QZunlockBeautySalonMess", "QZcompleteKitchenMess"),
        Row(69, "Supermarket", "subw", "SUbt", "Supermarket Scene.png", "Supermarket",
            "QZSupermarketMess", "QZunlockSupermarketMess", "QZcompleteBeautySalonMess"),
        Row(70, "Moonshot", "mobw", "MObt", "Moonshot Scene.png", "Moonshot",
            "QZMoonshotMess", "QZunlockMoonshotMess", "QZcompleteSupermarketMess"),
        Row(71, "Factory", "fcbw", "FCbt", "Factory Scene.png", "Factory",
            "QZFactoryMess", "QZunlockFactoryMess", "QZcompleteMoonshotMess"),
        Row(72, "Hotel", "htbw", "HTbt", "Hotel Scene.png", "Hotel",
            "QZHotelMess", "QZunlockHotelMess", "QZcompleteFactoryMess"),
        Row(73, "Fishing", "fsbw", "FSbt", "Fishing Scene.png", "Fishing",
            "QZFishingMess", "QZunlockFishingMess", "QZcompleteHotelMess"),
        Row(74, "CityPark", "cpbw", "CIbt", "CityPark Scene.png", "CityPark",
            "QZCityParkMess", "QZunlockCityParkMess", "QZcompleteFishingMess"),
        Row(75, "Party", "pybw", "PYbt", "Party Scene.png", "Party",
            "QZPartyMess", "QZunlockPartyMess", "QZcompleteCityParkMess"),
        Row(76, "Aquarium", "aqbw", "AQbt", "Aquarium Scene.png", "Aquarium",
            "QZAquariumMess", "QZunlockAquariumMess", "QZcompletePartyMess"),
        Row(77, "Bookstore", "bkbw", "BKbt", "Bookstore Scene.png", "Bookstore",
            "QZBookstoreMess", "QZunlockBookstoreMess", "QZcompleteAquariumMess"),
        Row(78, "CountryGarden", "cgbw", "CGbt", "CountryGarden Scene.png", "Country Garden",
            "QZCountryGardenMess", "QZunlockCountryGardenMess", "QZcompleteBookstoreMess"),
        Row(79, "Classroom", "clbw", "CLbt", "Classroom Scene.png", "Classroom",
            "QZClassroomMess", "QZunlockClassroomMess", "QZcompleteCountryGardenMess"),
        Row(80, "FarmShop", "fpbw", "FPbt", "FarmShop Scene.png", "Farm Shop",
            "QZFarmShopMess", "QZunlockFarmShopMess", "QZcompleteClassroomMess"),
        Row(81, "Laboratory", "lbbw", "LBbt", "Laboratory Scene.png", "Laboratory",
            "QZLaboratoryMess", "QZunlockLaboratoryMess", "QZcompleteFarmShopMess"),
    ];

    /// <summary>The encyclopedia, in volume order.</summary>
    public static IReadOnlyList<PackInfo> Volumes { get; } =
    [
        Volume(1, "A", "A Vol 1", width: 8),
        Volume(2, "B1", "B Vol 1", width: 8),
        Volume(3, "B2", "B Vol 2", width: 8),
        Volume(4, "C1", "C Vol 1", width: 8),
        Volume(5, "C2", "C Vol 2", width: 8, releaseSet: 2),
        Volume(6, "D", "D Vol 1", width: 8),
        Volume(7, "EF", "E+F Vol 1", width: 8),
        Volume(8, "G", "G Vol 1", width: 8, releaseSet: 3),
        Volume(9, "H", "H Vol 1", width: 8),
        Volume(10, "IJ", "I+J Vol 1", width: 7),
        Volume(11, "KL", "K+L Vol 1", width: 8, releaseSet: 4),
        Volume(12, "M", "M Vol 1", width: 8),
        Volume(13, "NO", "N+O Vol 1", width: 7),
        Volume(14, "P", "P Vol 1", width: 10, releaseSet: 5),
        Volume(15, "QR", "Q+R Vol 1", width: 8),
        Volume(16, "S1", "S Vol 1", width: 10),
        Volume(17, "S2", "S Vol 2", width: 10, releaseSet: 6),
        Volume(18, "T", "T Vol 1", width: 10),
        Volume(19, "UZ", "U-Z Vol 1", width: 10),
    ];

    /// <summary>The event packs, in release order.</summary>
    public static IReadOnlyList<PackInfo> Events { get; } =
    [
        Event(0, "CoralReef"),
        Event(1, "DogsAndPuppies"),
        Event(2, "TropicalRainforest"),
        Event(3, "MusicFestival"),
        Event(4, "CatsAndKittens"),
        Event(5, "Autumn"),
        Event(6, "Ghosts"),
        Event(7, "Dinosaurs"),
        Event(8, "AlpineVacation"),
        Event(9, "Space"),
        Event(10, "HorsesAndPonies"),
        Event(11, "Spring"),
        Event(12, "Rails"),
        Event(13, "IceCream"),
        Event(14, "SummerVacation"),
        Event(15, "Sport"),
        Event(16, "Sailing"),
        Event(17, "Farmyard"),
        Event(18, "EerieEncounters"),
        Event(19, "Circus"),
        Event(20, "FamilyCelebration"),
        Event(21, "VillageLife"),
        Event(22, "MurderMystery"),
        Event(23, "Bakery"),
    ];

    /// <summary>The mosaic event packs, in release order.</summary>
    public static IReadOnlyList<PackInfo> Mosaics { get; } =
    [
        Mosaic(0, "QuaintVillage", "Mosaic Icon Main.png"),
        Mosaic(1, "Marina", "Mosaic Icon Main.png"),
        Mosaic(2, "SummerCamp", "Mosaic Icon Main.png"),
        Mosaic(3, "HauntedHouse", "Mosaic Button 06 Haunted House.png"),
        Mosaic(4, "Treehouse", "Mosaic Button 05 Treehouse.png"),
        Mosaic(5, "EveryoneLovesPenguins", "Mosaic Button 08 Everyone Loves Penguins.png"),
        Mosaic(6, "NewYearsParty", "Mosaic Button 09 New Years Party.png"),
        Mosaic(7, "Castle", "Mosaic Button 02 Castle.png"),
        Mosaic(8, "Museum", "Mosaic Button 07 Museum.png"),
        Mosaic(9, "Cafe", "Mosaic Button 10 Cafe.png"),
        Mosaic(10, "TrainStation", "Mosaic Button 11 Train Station.png"),
        Mosaic(11, "Funfair", "Mosaic Button 12 Funfair.png"),
        Mosaic(12, "JungleRuins", "Mosaic Button 13 JungleRuins.png"),
    ];

    /// <summary>Every pack, in order of pack number.</summary>
    public static IReadOnlyList<PackInfo> All { get; } = [.. Standard, .. Volumes, .. Events, .. Mosaics];

    /// <summary>The standard packs in carousel order; the first-time pack, which stands before them, is not listed.</summary>
    public static IReadOnlyList<PackInfo> MainStream { get; } =
    [
        .. Standard.Where(pack => pack.Kind is PackKind.Main or PackKind.Seasonal or PackKind.TenByTen),
        Standard[Packs.AfterDark],
        Standard[Packs.NewYork],
        Standard[Packs.Paris],
        Standard[Packs.Arcade],
    ];

    /// <summary>The pack with this number, or null.</summary>
    public static PackInfo? Find(int pack) =>
        pack switch
        {
            >= Packs.FirstMosaic => At(Mosaics, pack - Packs.FirstMosaic),
            >= Packs.FirstEvent => At(Events, pack - Packs.FirstEvent),
            >= Packs.FirstVolume => At(Volumes, pack - Packs.FirstVolume),
            _ => At(Standard, pack),
        };

    /// <summary>The pack with this number, which must exist.</summary>
    public static PackInfo Get(int pack) =>
        Find(pack) ?? throw new ArgumentOutOfRangeException(nameof(pack), pack, "There is no such pack.");

    /// <summary>The map width for any pack number, reserved and unknown ones included.</summary>
    public static int WidthOf(int pack) =>
        pack switch
        {
            Packs.None => 0,
            < Packs.FirstVolume => Find(pack)?.Width ?? 10,
            <= Packs.LastVolume => Get(pack).Width,
            >= Packs.FirstEvent and <= Packs.LastEvent => 10,
            >= Packs.FirstMosaic and < 400 => 15,
            _ => 20,
        };

    /// <summary>The number of map tiles for any pack number.</summary>
    public static int SizeOf(int pack) => WidthOf(pack) * WidthOf(pack);

    /// <summary>Which of the four picture sets (1 to 4) holds a pack's pictures.</summary>
    public static int PictureSetOf(int pack) =>
        pack switch
        {
            (>= 30 and < 60) or (>= 200 and < 215) => 2,
            (>= 60 and < 80) or (>= 215 and < 400) => 3,
            >= 80 and < 100 => 4,
            _ => 1,
        };

    /// <summary>The texture index of a pack's map picture in its picture set; -1 for the arcade.</summary>
    public static int PictureIndexOf(int pack) =>
        pack switch
        {
            < Packs.Arcade => pack,
            Packs.Arcade => -1,
            < 30 => pack - 1,
            < 60 => pack - 30,
            < 80 => pack - 60,
            < Packs.FirstVolume => pack - 80,
            < Packs.FirstEvent => 30 + pack - Packs.FirstVolume,
            < 215 => 30 + pack - Packs.FirstEvent,
            < Packs.FirstMosaic => 20 + pack - 215,
            _ => 36 + pack - Packs.FirstMosaic,
        };

    /// <summary>The main-pack puzzle that an After Dark puzzle mirrors, and the other way round.</summary>
    public static int Mirror(int puzzle) => puzzle + 19 - 2 * (puzzle % 20);

    /// <summary>A map tile as column letter and row number ("C12").</summary>
    public static string CellId(int column, int row) => $"{(char)('A' + column)}{row + 1}";

    private static PackInfo? At(IReadOnlyList<PackInfo> packs, int index) =>
        (uint)index < (uint)packs.Count ? packs[index] : null;

    private static PackInfo Row(
        int number,
        string word,
        string boardKey,
        string boughtKey,
        string mapPicture,
        string carouselStem,
        string nameKey,
        string unlockKey,
        string lockedKey
    ) =>
        new()
        {
            Number = number,
            Kind = PackKind.TenByTen,
            Word = word,
            Width = 10,
            Predecessor = number - 1,
            DataFile = "HVQZ_Puzzle" + word,
            SourceWord = number <= LastSourcePack ? word : "",
            NameKey = nameKey,
            UnlockKey = unlockKey,
            LockedKey = lockedKey,
            CloudName = word,
            KeyStem = word,
            BoardKey = boardKey,
            BoughtKey = boughtKey,
            MapPicture = mapPicture,
            RevealWord = word,
            CarouselStem = carouselStem,
        };

    private static PackInfo Volume(int volume, string letters, string map, int width, int releaseSet = 0) =>
        new()
        {
            Number = Packs.FirstVolume + volume - 1,
            Kind = PackKind.Encyclopedia,
            Word = $"Encyclopedia{volume}",
            Width = width,
            Predecessor = volume == 1 ? Packs.None : Packs.FirstVolume + volume - 2,
            ReleaseSet = releaseSet,
            DataFile = "HVQZ_PuzzleEncyclopedia",
            Keyword = "NMAP" + letters,
            NameKey = $"QZEncyclopaediaVol{volume}Mess",
            CloudName = $"Encyclopedia{volume}",
            KeyStem = $"En{volume}",
            BoardKey = $"ec{volume}bw",
            MapPicture = $"Encyclopedia Map {map}.png",
            CarouselStem = "Encyclopedia Button",
        };

    private static PackInfo Event(int slot, string name) =>
        new()
        {
            Number = Packs.FirstEvent + slot,
            Kind = PackKind.Event,
            Word = name,
            Width = 10,
            DataFile = "HVQZ_Puzzle" + name,
            NameKey = $"QZ{name}PackMess",
            CloudName = name,
            KeyStem = "EventPack",
            MapPicture = name + " Scene.png",
            RevealWord = name,
            CarouselStem = name,
        };

    private static PackInfo Mosaic(int slot, string name, string icon) =>
        new()
        {
            Number = Packs.FirstMosaic + slot,
            Kind = PackKind.Mosaic,
            Word = name,
            Width = 15,
            DataFile = "HVQZ_MosaicPicture" + name,
            NameKey = $"QZ{name}PackMess",
            KeyStem = "MEP",
            MapPicture = name + " Scene.png",
            Icon = icon,
        };
}
