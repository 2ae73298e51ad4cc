namespace Quiltara.Game;

/// <summary>A price as the title box shows it.</summary>
public readonly record struct BoxPrice(int Amount, bool InCoins);

/// <summary>The kinds of title box.</summary>
public static class Heading
{
    public const int Locked = 0,
        NotStarted = 1,
        Replay = 2,
        InProgress = 3,
        LockedByEvent = 4,
        FreePlay = 5;
}

// Fills the title box for the puzzle picked on the map and slides it in.
public partial class Titles
{
    private static readonly string[] DifficultyKeys =
    [
        "supereasyMess",
        "easyMess",
        "mediumMess",
        "hardMess",
        "superhardMess",
    ];

    /// <summary>When the box last closed, on the clock of the hand's events; the map ignores touches just after.</summary>
    public double titleboxdismissedtime = double.NegativeInfinity;

    /// <summary>The puzzle in the box is today's free one.</summary>
    public bool freeVIPpuzzle;

    /// <summary>The <see cref="Heading"/> of the box on screen.</summary>
    public int storedheadingtype;

    /// <summary>The free-play countdown with its placeholder still in it.</summary>
    public string freeplaymessstore = "";

    // Where the box is sliding to
    public float titleboxaimXco;
    public float titleboxaimYco;

    private int? freePlaySecondsShown;

    /// <summary>
    /// The price as the box shows it, which its Play pays: free play may end, or the replay's currency change, while
    /// the box is open.
    /// </summary>
    public BoxPrice shownPrice;

    /// <summary>Shows the box for the current puzzle. The cost is in coins if <paramref name="coinsortokens"/> is 1.</summary>
    public void SwitchOnTitleBox(
        int headingtype,
        int puzzlelength,
        int cost,
        int coinsortokens,
        float aimxco,
        float aimyco
    )
    {
        if (headingtype is Heading.Locked or Heading.Replay)
        {
            EndFreePlayIfOver();
            if (PlayerProgress.GetFreePlayActive() == 1)
                headingtype = Heading.FreePlay;
        }
        storedheadingtype = headingtype;
        // The introduction's box shows no price, and its puzzles cost nothing.
        var free = headingtype == Heading.FreePlay || Grid.comp.doingnewFTUE == 1 || CurrentPack == Packs.FirstTime;
        shownPrice = free ? new(0, InCoins: false) : new(cost, coinsortokens == 1);
        freeVIPpuzzle =
            Grid.comp.VIPDailyFreePuzzleNumber == CurrentPuzzle && Grid.comp.VIPDailyFreePuzzlePack == CurrentPack;

        titleboxContainer.hiddenRecursive = false;
        titleboxbigdescription.hidden = titleboxforwardButton.hidden = gotherenowButton.hiddenRecursive = true;
        titleboxnewgameButton.hiddenRecursive = headingtype != Heading.InProgress;
        (titleboxaimXco, titleboxaimYco) = (aimxco, aimyco);
        titleboxContainer.localPosition = new(aimxco > 0 ? 900 : -900, aimyco);

        titleboxTitle.text = Text(TitleKey(headingtype, cost));
        if (headingtype is Heading.Locked or Heading.NotStarted or Heading.InProgress)
            ChooseQuestionMark(puzzlelength);
        else if (headingtype == Heading.Replay)
            ChooseRevealPicture();
        WriteLines(puzzlelength, cost, inCoins: coinsortokens == 1);
        if (headingtype == Heading.FreePlay)
            ExplainFreePlay();
        else if (headingtype == Heading.LockedByEvent)
            ExplainEventLock();
        ShowOnly(null);
    }

    /// <summary>Closes the box.</summary>
    public void dismissPuzzleSelectBox()
    {
        titleboxContainer.hiddenRecursive = true;
        titleboxdismissedtime = Input.HandNow;
    }

    protected override void Update()
    {
        var box = titleboxContainer;
        box.localPositionY = Eased(box.localPositionY, titleboxaimYco);
        if (box.hidden)
        {
            ShowOnly(null);
            return;
        }

        if (storedheadingtype == Heading.FreePlay)
            CountFreePlayDown();
        if (box.localPositionX != titleboxaimXco)
        {
            box.localPositionX = Eased(box.localPositionX, titleboxaimXco);
            CarryPicture();
        }
        if (freeVIPpuzzle)
            titleboxdailyspecialpicture.localRotation = 15 * MathF.Sin(2 * Time.Elapsed);
    }

    /// <summary>A quarter of the way nearer, or there once that is less than a unit.</summary>
    private static float Eased(float value, float aim) => MathF.Abs(value - aim) < 4 ? aim : value - (value - aim) / 4;

    private static void EndFreePlayIfOver()
    {
        if (PlayerProgress.HasFreePlayTimeLeft)
            return;
        PlayerProgress.LapseFreePlay();
        Grid.comp.TokensInHUDonoroff(false);
    }

    private static string TitleKey(int heading, int cost) =>
        heading switch
        {
            Heading.Locked when cost != 0 => "newpuzzleMess",
            Heading.Replay => "replaypuzzleMess",
            Heading.InProgress => "continuepuzzleMess",
            Heading.LockedByEvent => "QZpuzzlelockedMess",
            Heading.FreePlay => "QZFreePlayMess",
            _ => "continuewithpuzzleMess",
        };

    private void WriteLines(int side, int cost, bool inCoins)
    {
        sizeText.text = $"{Text("numpiecesMess")} {side} x {side}";
        difficultyText.text = DifficultyLine();
        titleboxCost.text = CostLine(cost, inCoins);
        titleboxReward.text = GetRewardStringForPuzzle(CurrentPuzzle);
        titleboxReward.localPositionY = titleboxnewgameButton.hidden ? -90 : -50;
        if (Grid.comp.doingnewFTUE == 1)
            titleboxCost.hiddenRecursive = titleboxReward.hidden = true;
    }

    private static string DifficultyLine()
    {
        var difficulty = TextDataCreator.comp.getDifficulty(CurrentPuzzle, CurrentPack);
        var word = (uint)difficulty < DifficultyKeys.Length ? Text(DifficultyKeys[difficulty]) : "";

        // The other languages have room for the word alone.
        return Speaks(Example.lang.ENGLISH) || Speaks(Example.lang.SPANISH) ? $"{Text("difficultyMess")} {word}" : word;
    }

    private static string CostLine(int cost, bool inCoins)
    {
        if (Grid.comp.highlightaffordablepuzzle == CurrentPuzzle && Grid.comp.flashvideopuzzle)
            return Speaks(Example.lang.ENGLISH) ? $"{Text("costMess")} {Text("watchaddMess")}" : Text("watchaddMess");
        return cost == 0 ? "" : $"{Text("costMess")} {(inCoins ? Amounts.Coins(cost) : Amounts.Tokens(cost))}";
    }

    private void ExplainFreePlay()
    {
        titleboxnametext.text = freeplaymessstore = Text("QZFreePlay2Mess");
        freePlaySecondsShown = null;
        var puzzles = $"{PlayerProgress.FreePlayNumberofPuzzlesAllowedToComplete}";
        Describe(Info.ReplaceFirst(Text("QZFreePlay3Mess"), "[X]", puzzles), Speaks(Example.lang.ENGLISH) ? 48 : 50);
    }

    private void CountFreePlayDown()
    {
        var seconds = PlayerProgress.GetFreePlayTimeLeft();
        if (seconds == freePlaySecondsShown)
            return;
        freePlaySecondsShown = seconds;
        titleboxnametext.text = Info.ReplaceFirst(
            freeplaymessstore,
            "[X]",
            FrontEnd.comp.Prepareadayhourminutesecondstring(seconds)
        );
    }

    private void ExplainEventLock()
    {
        titleboxtickButton.hidden = titleboxnametext.hidden = true;
        Describe(Text("QZlockedtillendofeventMess"), Speaks(Example.lang.RUSSIAN) ? 50 : 30);
        if (CurrentPack < Packs.FirstMosaic || PlayerProgress.GetNumberOfMosaicPuzzlesOpenAndNotCompleted() != 0)
            return;

        var pass = MosaicEventPass.comp;
        if (PlayerProgress.mosaiceventpassstarsheld < pass.StarsNeededForCompletion())
            titleboxforwardButton.hidden = false;
        else
            OfferToGo(
                pass.AreThereOpenButUnclaimedRewards() ? "QZclaimunopenedMess" : "QZeventcompletedunlockpremiumMess",
                toMainMenu: false
            );
    }

    private void OfferToGo(string reasonKey, bool toMainMenu)
    {
        Describe(Text(reasonKey), Speaks(Example.lang.ENGLISH) ? 50 : 60);
        gotherenowButton.hiddenRecursive = false;
        gotherenowtruetomainmenufalsetorewards = toMainMenu;
    }

    private void Describe(string description, float y)
    {
        titleboxCost.hiddenRecursive = titleboxReward.hidden = difficultyText.hidden = sizeText.hidden = true;
        titleboxbigdescription.text = description;
        titleboxbigdescription.localPositionY = y;
        titleboxbigdescription.hidden = false;
    }
}
