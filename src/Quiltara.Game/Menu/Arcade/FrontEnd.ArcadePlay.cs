namespace Quiltara.Game;

// Playing a machine: its popup, the capsule, the payment and the card's puzzle.
public partial class FrontEnd
{
    private const int CapsuleFrames = 12;

    // Seconds into the capsule's animation.
    private const float CapsuleAppears = 1;
    private const float CapsuleFanfare = 1.5f;
    private const float CapsuleEnds = 5;

    /// <summary>
    /// What the player agreed to at OK: the machine, its price and its cards. The capsule plays this, whatever ends or
    /// is tapped while it is on its way.
    /// </summary>
    private ArcadePlay agreedArcadePlay;

    // The price that the machine's popup shows, which its OK charges, even if free play has ended meanwhile.
    private int machinePopupPrice;

    /// <summary>Valid while the arcade flag is set, which has the store answer for the arcade's puzzle.</summary>
    private static bool IsArcadePuzzleUnfinished => PlayerProgress.GetStatusOfThisPuzzle(0) == PuzzleStatus.InProgress;

    /// <summary>Takes the payment, draws a card and opens its puzzle.</summary>
    public void PlayGachaPuzzleButtonPressed()
    {
        var play = agreedArcadePlay;
        PlayerProgress.SetTokens(Math.Max(0, PlayerProgress.Tokens - play.Price));
        gachabuttontouchnum = play.Set;
        int card = DrawCard(play.FirstCard, play.EndCard);
        OpenArcadePuzzle(ArcadeSet.Deck[card].Pack, ArcadeSet.Deck[card].Puzzle, card);
    }

    /// <summary>Reopens the unfinished arcade puzzle, which is paid for already.</summary>
    public void ContinueWithGachaPuzzleButtonPressed() =>
        OpenArcadePuzzle(
            PlayerProgress.GachaWhichPuzzlePack,
            PlayerProgress.GachaWhichPuzzle,
            PlayerProgress.GachaCardNum
        );

    // The list cannot scroll the first machine down to where the others stop.
    private static float MachinePopupY(int set) => set == 0 ? 20 : -100;

    private void OpenMachinePopup(int set)
    {
        gachapressed = true;
        yscrollaim = MachinePopupY(set) + 20 - CardBackgroundYcos[set];
        yscrollspeed = 0;
        CardCollectionPopup.hiddenRecursive = false;
        CardCollectionPopup.localPosition = new(700, MachinePopupY(set));
        CardCollectionPopuponcontrol = 1;
        CardCollectionPopupOKButton.disabled = CardCollectionPopupBackButton.disabled = false;
        machinePopupPrice = PlayerProgress.GetGachaPrice(set);
        CardCollectionPopupText.text =
            PlayerProgress.GetFreePlayActive() == 1
                ? TextHandler.GetString("QZFreePlayMess")
                : $"{machinePopupPrice} {TextHandler.GetString("QZTokensToPlayMess")}";

        firstcardinthiscollection = numberofcardsperset.Take(set).Sum();
        lastcardinthiscollection = firstcardinthiscollection + numberofcardsperset[set];
    }

    // No new card is dealt before the last one's puzzle is solved, so this popup has no way out.
    private void OpenContinuePopup()
    {
        CardCollectionPopup.hiddenRecursive = false;
        CardCollectionPopupBackButton.hidden = true;
        gachatouch.disabledRecursive = true;
        whichpuzzlepack = PlayerProgress.GachaWhichPuzzlePack;
        Grid.comp.validGrids[0] = PlayerProgress.GachaWhichPuzzle;
        ReturnToRecordedMachine();
        CardCollectionPopup.localPosition = new(85, MachinePopupY(gachabuttontouchnum));
        CardCollectionPopupText.text = TextHandler.GetString("continuepuzzleMess");
        CardCollectionPopupText.localPositionY = 100;
    }

    // The popup waits off screen for a third of a second while the list glides.
    private void SlideMachinePopupIn()
    {
        CardCollectionPopuponcontrol = Math.Max(0, CardCollectionPopuponcontrol - 2 * Time.Delta);
        float slide = 1 - Math.Min(1, 3 * CardCollectionPopuponcontrol);
        CardCollectionPopup.localPositionX = 650 - 800 * MathF.Sin(MathF.PI / 4 * slide);
    }

    private void CloseMachinePopup()
    {
        PressFeedback();
        CardCollectionPopup.hiddenRecursive = true;
        gachapressed = false;
    }

    private void ConfirmMachinePopup()
    {
        CloseMachinePopup();
        Sfx.instance.Play("select");
        gachaButtonPressed = 1;
        if (IsArcadePuzzleUnfinished)
        {
            ContinueWithGachaPuzzleButtonPressed();
            return;
        }

        int set = gachabuttontouchnum;
        agreedArcadePlay = new(set, machinePopupPrice, firstcardinthiscollection, lastcardinthiscollection);
        if (PlayerProgress.Tokens < agreedArcadePlay.Price)
        {
            Popup.comp.OpenAtOnce(Popup.popupid.NOT_ENOUGH_TOKENS);
            return;
        }
        CardGachaMachines[set].textureIndex = IsSetComplete(set)
            ? MachineFrames.GoldDispensing
            : MachineFrames.Dispensing;
        gachatouch.disabledRecursive = true;
        gachacapsuleanimation = 0.001f;
        Sfx.instance.Play("notification");
    }

    private void AnimateCapsule()
    {
        float before = gachacapsuleanimation;
        if (before != 0)
            gachacapsuleanimation += Time.Delta;
        float time = gachacapsuleanimation;
        if (before <= CapsuleFanfare && time > CapsuleFanfare)
            Sfx.instance.Play("fanfare1");

        animatedcapsule.hidden = time is <= CapsuleAppears or > CapsuleEnds;
        if (time > CapsuleEnds)
            PlayGachaPuzzleButtonPressed();
        else if (time > CapsuleAppears)
            PlaceCapsule(time);
    }

    // It opens beside the machine, swells, moves to the middle and then fills the screen.
    private void PlaceCapsule(float time)
    {
        float moving = Math.Max(0, time - 2.25f);
        float swelling = Math.Max(0, time - 1.25f);
        float scale = Math.Min(14, ArcadeScale + 5 * moving + 5 * swelling) + 50 * Math.Max(0, time - 3);
        float travel = 300 * moving / 182;
        animatedcapsule.textureIndex = Math.Min((int)(8 * (time - CapsuleAppears)), CapsuleFrames - 1);
        animatedcapsule.Scaled(Math.Min(scale, 100)).localPosition = new(
            Math.Min(0, 182 * travel - 182),
            gachabuttontouchnum == 0 ? Math.Max(-90, 20 - 90 * travel) : Math.Min(-90, 70 * travel - 160)
        );
    }

    // From a random card on to the first one not yet won; a complete set deals a duplicate.
    private static int DrawCard(int first, int end)
    {
        int count = end - first;
        int start = TextDataCreator.GetIntRandomRange(0, count) % count;
        return Enumerable
            .Range(start, count)
            .Select(step => first + step % count)
            .FirstOrDefault(card => !PlayerProgress.IsThisGachaPuzzleBeaten(card), first + start);
    }

    private readonly record struct ArcadePlay(int Set, int Price, int FirstCard, int EndCard);

    private void OpenArcadePuzzle(int pack, int puzzle, int card)
    {
        Music.instance.Stop();
        CardCollectionContainer.hiddenRecursive = true;
        gachatouch.disabledRecursive = true;
        ForceGachaGraphicsUpdate();

        var grid = Grid.comp;
        grid.gridbackground.textureIndex = 0;
        ShowStyleBackground(recentre: false);
        grid.AdjustVisualStyle();
        (whichpuzzlepack, grid.validGrids[0]) = (pack, puzzle);
        PlayerProgress.SetGachaInProgress(pack, puzzle, (int)yscroll, gachabuttontouchnum, card);
        Info.comp.UpDateProgressText();
        Titles.comp.updateGridTitles();

        (tutorialButtonPressed, gachaButtonPressed) = (0, 1);
        RequestScreen(Example.PLAYING_GAME);
        grid.SwitchOffMapSprites();
    }
}
