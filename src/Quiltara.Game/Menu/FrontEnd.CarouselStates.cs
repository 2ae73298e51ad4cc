namespace Quiltara.Game;

// Keeping the carousel in line with the selected stream and the player's progress.
public partial class FrontEnd
{
    private const float PictureFramesPerSecond = 14.29f;

    /// <summary>Each row's name has its own colour, whatever the stream; the letters are explained below.</summary>
    private const string LabelColours =
        "troc"
        + "gprgpbgrgb"
        + "crpogrmpog"
        + "rmgromgrop"
        + "grpogrgpom"
        + "rpgbopmgpo"
        + "grbomgobgr"
        + "pobgpbgpbr"
        + "gpob"
        + "bpop";

    /// <summary>The clock of the carousel's and the arcade's animations, in frames from 0 up to 12.</summary>
    public float packpicanimcount;

    /// <summary>
    /// Hides the carousel, or shows it and refreshes every row. <paramref name="alterxscroll"/> scrolls it back to
    /// where the player left it.
    /// </summary>
    public void setStartMenuItemsHidden(bool state, bool alterxscroll)
    {
        frontendtouch.hiddenRecursive = state;
        Grid.comp.lastpuzzlesolved = -1;
        WriteStreamCounters();
        CardCollectionContainer.hiddenRecursive = true;
        gachatouch.disabledRecursive = true;
        if (state)
        {
            // A glide left running would carry the carousel on past where the save and the way back put it.
            xscrollspeed = 0;
            HideGarlands();
            HideTouchToPlayPrompt();
        }

        var shownRows = state ? 0 : RowsInStream();
        NavigationPane.hidden = state;
        foreach (var row in Rows)
        {
            var hidden = row.Index >= shownRows;
            row.Picture.hiddenRecursive = hidden;
            navigationbars[row.Index].hidden = hidden;
            if (!hidden)
                RefreshRow(row);
        }
        QZCLPicture.hidden = state || streamselected != StreamType.STANDARD;

        AllFrontEndMainButtonsToWhite();
        if (alterxscroll)
            xscroll = -returnxco;
        if (!state)
            SetNavigationBarTextureIndices();
        UpdateFrontEndAnimatedButtons(0);
    }

    /// <summary>Gives every dot its state and every locked pack its locked look.</summary>
    public void SetNavigationBarTextureIndices()
    {
        foreach (var row in Rows)
        {
            using var scope = WithCurrentPack(PackInRow(row.Index));
            DealWithPacksLock();
        }
    }

    /// <summary>Sets the current pack's dot and, if it is locked, its locked look.</summary>
    public void DealWithPacksLock()
    {
        var pack = whichpuzzlepack;
        var row = RowOf(pack);
        var dot = DotStateOf(pack);
        navigationbars[row.Index].textureIndex = (int)dot;
        if (dot == DotState.Locked)
            row.ShowLocked(FirstFrameOf(pack), lightcyan, ShareTowardsUnlocking(pack));
    }

    /// <summary>Moves every picture, sticker and padlock to an animation frame from 0 to 11.</summary>
    public void UpdateFrontEndAnimatedButtons(int frame)
    {
        foreach (var row in Rows)
            TexturesForButtons(row, frame);
        QZCLPicture.textureIndex = frame;
        HideAccountButtons();
    }

    /// <summary>Advances <see cref="packpicanimcount"/> by one frame's time.</summary>
    public void StepPictureAnimation()
    {
        packpicanimcount += PictureFramesPerSecond * Time.Delta;
        if (packpicanimcount is >= CarouselRow.LockedFrame or < 0)
            packpicanimcount = 0;
    }

    /// <summary>Whether the carousel shows a pack as locked. Asking about a volume that is due releases it.</summary>
    public bool IsLockedInCarousel(int pack) =>
        pack switch
        {
            Packs.FirstTime or Packs.FirstEvent => false,
            Packs.AfterDark => IsAfterDarkLocked(),
            Packs.Arcade => IsGachaLocked(),
            > Packs.FirstEvent => pack - Packs.FirstEvent >= EventPass.comp.HowManyEventPacksVisible(),
            >= Packs.FirstVolume => IsVolumeLocked(pack),
            _ => IsThisPackLocked(pack),
        };

    private void TexturesForButtons(CarouselRow row, int frame)
    {
        var pack = PackInRow(row.Index);
        var isLocked = IsLockedInCarousel(pack);
        if (row.LooksLocked && !isLocked)
        {
            // A timed volume or an event pack has opened while the player looks at it.
            row.Picture.hiddenRecursive = false;
            RefreshRow(row);
            navigationbars[row.Index].textureIndex = (int)DotStateOf(pack);
        }
        row.Animate(FirstFrameOf(pack), frame, isLocked, IsNew(pack));
    }

    /// <summary>The event stream shows the next pack too, still locked.</summary>
    private int RowsInStream() =>
        streamselected switch
        {
            StreamType.ENCYCLOPEDIA => Packs.VolumeCount,
            StreamType.EVENT => Math.Min(EventPass.comp.HowManyEventPacksVisible() + 1, EventPass.NUMPACKSINTEGRATED),
            _ => CarouselRows,
        };

    private void RefreshRow(CarouselRow row)
    {
        var pack = PackTable.Get(PackInRow(row.Index));
        var nameKey = pack.Kind == PackKind.Event ? $"QZ{pack.Word}Mess" : pack.NameKey;
        row.ShowName(TextHandler.GetString(nameKey), LabelColourOf(row.Index));
        if (row.Index == TutorialRow)
            tutorialoutoftext.hidden = pack.Number != Packs.FirstTime;

        if (pack.Number == Packs.FirstTime)
            ShowTutorialProgress(row);
        else
            row.ShowProgress(SolvedIn(pack.Number), pack.Size, VolumeStateOf(pack));
    }

    private void ShowTutorialProgress(CarouselRow row)
    {
        var (solved, size) = (PlayerProgress.HasPlayerBeatenFirstPuzzle() ? 1 : 0, 1);
        if (PlayerProgress.IsUsingNewFTUE())
        {
            // The introductory puzzle and the first tile count as one.
            var done = PlayerProgress.GetNumberOfNewFTUESectionsCompleted();
            (solved, size) = (done < 2 ? done : done - 1, PackTable.SizeOf(Packs.FirstTime));
        }
        row.ShowProgress(solved, size);
        tutorialoutoftext.textureIndex = size;
    }

    private void HideTouchToPlayPrompt()
    {
        BigHand.hiddenRecursive = true;
        if (Grid.comp.doingnewFTUE != 0)
            return;
        var guide = NewFTUE.comp;
        guide.newftueduck.hiddenRecursive = true;
        guide.newftuenextbutton.hiddenRecursive = true;
        guide.newftuesmalltextbox.hiddenRecursive = true;
    }

    private CarouselRow.VolumeState? VolumeStateOf(PackInfo pack) =>
        pack.Kind != PackKind.Encyclopedia ? null
        : IsComplete(pack.Number) ? CarouselRow.VolumeState.Complete
        : IsVolumeLocked(pack.Number) ? CarouselRow.VolumeState.Locked
        : CarouselRow.VolumeState.Open;

    private DotState DotStateOf(int pack) =>
        pack == Packs.FirstTime ? (PlayerProgress.HasPlayerBeatenFirstPuzzle() ? DotState.Complete : DotState.New)
        : IsLockedInCarousel(pack) ? DotState.Locked
        : IsNew(pack) ? DotState.New
        : IsComplete(pack) ? DotState.Complete
        : DotState.InProgress;

    private float ShareTowardsUnlocking(int pack) =>
        pack == Packs.Arcade
            ? Math.Min(1, (float)PlayerProgress.GetQuickHowManyComplete() / howmanypuzzlesinmainstream())
            : CompletedShare(FindOpeningPack(pack));

    private static float CompletedShare(int pack) => pack == Packs.None ? 0 : (float)SolvedIn(pack) / PuzzlesIn(pack);

    private static int SolvedIn(int pack) =>
        pack == Packs.Arcade
            ? PlayerProgress.GetNumberOfGachaPuzzlesCompleted()
            : PlayerProgress.GetNumberOfSectionsCompleted(pack);

    private static int PuzzlesIn(int pack) =>
        pack == Packs.Arcade ? PlayerProgress.ArcadeCards : PackTable.SizeOf(pack);

    private static bool IsComplete(int pack) => SolvedIn(pack) >= PuzzlesIn(pack);

    // The tutorial's puzzle is one of the main pack's.
    private static bool IsNew(int pack) => SolvedIn(pack) < (pack == Packs.Main ? 2 : 1);

    private static Color LabelColourOf(int row) =>
        LabelColours[row] switch
        {
            't' => Palette.DeepTeal,
            'r' => Palette.DeepCoral,
            'o' => Palette.DeepGold,
            'c' => Palette.Teal,
            'g' => Palette.DeepGreen,
            'p' => Palette.Plum,
            'b' => Palette.Blue,
            _ => Palette.Rose,
        };
}
