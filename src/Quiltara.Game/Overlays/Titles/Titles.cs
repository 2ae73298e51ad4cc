namespace Quiltara.Game;

/// <summary>The title box of the puzzle picked on the map, the grid title, and the scripted first-puzzle tutorial.</summary>
public sealed partial class Titles : Component
{
    public static Titles m_component = null!;

    /// <summary>The single instance.</summary>
    public static Titles comp => m_component;

    /// <summary>The line of text that goes with the board and the map.</summary>
    public struct Title
    {
        public NuiText label;
    }

    public Title puzzleTitle;

    /// <summary>The grid title's control.</summary>
    public NuiText puzzleTitle_label => puzzleTitle.label;

    /// <summary>How far a tall screen moves the grid title.</summary>
    public float TitlesBoxOffset;

    public Color textCol;
    public Color headingCol;

    private static int CurrentPack => FrontEnd.comp.whichpuzzlepack;
    private static int CurrentPuzzle => Grid.comp.validGrids[0];

    /// <summary>Builds the grid title, the tutorial box and the title box, all hidden. Called once, at start-up.</summary>
    public void CreateTitles(NuiRoot root, NuiControlRenderer fontRenderer)
    {
        Grid.SetupColourSwatches();
        TitlesBoxOffset = (1 - Example.comp.realAspectRatio / Example.comp.referenceCamera.Aspect) * 300;
        puzzleTitle.label = NuiText
            .Create("label", fontRenderer, 0, TitlesBoxOffset + 430, "", 0.45f, Grid.titletextcol, 1)
            .Under(root)
            .Hidden();
        textCol = headingCol = Grid.popuptextcol;
        CreateTutorialBox(root);
        CreateTitleBox(root);
    }

    /// <summary>Refreshes the puzzle's name and shows the prompt to touch the grid.</summary>
    public void updateGridTitles()
    {
        SwitchOffAnswerTiles();
        var label = puzzleTitle.label.Scaled(0.5f);
        label.localPosition = new(0, TitlesBoxOffset - 388);
        label.text = Text("touchthegridMess");
        label.hiddenRecursive = false;
    }

    /// <summary>Refreshes the puzzle's name and, on the map, its navigation buttons.</summary>
    public void SwitchOffAnswerTiles()
    {
        SetupTitleOfPuzzle();
        if (Grid.comp.viewMode == Grid.MapView && PlayerProgress.HasPlayerBeatenFirstPuzzle())
            Grid.comp.startNavButtons(1);
    }

    /// <summary>Writes the current puzzle's name into the grid title and the title box.</summary>
    public void SetupTitleOfPuzzle() =>
        puzzleTitle.label.text = titleboxnametext.text = TextDataCreator.comp.getPuzzleNameString(CurrentPuzzle);

    /// <summary>Hides (true) or shows (false) the grid title.</summary>
    public void setPuzzleTitleViewable(bool state) => puzzleTitle.label.hiddenRecursive = state;

    /// <summary>Sets the grid title's text.</summary>
    public void setPuzzleTitleString(string st) => puzzleTitle.label.text = st;

    /// <summary>Records the open puzzle as completed, unless its completion has begun already.</summary>
    public void SolvePuzzle()
    {
        var grid = Grid.comp;
        if (grid.solvedsequencestarted)
            return;
        Sfx.instance.PlayWithPitchAndVolume("PuzzleComplete", 1, 1);
        PlayerProgress.UpdateIndividualPuzzle((int)grid.gridX, (int)grid.gridY, PuzzleStatus.Completed);
    }

    /// <summary>The reward for solving a puzzle again, in the currency that the replay was not paid in.</summary>
    public int getReplayReward(int pnum, int pack)
    {
        if (pack == Packs.FirstTime)
            return 1;
        var difficulty = TextDataCreator.comp.getDifficulty(pnum, pack);
        if (!PlayerProgress.IsReplayPuzzleCostCoins(showfreshresult: false))
            return 100 + 25 * difficulty;
        return difficulty switch
        {
            0 or 1 => 1,
            2 => 2,
            3 or 4 => 3,
            _ => 0,
        };
    }

    /// <summary>The title box's reward line. For a replay it also fixes the reward, so that what is shown is paid.</summary>
    public string GetRewardStringForPuzzle(int puzzlenum)
    {
        TextDataCreator.comp.forcedrewardamount = -1;
        if (
            PlayerProgress.IsThisPuzzleLocked(puzzlenum)
            || !PuzzleStatus.IsCompleted(PlayerProgress.GetStatusOfThisPuzzle(puzzlenum))
        )
            return $"{Text("rewardMess")} ?";

        var reward = TextDataCreator.comp.forcedrewardamount = getReplayReward(puzzlenum, CurrentPack);
        if (reward == 0)
            return Text("norewardMess");
        var amount = reward >= Popup.SmallestCoinReward ? Amounts.Coins(reward) : Amounts.Tokens(reward);
        return $"{Text("rewardMess")} {amount}";
    }

    protected override void OnCreate() => m_component = this;
}
