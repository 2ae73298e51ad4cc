namespace Quiltara.Game;

// What pressing a picture of the carousel does.
public partial class FrontEnd
{
    private const string ComingSoonKey = "QZcomingsoonMess";

    /// <summary>The main pack opens on the tutorial puzzle's tile.</summary>
    public void MainPuzzleButtonPressed() => OpenOnFirstPuzzle(Packs.Main);

    /// <summary>After Dark, which mirrors the main pack, opens the same way.</summary>
    public void AfterDarkPuzzleButtonPressed() => OpenOnFirstPuzzle(Packs.AfterDark);

    /// <summary>Opens a pack of the unlock chain, or says which pack it waits for.</summary>
    public void RegularFrontEndButtonPressed(int pack)
    {
        if (!RefuseIfLocked(pack))
            OpenPackMap(pack);
    }

    /// <summary>The pack whose completion opens this one.</summary>
    public int FindOpeningPack(int pack) => PackTable.Get(pack).Predecessor;

    /// <summary>Opens the event pack in a slot, if it has been released.</summary>
    public void EventPackPuzzleButtonPressed(int eventpacknum)
    {
        if (eventpacknum >= EventPass.NUMPACKSINTEGRATED)
            return;
        if (eventpacknum < EventPass.comp.HowManyEventPacksVisible())
            gotoeventpackmapscreen(Packs.FirstEvent + eventpacknum);
        else
            ShowLockedPopup(TextHandler.GetString(ComingSoonKey), 0);
    }

    /// <summary>Opens the running event's map from outside the carousel.</summary>
    public void ForceEventMapButtonPressed()
    {
        LetGoOfCarousel();
        var slot = EventPass.comp.WhichPackIsActive();
        xscroll = -slot * RowSpacing;
        EventPackPuzzleButtonPressed(slot);
        eventxscroll = -xscroll;
        PlayerProgress.Setmapxscroll((int)-xscroll);
    }

    /// <summary>Opens a volume (pack 100 to 118), or says what it waits for.</summary>
    public void EncyclopediaPuzzleButtonPressed(int pack)
    {
        comingsoonwhenint = 0;
        if (!IsVolumeLocked(pack))
        {
            gotoencyclopediamapscreen(pack);
            return;
        }

        LockedPopup.hiddenRecursive = false;
        DealwithPadlock(pack - 1);

        var opener = FirstVolumeOfSet(pack);
        var setIsWaiting = opener != null && IsVolumeLocked(opener.Number);
        var previousVolume = pack - Packs.FirstVolume;
        LockedPopupText.text = TextHandler.GetString(setIsWaiting ? ComingSoonKey : $"QZcompenc{previousVolume}Mess");
        if (setIsWaiting && IsComplete(opener!.Predecessor))
            comingsoonwhenint = OpeningTimeOf(opener.ReleaseSet);
    }

    /// <summary>Shows a pack's progress in the locked box, stops the carousel, and returns that progress.</summary>
    public float DealwithPadlock(int pack)
    {
        var share = CompletedShare(pack);
        CarouselRow.FillLockBar(LockedPopupPadlockprogress, share);
        frontendtouch.disabledRecursive = true;
        return share;
    }

    public bool isEncPack2ComingSoon() => isVol5CiCzLocked();

    public bool isEncPack3ComingSoon() => isVol8GLocked();

    public bool isEncPack4ComingSoon() => isVol11KLLocked();

    public bool isEncPack5ComingSoon() => isVol14PLocked();

    public bool isEncPack6ComingSoon() => isVol17SnSzLocked();

    private void PressPack(int pack)
    {
        switch (pack)
        {
            case Packs.FirstTime:
                TutorialPuzzleButtonPressed();
                break;
            case Packs.Main:
                MainPuzzleButtonPressed();
                break;
            case Packs.AfterDark:
                AfterDarkPuzzleButtonPressed();
                break;
            case Packs.Arcade:
                ScrollArcadeToOpenSet();
                QuiltaraArcadeButtonPressed(0);
                break;
            case >= Packs.FirstEvent:
                EventPackPuzzleButtonPressed(pack - Packs.FirstEvent);
                break;
            case >= Packs.FirstVolume:
                EncyclopediaPuzzleButtonPressed(pack);
                break;
            default:
                RegularFrontEndButtonPressed(pack);
                break;
        }
    }

    private bool RefuseIfLocked(int pack)
    {
        if (!IsLockedInCarousel(pack))
            return false;
        SwitchOnLockedPackPopup(PackTable.Get(pack).LockedKey, FindOpeningPack(pack));
        return true;
    }

    private void OpenOnFirstPuzzle(int pack)
    {
        if (RefuseIfLocked(pack))
            return;

        Music.instance.Stop();
        MapFrameHidden(false);
        whichpuzzlepack = pack;
        Grid.comp.gridbackground.textureIndex = PackTable.PictureIndexOf(pack);
        ShowStyleBackground(recentre: false);
        tutorialButtonPressed = gachaButtonPressed = 0;
        SelectTile(PlayerProgress.firstpuzzleX, PlayerProgress.firstpuzzleY);
        if (PlayerProgress.HasPlayerBeatenFirstPuzzle())
            LeaveForMap();
        else
            LeaveForBoard();
    }

    /// <summary>The arcade's list opens at the set after the last one completed.</summary>
    private void ScrollArcadeToOpenSet()
    {
        var set = CardBackgroundYcos.Length - 1;
        while (set > 0 && PlayerProgress.GetGachaSectionsBeaten(set - 1) != 1)
            set--;
        yscroll = yscrollaim = -80 - CardBackgroundYcos[set] + (set == 0 ? 120 : 0);
    }

    /// <summary>The volume whose release time a volume's set waits for; null in the first set, which has none.</summary>
    private static PackInfo? FirstVolumeOfSet(int pack) =>
        PackTable.Volumes.LastOrDefault(volume => volume.ReleaseSet != 0 && volume.Number <= pack);

    private static int OpeningTimeOf(int set) =>
        set switch
        {
            2 => PlayerProgress.EncyclopediaSet2OpenTime,
            3 => PlayerProgress.EncyclopediaSet3OpenTime,
            4 => PlayerProgress.EncyclopediaSet4OpenTime,
            5 => PlayerProgress.EncyclopediaSet5OpenTime,
            _ => PlayerProgress.EncyclopediaSet6OpenTime,
        };
}
