namespace Quiltara.Game;

/// <summary>The numbered pictures that the sprites of the board and the map switch between.</summary>
public static class BoardFrames
{
    public const int Count = 124;

    public const int MapIcon = 0;

    // Each look of a cell has nine frames, one for each way in which guide lines can border it.
    public const int Empty = 7;
    public const int Filled = 16;
    public const int Crossed = 25;
    public const int HintFilled = 34;
    public const int HintCrossed = 43;
    public const int WrongFilled = 106;
    public const int WrongCrossed = 115;

    public const int ClueBox = 52;
    public const int White = 103;
    public const int Hand = 104;
    public const int Highlight = 105;

    private static readonly string[] GuideLines =
    [
        "",
        "_RightLine",
        "_LeftLine",
        "_BottomLine",
        "_TopLine",
        "_BottomRight",
        "_BottomLeft",
        "_TopRight",
        "_TopLeft",
    ];

    private static readonly string[] Difficulties = ["SuperEasy", "Easy", "Normal", "Hard", "SuperHard"];

    /// <summary>The pictures' names, in frame order.</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "Icon_Map_Al.png",
        "Map_Star_n.png",
        "Icon_Map_Paused.png",
        "Icon_Map_Ac.png",
        "Icon_Map_Acs.png",
        "Map_Selected_n.png",
        "Icon_Map_Paused.png",
        .. Cells("Empty"),
        .. Cells("Full"),
        .. Cells("X"),
        .. Cells("TFull"),
        .. Cells("TX"),
        "Icon_Map_ClueBox.png",
        .. Enumerable.Range(0, 8).Select(step => $"Icon_Reveal{step}.png"),
        .. Pairs("Map_*_l.png", "Map_*_n.png"),
        .. Pairs("Map_QuestionMark*_l.png", "Map_Present*_l.png"),
        .. Pairs("Map_PlayAd*_l.png", "Map_PlayAd*_l.png"),
        .. Pairs("Map_Unlocked*_l.png", "Map_Unlocked*_lp.png"),
        "Tutorial Map Very Easy Locked.png",
        "Tutorial Map Very Easy Play.png",
        "whitebox.png",
        "ControlMethod_Hand_nt.png",
        "Mode Button Active.png",
        .. Cells("Full", "Red"),
        .. Cells("X", "Red"),
    ];

    /// <summary>What to add to a look's first frame for the guide lines around a cell of a board.</summary>
    public static int GuideLinesAt(int x, int y, int side)
    {
        var block = side is 5 or 10 or >= 15 ? 5 : 4;
        var (column, row) = (EdgeOf(x), EdgeOf(y));
        return row == 0 ? column
            : column == 0 ? 2 + row
            : 2 + 2 * row + column;

        // 1 where a block ends, 2 where one starts; the board's own rim has no guide line.
        int EdgeOf(int index) =>
            index > 0 && index % block == 0 ? 2
            : index % block == block - 1 && index != side - 1 ? 1
            : 0;
    }

    private static IEnumerable<string> Cells(string look, string suffix = "") =>
        GuideLines.Select(lines => $"Icon_Map_{look}{lines}_new{suffix}.png");

    private static IEnumerable<string> Pairs(string first, string second) =>
        Difficulties.SelectMany(difficulty =>
            new[] { first.Replace("*", difficulty), second.Replace("*", difficulty) }
        );
}
