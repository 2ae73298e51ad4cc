/*
 * Takes the player into the arcade and runs its screen frame by frame. QuiltaraArcadeButtonPressed
 * clears leftover state and requests the screen; setupGachaSelection shows it and dresses the
 * machines through ShowMachines. UpdateArcade then does a frame's work in a fixed order: capsule,
 * machines, scrolling, and last whatever is placed by the scroll. The shared yscroll drives that
 * placing, and gachapressed decides whether the list glides to a chosen machine or scrolls freely.
 */
namespace Quiltara.Game;

// Entering the arcade, and its work in each frame.
public partial class FrontEnd
{
    private const float ArcadeScrollEnd = 8154;
    private const float ArcadeGlideAcceleration = 80;

    /// <summary>The header's picture also closes the list, this far below.</summary>
    private const float ArcadeHeaderToFooter = 9290;

    private static readonly Color LockedSetShadow = new(189 / 255f, 206 / 255f, 221 / 255f, 1);

    /// <summary>Enters the arcade, or says why it is locked. A time other than 0 starts a won card's fly-in.</summary>
    public void QuiltaraArcadeButtonPressed(float ct)
    {
        CardCollectionPopupOKButton.disabled = CardCollectionPopupBackButton.disabled = false;
        if (IsGachaLocked())
        {
            gachaPicture.colour = Color.White;
            int completed = PackTable
                .MainStream.Where(pack => pack.Number != Packs.Arcade)
                .Sum(pack => CountCompletedIn(pack.Number));
            // The bar's share needs the cast to stay a fraction: 30 puzzles of 120 give 0.25.
            ShowLockedPopup(
                TextHandler.GetString("QZcompleteallMess"),
                (float)completed / howmanypuzzlesinmainstream()
            );
            return;
        }

        // Any value but 0 sets ControlGachaPictureReward going, and the list must then stand at
        // the machine that was played, where the card's set has sprites.
        ControlGachaRewardCount = ct;
        if (ct != 0)
            ReturnToRecordedMachine();
        Music.instance.Stop();

        var grid = Grid.comp;
        grid.gridX = grid.gridY = grid.validGrids[0] = 0;
        RequestScreen(Example.GACHA_SELECTION);
        Info.comp.UpDateProgressText();
        grid.viewMode = grid.viewModeAim = Grid.MapView;
        grid.viewModeChangedFlag = true;

        // A popup or capsule left from an earlier visit would go on running in UpdateArcade, so
        // both are set back to idle.
        gachapressed = false;
        gachacapsuleanimation = 0;
        animatedcapsule.hiddenRecursive = true;
        ForceGachaGraphicsUpdate();
        grid.SetgridContainerHiddenRecursive(true);
        grid.navButtonsContainer.hiddenRecursive = true;
        puzzleBackgroundContainer.hiddenRecursive = true;

        PlayerProgress.Setmapxscroll((int)-xscroll);
        ShowPauseOrSaleButton();
        Sfx.instance.Play("select");
        grid.SwitchOffMapSprites();
    }

    /// <summary>Shows the arcade, with the offer to continue if a card's puzzle is unfinished.</summary>
    public void setupGachaSelection()
    {
        SetpuzzleMapContainerHiddenRecursive(true);
        puzzleBackgroundContainer.hiddenRecursive = true;
        Grid.comp.setViewMode(1, 1);
        setStartMenuItemsHidden(true, true);
        LockTopBar(bar: true, pause: false);

        CardCollectionContainer.hiddenRecursive = false;
        CardCollectionPopup.hiddenRecursive = true;
        animatedcapsule.hidden = gachacapsuleanimation == 0;
        gachatouch.disabledRecursive = false;
        // Comes before the check below, since IsArcadePuzzleUnfinished is valid only with the
        // arcade flag set.
        gachaButtonPressed = 1;
        if (IsArcadePuzzleUnfinished)
            OpenContinuePopup();
        ShowMachines(restart: true);
    }

    /// <summary>Dresses each machine as usable or locked, from the cards won; a running machine runs on unless restarted.</summary>
    public void ShowMachines(bool restart)
    {
        PlayerProgress.CalculateGachaSectionsBeaten();
        for (var set = 0; set < ArcadeSets; set++)
        {
            bool usable = IsMachineUsable(set);
            CardTokens[set].hiddenRecursive = !usable;
            var machine = CardGachaMachines[set];
            // A usable machine in mid-run keeps its frame. One just unlocked must be put to rest
            // here, as AnimateMachines passes over the locked frame.
            if (restart || !usable || machine.textureIndex == MachineFrames.Locked)
                machine.textureIndex = usable ? MachineFrames.Rest : MachineFrames.Locked;
            // The open panels come first in the picture list and the locked ones after, so set 3
            // shows picture 3 or 21.
            CardBackgrounds[set].textureIndex = usable ? set : ArcadeSets + set;
            CardTitlesShadowText[set].colour = usable ? ArcadeSet.All[set].TitleShadow : LockedSetShadow;
        }

        // The card being played for may have arrived from the other device. Its offer to continue goes whole: its OK
        // would otherwise charge for a new card under the old words.
        if (!restart && IsContinueOfferShowing && !IsArcadePuzzleUnfinished)
        {
            CardCollectionPopup.hiddenRecursive = true;
            gachapressed = false;
            gachatouch.disabledRecursive = false;
        }
    }

    /// <summary>
    /// OpenContinuePopup hides the back button while the popup shows, which tells its offer from a
    /// machine's popup.
    /// </summary>
    private bool IsContinueOfferShowing =>
        !CardCollectionPopup.hidden && CardCollectionPopupBackButton.hidden && gachacapsuleanimation == 0;

    private static bool IsSetComplete(int set) => PlayerProgress.GetGachaSectionsBeaten(set) == 1;

    /// <summary>
    /// Each later machine waits for the set before it; testing 0 first keeps set - 1 from reaching
    /// -1.
    /// </summary>
    private static bool IsMachineUsable(int set) => set == 0 || IsSetComplete(set - 1);

    /// <summary>
    /// Position and aim are set alike and the speed cleared, so the list stands there at once with
    /// no glide left over.
    /// </summary>
    private void ReturnToRecordedMachine()
    {
        yscroll = yscrollaim = PlayerProgress.GetGachaYscroll();
        yscrollspeed = 0;
        gachabuttontouchnum = PlayerProgress.GachaWhichButtonTouchNum;
    }

    private void UpdateArcade()
    {
        AnimateCapsule();

        // The capsule may just have opened a puzzle, and the cards must not come back over it.
        if (Example.newGameStatus != Example.GACHA_SELECTION)
            return;

        AnimateMachines();
        if (gachapressed)
        {
            SlideMachinePopupIn();
            GlideToMachine();
        }
        else if (!touchingscroll)
            ScrollGlide.Step(ref yscroll, ref yscrollspeed);
        yscroll = Math.Clamp(yscroll, 0, ArcadeScrollEnd);

        // One picture serves both ends of the list. At scroll 1000 it is the header at 1504; past
        // 1496 it jumps below, so at the end, 8154, it stands at -632.
        float headerY = yscroll + ArcadeHeaderY;
        BackgroundCardCollection.localPositionY = headerY > 2000 ? headerY - ArcadeHeaderToFooter : headerY;
        for (var set = 0; set < ArcadeSets; set++)
            CardBackgrounds[set].localPositionY = yscroll + CardBackgroundYcos[set];
        CalculateGachaCardSprites(yscroll);
        // Must follow the card sprites' placing, because the flight aims at the place its card's
        // sprite was just given.
        ControlGachaPictureReward();
    }

    private void AnimateMachines()
    {
        // Machines step only when the whole part of packpicanimcount changes, not in each frame,
        // while their delays fall all the time.
        int frameBefore = (int)packpicanimcount;
        StepPictureAnimation();
        for (var set = 0; set < ArcadeSets; set++)
        {
            CardGachaMachinesAnimDelay[set] -= Time.Delta;
            if ((int)packpicanimcount != frameBefore && CardGachaMachines[set].textureIndex != MachineFrames.Locked)
                CardGachaMachines[set].textureIndex = NextMachineFrame(set);
        }
    }

    private int NextMachineFrame(int set)
    {
        int frame = CardGachaMachines[set].textureIndex;
        int rest = IsSetComplete(set) ? MachineFrames.GoldRest : MachineFrames.Rest;
        if (ControlGachaRewardCount != 0)
            return rest;
        // A run ends on the last frame of a block of RunLength, that is RunLength - 1 or 2 *
        // RunLength - 1, and falls back to rest. This comes before the waiting test, so a run
        // under way finishes even with the popup open.
        if (frame is not (MachineFrames.Rest or MachineFrames.GoldRest))
            return (frame + 1) % MachineFrames.RunLength == 0 ? rest : frame + 1;
        if (CardGachaMachinesAnimDelay[set] >= 0 || gachapressed || gachacapsuleanimation != 0)
            return rest;

        // About 2 to 3 seconds, counted from the start of this run.
        CardGachaMachinesAnimDelay[set] = TextDataCreator.GetIntRandomRange(200, 300) / 100f;
        return rest + 1;
    }

    private void GlideToMachine()
    {
        // Noted before the step, so that passing the aim can be recognised afterwards. At the aim
        // itself the step goes down and is put straight back, which keeps the list still.
        bool down = yscroll < yscrollaim;
        yscroll += ScrollGlide.Accelerate(ref yscrollspeed, down ? ArcadeGlideAcceleration : -ArcadeGlideAcceleration);
        if (down ? yscroll >= yscrollaim : yscroll <= yscrollaim)
            (yscroll, yscrollspeed) = (yscrollaim, 0);
    }
}
