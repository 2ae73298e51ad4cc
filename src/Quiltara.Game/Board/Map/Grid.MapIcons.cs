namespace Quiltara.Game;

// What each tile of the map shows, and the tiles that blink or pulse.
public partial class Grid
{
    private const int RevealSteps = 128;

    private static bool IsFreePlayOn => PlayerProgress.GetFreePlayActive() == 1;

    /// <summary>Gives every tile the icon of its puzzle's state. Completed tiles go; none is made active.</summary>
    public void SetMapModeIconTextures()
    {
        PlayerProgress.suppressbanners = 0;
        bool bought = FindHasBeenBought() == 1;
        for (var puzzle = 0; puzzle < FrontEnd.comp.puzzleMapIconSprites.Length; puzzle++)
        {
            int icon = IconOf(puzzle, bought);
            if (icon == MapIcon.Completed)
                MapTile(puzzle).SetActive(false);
            MapTile(puzzle).ShowFrame(icon);
        }
    }

    /// <summary>One frame of the animation that uncovers a tile just completed; -1 for none.</summary>
    public void SetMapModeIconTextureForReveal(int reveal)
    {
        if (reveal == -1)
            return;
        var tile = MapTile(reveal);
        int step = revealprogressspritestatus += Math.Max(0, (int)(Time.Delta * 60 * 2));
        if (step >= RevealSteps)
        {
            tile.SetActive(false);
            lastpuzzlesolved = -1;
            return;
        }

        // It opens, closes, and opens for good at half the speed.
        int frame = step switch
        {
            < 32 => step / 4,
            < 64 => 15 - step / 4,
            _ => (step - 64) / 8,
        };
        tile.Tint(Color.White);
        tile.ShowFrame(MapIcon.FirstReveal + frame);
        if (viewMode == MapView && NextFrameTurnOnMap == 0 && !MapFrame.hidden)
            tile.SetActive(true);
    }

    /// <summary>Draws the eye to the puzzle on offer, and ends free play when its time is up; once a frame.</summary>
    public void PulseAffordable()
    {
        bool highlighted = IsMapSettled && PulseMapHighlight();
        FrontEnd.comp.highlightflashingpuzzlesprite.SetActive(highlighted);
    }

    /// <summary>Flashes a present on today's free puzzle; once a frame.</summary>
    public void PulseDailyVIPOffer()
    {
        int puzzle = VIPDailyFreePuzzleNumber;
        if (puzzle == -1 || !IsMapSettled || puzzle == validGrids[0])
            return;
        if (VIPDailyFreePuzzlePack != MapPack || MapPack == Packs.FirstTime)
            return;
        // Between presents the tile shows what it is, which is open once its pack is bought.
        MapTile(puzzle)
            .ShowFrame(
                IsOddBeat(2)
                    ? LockedIcon(puzzle, looksOpen: FindHasBeenBought() == 1)
                    : MapIcon.Present(TileDifficulty(puzzle))
            );
    }

    /// <summary>Hides (true) or shows the tokens box, which gives way to the free-play box while that has time left.</summary>
    public void TokensInHUDonoroff(bool flag)
    {
        Tokensbackground.hiddenRecursive = flag;
        if (flag)
            return;
        if (PlayerProgress.GetFreePlayTimeLeft() <= 0 || (!IsFreePlayOn && IsOddBeat(1)))
            FreePlayHUDbackground.hiddenRecursive = true;
        else
            Tokensbackground.hidden = true;
    }

    private static bool IsOddBeat(int beatsPerSecond) => (int)(Time.Elapsed * beatsPerSecond) % 2 == 1;

    private static KvSprite MapTile(int puzzle) => FrontEnd.comp.puzzleMapIconSprites[puzzle];

    private static int TileDifficulty(int puzzle) => TextDataCreator.comp.getDifficulty(puzzle, MapPack);

    private bool IsMapTile(int puzzle) => puzzle >= 0 && puzzle < SizeofPackfromPackNumber(MapPack);

    private static int IconOf(int puzzle, bool bought)
    {
        int status = PlayerProgress.GetStatusOfThisPuzzle(puzzle);
        bool firstTime = MapPack == Packs.FirstTime;
        if (PlayerProgress.IsThisPuzzleLocked(puzzle) || status == -1)
        {
            if (!firstTime)
                return LockedIcon(puzzle, looksOpen: bought);

            // The first-time pack's opening puzzle has no tile, so the next tile is one behind the count.
            bool isNext = puzzle is >= 1 and <= 3 && puzzle == PlayerProgress.GetNumberOfNewFTUESectionsCompleted() - 1;
            return isNext ? MapIcon.FirstTimePlay : MapIcon.FirstTimeLocked;
        }
        return status switch
        {
            PuzzleStatus.NotStarted => firstTime ? MapIcon.FirstTimePlay : MapIcon.Open(TileDifficulty(puzzle)),
            PuzzleStatus.Completed => MapIcon.Completed,
            _ => MapIcon.InProgress(TileDifficulty(puzzle)),
        };
    }

    private static int LockedIcon(int puzzle, bool looksOpen)
    {
        int difficulty = TileDifficulty(puzzle);
        return looksOpen ? MapIcon.Open(difficulty)
            : IsFreePlayOn ? MapIcon.Present(difficulty)
            : MapIcon.Locked(difficulty);
    }

    // Alternates between the tile's own icon and the offer.
    private void FlashOffer(int puzzle, bool looksOpen)
    {
        int icon =
            IsOddBeat(2) ? LockedIcon(puzzle, looksOpen)
            : flashvideopuzzle ? MapIcon.Advert(TileDifficulty(puzzle))
            : MapIcon.QuestionMark(TileDifficulty(puzzle));
        MapTile(puzzle).ShowFrame(icon);
    }

    private void MarkChosenTile()
    {
        int puzzle = validGrids[0];
        if (!IsTitleBoxShown || !IsMapTile(puzzle))
            return;

        // Blinking would give a mosaic's picture away.
        if (MapPack >= Packs.FirstMosaic)
        {
            FlashOffer(puzzle, looksOpen: !PlayerProgress.IsThisPuzzleLocked(puzzle));
            return;
        }
        MapTile(puzzle).SetActive(IsOddBeat(4));
        bool inProgress = PuzzleStatus.IsBeingPlayed(PlayerProgress.GetStatusOfThisPuzzle(puzzle));
        MapTile(puzzle).ShowFrame(inProgress ? MapIcon.InProgress(TileDifficulty(puzzle)) : MapIcon.Selected);
    }

    // Answers whether the highlight shows.
    private bool PulseMapHighlight()
    {
        if (MapPack >= Packs.FirstMosaic && IsTitleBoxShown && IsMapTile(validGrids[0]))
        {
            WobbleHighlightOver(validGrids[0], turnRate: 12, pulseRate: 6, pulseSize: 0.3f);
            return true;
        }
        if (IsFreePlayOn && !IsTitleBoxShown)
            EndFreePlayIfOver();

        int puzzle = highlightaffordablepuzzle;
        if (puzzle == -1 || VIPDailyFreePuzzleNumber != -1 || puzzle == validGrids[0] || MapPack == Packs.FirstTime)
            return false;
        WobbleHighlightOver(puzzle, turnRate: 5, pulseRate: 3, pulseSize: 0.2f);
        FlashOffer(puzzle, looksOpen: FindHasBeenBought() == 1 || !PlayerProgress.IsThisPuzzleLocked(puzzle));
        return !IsTitleBoxShown;
    }

    private static void WobbleHighlightOver(int puzzle, float turnRate, float pulseRate, float pulseSize)
    {
        var tile = MapTile(puzzle).Transform;
        var highlight = FrontEnd.comp.highlightflashingpuzzlesprite.Transform;
        float pulse = Math.Abs(pulseSize * MathF.Sin(pulseRate * Time.Elapsed)) + 0.8f;
        highlight.LocalPosition = tile.LocalPosition with { Z = 0 };
        highlight.LocalRotation = 10 * MathF.Sin(turnRate * Time.Elapsed);
        highlight.LocalScale = new(pulse * tile.LocalScale.X * 0.5f);
    }

    private void EndFreePlayIfOver()
    {
        if (PlayerProgress.HasFreePlayTimeLeft)
            return;
        PlayerProgress.LapseFreePlay();
        SetMapModeIconTextures();
        TokensInHUDonoroff(false);
    }
}
