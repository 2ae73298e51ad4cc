using static Quiltara.Game.NewFTUE.NewFTUEStage;

namespace Quiltara.Game;

/// <summary>The first-time experience: the duck's guided walk through the first-time pack.</summary>
/// <remarks>
/// Each stage has a set-up, which runs once, and work for every frame. The cells that the stages name are numbered
/// x + y * side and belong to the pack's five pictures: changing a picture strands the player.
/// </remarks>
public sealed partial class NewFTUE : Component
{
    public static NewFTUE m_component = null!;

    public NewFTUEStage newftuestage;

    /// <summary>The stage's set-up is due.</summary>
    public bool marknewftuestageaschanged;

    /// <summary>A line has been revealed during this stage.</summary>
    public bool newftueusedhintflag;

    /// <summary>The board greys the cells that may not be touched.</summary>
    public bool usegreyout;

    /// <summary>By cell of the open puzzle: it may be touched.</summary>
    public readonly bool[] gridallowtouchflags = new bool[255];

    // A step counter, a state, a time and a timer, for each stage to use as it likes.
    public int newftuesubstage;
    public int controlvar;
    public float controltime;
    public float controlfloat;

    /// <summary>The pack's completed puzzles when this one began: playing a puzzle again is not reported.</summary>
    public int numbercompletedonentry;

    /// <summary>The single instance.</summary>
    public static NewFTUE comp => m_component;

    private static Grid grid => Grid.comp;

    private static Info info => Info.comp;

    private static int Side => grid.puzzlegridsize;

    private static bool IsFirstTimePack => FrontEnd.comp.whichpuzzlepack == Packs.FirstTime;

    /// <summary>Moves to a stage, whose set-up runs in the next frame.</summary>
    public void Changenewftuestage(NewFTUEStage newstage)
    {
        newftuestage = newstage;
        marknewftuestageaschanged = true;
        newftueusedhintflag = false;
        newftuesubstage = controlvar = 0;
        controlfloat = 0;
        controltime = newmessagetime = Time.Elapsed;
    }

    /// <summary>Whether a cell, or a clue (one coordinate is -1), may be touched now.</summary>
    public bool CanSquareBePressed(int x, int y)
    {
        if (!IsFirstTimePack || grid.doingnewFTUE != 1)
            return true;
        if (x < 0 || y < 0)
            return newftuestage is FOURTHPUZZLEHINTS or FOURTHPUZZLETRYTOFINISH;
        return x < Side && y < Side && gridallowtouchflags[x + y * Side];
    }

    /// <summary>Refuses every cell.</summary>
    public void ClearAllGridAllowTouchFlags() => Array.Clear(gridallowtouchflags);

    /// <summary>Notes that the board has revealed a line.</summary>
    public void SetUsedHintFlag() => newftueusedhintflag = true;

    /// <summary>Where the top bar must stand: 0 (away) in the first-time pack, otherwise -1 for no say.</summary>
    public float DealWithTopHudBar() => IsFirstTimePack ? 0 : -1;

    public void SwitchOffDownClue(int cluenum) => SetClueShown(cluenum, grid.downcluetext[cluenum], false);

    public void SwitchOnDownClue(int cluenum) => SetClueShown(cluenum, grid.downcluetext[cluenum], true);

    public void SwitchOffAcrossClue(int cluenum) => SetClueShown(Side + cluenum, grid.acrosscluetext[cluenum], false);

    public void SwitchOnAcrossClue(int cluenum) => SetClueShown(Side + cluenum, grid.acrosscluetext[cluenum], true);

    protected override void OnCreate() => m_component = this;

    private static void SetClueShown(int box, NuiBaseControl text, bool shown)
    {
        FrontEnd.comp.puzzleMapIconSprites[Grid.FirstClueBox + box].SetActive(shown);
        text.hidden = !shown;
    }

    private void ShowOnlyClues(ReadOnlySpan<int> columns, ReadOnlySpan<int> rows)
    {
        for (var line = 0; line < Side; line++)
        {
            SetClueShown(line, grid.downcluetext[line], columns.Contains(line));
            SetClueShown(Side + line, grid.acrosscluetext[line], rows.Contains(line));
        }
    }

    private void ShowAllClues()
    {
        for (var line = 0; line < Side; line++)
        {
            SwitchOnDownClue(line);
            SwitchOnAcrossClue(line);
        }
    }

    private void AllowOnly(ReadOnlySpan<int> cells)
    {
        ClearAllGridAllowTouchFlags();
        Allow(cells);
    }

    private void Allow(ReadOnlySpan<int> cells)
    {
        foreach (var cell in cells)
            gridallowtouchflags[cell] = true;
    }

    private void NextStage() => Changenewftuestage(newftuestage + 1);

    private static void WriteCell(int cell, int write) =>
        grid.SetPuzzleSquareSprite(cell % Side, cell / Side, write, Side, 0, info.whichcolourselected);

    private static void EmptyRow(int row)
    {
        for (var x = 0; x < Side; x++)
            WriteCell(x + row * Side, CellWrite.Erase);
    }
}
