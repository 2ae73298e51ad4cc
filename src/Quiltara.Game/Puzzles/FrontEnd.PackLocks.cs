namespace Quiltara.Game;

// Which packs and volumes are still locked. The carousel asks every frame, so nothing here allocates.
public partial class FrontEnd
{
    /// <summary>The main pack opens with the first puzzle beaten.</summary>
    public bool IsMainGameLocked() => !PlayerProgress.HasPlayerBeatenFirstPuzzle();

    /// <summary>Summer opens with the first puzzle beaten.</summary>
    public bool IsSummerLocked() => IsThisPackLocked(Packs.Summer);

    /// <summary>Winter opens with the first puzzle beaten.</summary>
    public bool IsWinterLocked() => IsThisPackLocked(Packs.Winter);

    /// <summary>After Dark opens with a configured number of main-pack puzzles.</summary>
    public bool IsAfterDarkLocked() =>
        PlayerProgress.GetNumberOfMainSectionsCompleted() < PlayerProgress.ShowAndUnlockAfterDarkAfterXPuzzlesComplete;

    /// <summary>Pet Store opens when Summer is complete.</summary>
    public bool IsPetStoreLocked() => IsThisPackLocked(Packs.PetStore);

    /// <summary>Restaurant opens when Winter is complete.</summary>
    public bool IsRestaurantLocked() => IsThisPackLocked(Packs.Restaurant);

    /// <summary>New York opens when On the Beach is complete.</summary>
    public bool IsNewYorkLocked() => IsThisPackLocked(Packs.NewYork);

    /// <summary>Paris opens when New York is complete.</summary>
    public bool IsParisLocked() => IsThisPackLocked(Packs.Paris);

    /// <summary>The arcade opens when the whole main stream is complete, and stays open once a card is won.</summary>
    public bool IsGachaLocked()
    {
        if (PlayerProgress.GetNumberOfGachaPuzzlesCompleted() > 0)
            return false;

        var completed = PlayerProgress.GetNumberOfMainSectionsCompleted();
        for (var row = 0; row < PackTable.MainStream.Count; row++)
        {
            var pack = PackTable.MainStream[row].Number;
            if (pack is not (Packs.Main or Packs.Arcade))
                completed += CountCompletedIn(pack);
        }
        return completed < howmanypuzzlesinmainstream();
    }

    /// <summary>Whether a pack of the unlock chain still waits for its predecessor.</summary>
    public bool IsThisPackLocked(int pack)
    {
        if (pack is Packs.Main or Packs.Summer or Packs.Winter)
            return IsMainGameLocked();

        // After Dark, the arcade and the first-time pack stand outside the chain and have rules of their own.
        var previous = Packs.IsTenByTen(pack) ? PackTable.Get(pack).Predecessor : pack - 1;
        var width = finddimensionofpack(previous);
        return CountCompletedIn(previous) < width * width;
    }

    /// <summary>Whether a volume (pack 100 to 118) still waits for the one before it or for its release time.</summary>
    public bool IsVolumeLocked(int pack)
    {
        var volume = PackTable.Get(pack);
        if (volume.Predecessor == Packs.None)
            return false;
        if (CountCompletedIn(volume.Predecessor) < PackTable.SizeOf(volume.Predecessor))
            return true;
        return volume.ReleaseSet != 0 && !TryReleaseVolumeSet(volume.ReleaseSet);
    }

    public bool isVol1ALocked() => IsVolumeLocked(Packs.FirstVolume);

    public bool isVol2BaBhLocked() => IsVolumeLocked(Packs.FirstVolume + 1);

    public bool isVol3BiBzLocked() => IsVolumeLocked(Packs.FirstVolume + 2);

    public bool isVol4CaChLocked() => IsVolumeLocked(Packs.FirstVolume + 3);

    public bool isVol5CiCzLocked() => IsVolumeLocked(Packs.FirstVolume + 4);

    public bool isVol6DLocked() => IsVolumeLocked(Packs.FirstVolume + 5);

    public bool isVol7EFLocked() => IsVolumeLocked(Packs.FirstVolume + 6);

    public bool isVol8GLocked() => IsVolumeLocked(Packs.FirstVolume + 7);

    public bool isVol9HLocked() => IsVolumeLocked(Packs.FirstVolume + 8);

    public bool isVol10IJLocked() => IsVolumeLocked(Packs.FirstVolume + 9);

    public bool isVol11KLLocked() => IsVolumeLocked(Packs.FirstVolume + 10);

    public bool isVol12MLocked() => IsVolumeLocked(Packs.FirstVolume + 11);

    public bool isVol13NOLocked() => IsVolumeLocked(Packs.FirstVolume + 12);

    public bool isVol14PLocked() => IsVolumeLocked(Packs.FirstVolume + 13);

    public bool isVol15QRLocked() => IsVolumeLocked(Packs.FirstVolume + 14);

    public bool isVol16SaSmLocked() => IsVolumeLocked(Packs.FirstVolume + 15);

    public bool isVol17SnSzLocked() => IsVolumeLocked(Packs.FirstVolume + 16);

    public bool isVol18TLocked() => IsVolumeLocked(Packs.FirstVolume + 17);

    public bool isVol19UZLocked() => IsVolumeLocked(Packs.FirstVolume + 18);

    private bool TryReleaseVolumeSet(int set)
    {
        int releaseTime = PlayerProgress.GetEncyclopediaSetOpenTime(set);
        if (releaseTime == 0)
            return true;
        if (unchecked(FindADateHourMinuteSecondTimeStampForNow() - releaseTime) < 0)
            return false;

        // The player may be watching the countdown on the locked popup at this very moment.
        PlayerProgress.SetEncyclopediaSetOpenTimeToZero(set);
        LockedPopup.hiddenRecursive = true;
        frontendtouch.disabledRecursive = false;
        return true;
    }
}
