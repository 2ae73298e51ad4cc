/*
 * Builds the arcade's fixed catalogue of puzzle cards once, when the type is first used, from a
 * compact table of packs and cell names. Each row of All runs the private constructor, which
 * splits its runs of cells and has CardAt turn every cell into a puzzle number and a picture name.
 * Deck then joins the sets' cards into one list, and a card's index there is its number. Deck
 * reads All, and static initialisers run in textual order, so All must stay declared above Deck.
 * Nothing changes after that, so readers share the same lists.
 */
namespace Quiltara.Game;

/// <summary>One card of the arcade: a puzzle borrowed from a pack, and that puzzle's picture.</summary>
public sealed record ArcadeCard(int Pack, int Puzzle, string Picture);

/// <summary>One machine's set of cards. Saves hold card numbers, so the order of sets and cards is fixed.</summary>
public sealed class ArcadeSet
{
    // Name, title key; the y of the panel, and on it of the title and the top row; the title's shadow; the cards' cells.
    // csharpier-ignore
    /// <summary>The sets from the top of the screen down.</summary>
    public static IReadOnlyList<ArcadeSet> All { get; } =
    [
        new("Wild Animals", "QZCardWildAnimalsMess", 104, 186, 90, 0x33592F,
            (Packs.Main, "B1 T1 B2 K2 T2 I3 J3 G4 B5 K5 P7 S9 L12 T12 S13 D14 E14 A17"),
            (Packs.Winter, "F1 D2 D5"),
            (Packs.Restaurant, "E1")),
        new("On The Farm", "QZCardOnTheFarmMess", -380, 265, 171, 0x514139,
            (Packs.Main, "O1 D2 P2 Q2 Q3 B4 H6 T6 R7 C8 N8 S8 T8 A9 P9 T9 B10 E10 T10 R11 C13 E13 R14 S14 B15"),
            (Packs.Main, "C16"),
            (Packs.Summer, "A1 G1 B2"),
            (Packs.PetStore, "I2 J3 I4 J5 J8 I9 J9")),
        new("Bugs!", "QZCardBugsMess", -824, 150, 49.5f, 0x15773A,
            (Packs.Main, "C2 O3 K6 R6 A11 A12"),
            (Packs.Summer, "F2"),
            (Packs.PetStore, "J1 J2 C7 H7")),
        new("Pets", "QZCardPetsMess", -1310, 302, 211.5f, 0x94502C,
            (Packs.Main, "Q15 O18 G20"),
            (Packs.PetStore, "G1 H1 I1 F2 G2 H2 A3 D3 F3 H3 D4 E4 F4 H4 J4 C5 E5 F5 G5 H5 I5 A6 B6 C6 D6 G6 H6 I6"),
            (Packs.PetStore, "D7 F7 A8 B8 C8 D8 E8 F8 C9 D9 E9 G9 H9 A10 C10")),
        new("Plants and Flowers", "QZCardPlantsandFlowersMess", -1796, 150, 49.5f, 0x000000,
            (Packs.Main, "C9 L2 O10 Q10 H12 R12 A13 C15"),
            (Packs.Summer, "A5 A8"),
            (Packs.Winter, "D1 C3 A7"),
            (Packs.PetStore, "G10"),
            (Packs.Restaurant, "F9")),
        new("Music", "QZCardMusicMess", -2118, 150, 49.5f, 0x430000,
            (Packs.Main, "I1 R1 N3 S4 K9 F10 K10 L10 F11 M12 F13"),
            (Packs.PetStore, "C3")),
        new("Marine Life", "QZCardMarineLifeMess", -2480, 189, 90, 0x0253EA,
            (Packs.Main, "L16 O16 R16 I17 K17 O17 T17 I18 P18 Q18 R18 T18 J19 M19 Q19 R19 S19 T19 J20 L20 P20"),
            (Packs.Main, "S20"),
            (Packs.Summer, "H5 B8 F8")),
        new("In the Garden", "QZCardIntheGardenMess", -3046, 340, 252, 0x1B375F,
            (Packs.Main, "C1 E1 E2 I5 K8 R9 P10 R10 S10 O11 S11 T11 C12 N12 O12 P12 B13 F14 G14 I14 D15 F15"),
            (Packs.Main, "I15 L17 B18 C18 E18"),
            (Packs.Summer, "D1 E1 A4 B4 B5 C5 E5 A6 H6 A7 B7 C8"),
            (Packs.Winter, "E2 F8"),
            (Packs.PetStore, "A1 B7 J7 G8 H8 I8 A9 B9 F9 D10 E10 F10 H10 I10 J10")),
        new("Fruit", "QZCardFruitMess", -3570, 150, 49.5f, 0x000000,
            (Packs.Main, "A2 M5 O5 M6 D13 I13 R13 K18 C20"),
            (Packs.Summer, "G3 F7"),
            (Packs.Winter, "C5"),
            (Packs.Restaurant, "G2 B4 C5")),
        new("Winter Holiday", "QZCardWinterHolidayMess", -3932, 189, 90, 0x2D601E,
            (Packs.Main, "M2 N2 B3 L3 M3 M4 S6 Q8 G9 H18"),
            (Packs.Winter, "A1 C1 C2 G3 C4 E4 F4 H4 A5 F5 A6 E7 B8 G8 H8"),
            (Packs.PetStore, "B3 D5"),
            (Packs.Restaurant, "D5")),
        new("Sport", "QZCardSportMess", -4498, 340, 252, 0x6D7804,
            (Packs.Main, "L1 I2 C4 B6 N6 A7 L8 R8 B9 M9 N9 C10 D10 M10 K11 E12 Q13 H14 Q14 G15 E16 K16 M16 T16"),
            (Packs.Main, "D17 E17 M17 D18 M18 F19 G19 L19 O19 E20 F20 N20 Q20 R20 T20"),
            (Packs.Summer, "A2 C2 G2 A3 B3 G6"),
            (Packs.Winter, "G1 G2 H2 F3 G5 H5 F6 G6 H6 G7"),
            (Packs.PetStore, "A7")),
        new("Transport", "QZCardTransportMess", -5064, 189, 90, 0x5A5854,
            (Packs.Main, "D1 J1 S1 G2 H2 S2 F3 H3 D4 F4 E6 A8 M13 M14 P16 Q16 S17 C19 N19 H20 K20"),
            (Packs.Summer, "C4 E4"),
            (Packs.Winter, "B1 G4"),
            (Packs.PetStore, "C1")),
        new("Play", "QZCardPlayMess", -5630, 340, 252, 0x25375F,
            (Packs.Main, "O2 D3 G3 A5 C6 F6 F7 G7 H7 J7 K7 M7 N7 T7 F9 N10 J11 M11 J12 B14 J14 K14 L14 A15 H15"),
            (Packs.Main, "M15 S15 N17 F18 G18 S18 A19 D19 E19 H19"),
            (Packs.Summer, "B1 F1 H1 D2 H2 G4 H4 F5 E6 F6 G7 D8 G8"),
            (Packs.Winter, "F2 H3 E5 E6"),
            (Packs.PetStore, "G3 C4 G4"),
            (Packs.Restaurant, "C6")),
        new("Drinks", "QZCardDrinksMess", -6196, 189, 90, 0x924100,
            (Packs.Main, "R2 N4 I9 L11 P11 H16 I16 G17 J17 J18"),
            (Packs.Summer, "C6 D6 E8"),
            (Packs.Winter, "A3 A4"),
            (Packs.Restaurant, "I1 J1 A2 A3 A5 A6 B6 I8 J8 J9")),
        new("Clothes", "QZCardClothesMess", -6600, 189, 90, 0x578913,
            (Packs.Main, "K3 E5 L7 M8 D9 D12 Q12 G13 H13 O13 C14 L15 O15 N16 H17 K19 I20"),
            (Packs.Summer, "D5 C7 D7"),
            (Packs.Winter, "B2 B3 D3 E3 D4 F7")),
        new("Food", "QZCardFoodMess", -7166, 350, 252, 0x7B1E2F,
            (Packs.Main, "P5 I6 G12 J15 N15 J16 F17"),
            (Packs.Summer, "C1 E2 F4 G5 B6"),
            (Packs.Winter, "B4 B5 D7 C8 D8"),
            (Packs.PetStore, "B5"),
            (Packs.Restaurant, "F2 H2 C3 D3 E3 F3 G3 H3 J3 A4 E4 F4 G4 H4 I4 J4 B5 E5 F5 J5 D6 E6 F6 I6 J6 B7 J7 C8"),
            (Packs.Restaurant, "D8 E8 F8 G8 H8 B9 C9 E9 B10 C10")),
        new("Birds", "QZCardBirdsMess", -7692, 150, 49.5f, 0x1850B7,
            (Packs.Main, "A1 F1 K1 N5 P6 O7 G8 B12 K13 L13 T13 O14 L18 O20"),
            (Packs.Summer, "C3"),
            (Packs.Winter, "H1"),
            (Packs.PetStore, "E6 F6 J6 E7")),
        new("Home Sweet Home!", "QZCardHomeSweetHomeMess", -8218, 350, 252, 0x9C5F4E,
            (Packs.Main, "C3 P3 R3 S3 E4 O4 Q4 R4 L5 R5 S5 D6 Q6 D7 I7 E8 F8 H8 E9 H9 J9 G10 I10 J10 N11 K12"),
            (Packs.Main, "J13 N14 E15 A16 D16 F16 G16"),
            (Packs.Summer, "F3"),
            (Packs.Winter, "B6 B7 C7 A8"),
            (Packs.PetStore, "B1 E3"),
            (Packs.Restaurant, "B1 D1 G1 B2 C2 J2 B3 I3 C4 D4 H5 H6 D7 H7 A9 A10")),
    ];

    /// <summary>Every card, by its number.</summary>
    public static IReadOnlyList<ArcadeCard> Deck { get; } = [.. All.SelectMany(set => set.Cards)];

    /// <summary>
    /// Private, so the rows of All are the only sets. A row may give the same pack in several runs,
    /// as the longer Main lists do; the runs are joined in the order written, so how a list is
    /// split has no effect, but the order of runs and of cells does.
    /// </summary>
    private ArcadeSet(
        string name,
        string titleKey,
        int y,
        float titleY,
        float topRowY,
        int shadow,
        params (int Pack, string Cells)[] cards
    )
    {
        (Name, TitleKey, Y, TitleY, TopRowY) = (name, titleKey, y, titleY, topRowY);
        // Takes the colour as 0xRRGGBB and scales each byte to 0–1, fully opaque. The shift binds
        // tighter than the mask, so the middle term is (shadow >> 8) & 0xFF. For 0x33592F the
        // parts are 51, 89 and 47, giving about 0.2, 0.35 and 0.18. Red has no mask, so a value
        // above 0xFFFFFF would push it past 1.
        TitleShadow = new((shadow >> 16) / 255f, (shadow >> 8 & 0xFF) / 255f, (shadow & 0xFF) / 255f, 1);
        // Cells must be parted by exactly one space, with none at either end: an extra one yields
        // an empty cell, on which CardAt throws, and the whole type then fails to initialise. The
        // spread runs the query here, once, so the cards are stored and not rebuilt on each read.
        Cards = [.. cards.SelectMany(run => run.Cells.Split(' ').Select(cell => CardAt(run.Pack, cell)))];
    }

    /// <summary>The name in the set's two panel pictures.</summary>
    public string Name { get; }

    /// <summary>
    /// Kept apart from Name, since neither is derived from the other: "Bugs!" goes with
    /// QZCardBugsMess. Renaming one leaves the other as it was.
    /// </summary>
    public string TitleKey { get; }

    /// <summary>Where the panel lies while the list is at its top.</summary>
    public int Y { get; }

    /// <summary>
    /// Measured on the panel, not on the list, so a change to Y needs no change here.
    /// </summary>
    public float TitleY { get; }

    /// <summary>
    /// Also measured on the panel. It is a float because some sets use half units, such as 49.5 and
    /// 211.5.
    /// </summary>
    public float TopRowY { get; }

    public Color TitleShadow { get; }

    /// <summary>
    /// A card's number is its index here plus the sizes of all earlier sets. Wild Animals has 18 +
    /// 3 + 1 = 22 cards, numbers 0 to 21, so On The Farm starts at 22 with Main's O1. Adding or
    /// removing a card therefore shifts the number of every card after it.
    /// </summary>
    public IReadOnlyList<ArcadeCard> Cards { get; }

    /// <summary>
    /// Reads a cell as a capital letter for the column, from A, and a number for the row, from 1.
    /// </summary>
    private static ArcadeCard CardAt(int pack, string cell)
    {
        // Both the row width and the start of the picture's name depend on the pack, so a cell has
        // no meaning without it. This lookup runs while the type initialises, so the pack table
        // has to be usable by then.
        var info = PackTable.Get(pack);
        // Everything after the letter is the row, so two digits work: "A17" gives row 16, counted
        // from 0.
        int row = int.Parse(cell.AsSpan(1), CultureInfo.InvariantCulture) - 1;
        // Puzzles are numbered along each row, then down. "B1" is 0 + 1 = puzzle 1 in any pack,
        // while "A17" is 16 times the pack's width. The column is not checked against the width; a
        // letter beyond it would land on a puzzle of the next row. The picture's name uses the
        // cell exactly as written.
        return new(pack, info.Width * row + cell[0] - 'A', $"{info.RevealWord}{cell}.png");
    }
}
