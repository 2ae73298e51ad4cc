namespace Quiltara.Game;

// When the gallery, the encyclopedia with its timed sets, and the After Dark pack become available.
public static partial class PlayerProgress
{
    private const int EncyclopediaSetDelay = 14 * Day;

    /// <summary>The gallery has been earned. It is worked out at start-up and after a cloud merge.</summary>
    public static bool IsGalleryOpen;

    /// <summary>The front-end time stamp at which the set's first volume opens; 0 when it is not waiting.</summary>
    public static int EncyclopediaSet2OpenTime,
        EncyclopediaSet3OpenTime,
        EncyclopediaSet4OpenTime,
        EncyclopediaSet5OpenTime,
        EncyclopediaSet6OpenTime;

    /// <summary>Opens the gallery once the main pack or a seasonal pack is complete.</summary>
    public static void CalculateIfGalleryButtonIsAvailable()
    {
        IsGalleryOpen = IsGalleryOpen || IsComplete(Packs.Main) || IsComplete(Packs.Summer) || IsComplete(Packs.Winter);

        static bool IsComplete(int pack) => GetNumberOfSectionsCompleted(pack) == PacksByNumber[pack].Count;
    }

    public static bool IsGalleryButtonAvailable() => AllowGallery && IsGalleryOpen;

    /// <summary>Whether the encyclopedia's button shows, open or not.</summary>
    public static bool IsEncyclopediaVisibleToPlayer() => GetQuickHowManyComplete() > EncyclopediaAppearsAfter;

    /// <summary>Whether the encyclopedia can be entered.</summary>
    public static bool IsEncyclopediaAvailableToPlayer() =>
        Popup.comp.GetTotalNumberOfPuzzlesBeaten() > EncyclopediaOpenAfter;

    /// <summary>Whether the After Dark pack shows, open or not.</summary>
    public static bool AfterDarkPackAvailable() =>
        GetNumberOfMainSectionsCompleted() >= ShowLockedAfterDarkAfterXPuzzlesComplete;

    /// <summary>The open time of an encyclopedia set, 2 to 6.</summary>
    public static int GetEncyclopediaSetOpenTime(int set) => EncyclopediaSetOpenTime(set);

    /// <summary>Makes an encyclopedia set, 2 to 6, open a fortnight from now.</summary>
    public static void SetEncyclopediaSetOpenTime(int set) =>
        Store(
            ref EncyclopediaSetOpenTime(set),
            FrontEnd.comp.FindADateHourMinuteSecondTimeStampForNow() + EncyclopediaSetDelay
        );

    /// <summary>Ends the wait of an encyclopedia set, 2 to 6.</summary>
    public static void SetEncyclopediaSetOpenTimeToZero(int set) => Store(ref EncyclopediaSetOpenTime(set), 0);

    // The wait runs from the volume's last completion but one, so finishing the volume does not start it again.
    private static void DelayNextEncyclopediaSet(PackProgress completedIn)
    {
        if (
            Packs.IsVolume(completedIn.Number)
            && PackTable.Find(completedIn.Number + 1) is { ReleaseSet: > 0 } next
            && completedIn.CountCompleted() < completedIn.Count
        )
            SetEncyclopediaSetOpenTime(next.ReleaseSet);
    }

    private static ref int EncyclopediaSetOpenTime(int set)
    {
        switch (set)
        {
            case 2:
                return ref EncyclopediaSet2OpenTime;
            case 3:
                return ref EncyclopediaSet3OpenTime;
            case 4:
                return ref EncyclopediaSet4OpenTime;
            case 5:
                return ref EncyclopediaSet5OpenTime;
            case 6:
                return ref EncyclopediaSet6OpenTime;
            default:
                throw new ArgumentOutOfRangeException(nameof(set));
        }
    }
}
