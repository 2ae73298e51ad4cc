namespace Quiltara.Engine;

/// <summary>
/// The pictures of the pages that the last frames showed, each with when it reached the screen, kept while the hand is
/// busy: a press is aimed at the page that the hand saw when it pressed, and one made before the page now under it
/// was shown was meant for the page that went.
/// </summary>
public static partial class Input
{
    // How many of the last pages that were shown are kept, each with when it was first shown.
    private const int PagesKept = 4;

    // The pages of the last few frames, with when each reached the screen; and pictures to take them with again.
    private static readonly List<(double Shown, PagePicture Picture)> shownPages = [];
    private static readonly Stack<PagePicture> spareSnapshots = [];
    private static int mostTakers;

    /// <summary>
    /// Takes a picture of what a press would act on now: the page, and where each control that takes presses lies.
    /// Asked of a point, the picture names what a press there reaches. A press that comes within the double-click time
    /// and reach of the last click that was heard is given to nobody when the page at its point is no longer the one
    /// that the click found: the click closed, opened or changed it, and the press was meant for the page that went.
    /// </summary>
    public static Func<Func<Vector2, int>>? TakePagePicture { get; set; }

    /// <summary>As <see cref="TakePagePicture"/>, into a picture that is taken again: for every frame while the hand is busy.</summary>
    public static Action<PagePicture>? RetakePagePicture { get; set; }

    /// <summary>
    /// For the engine, once a frame has been drawn: it reached the screen at <paramref name="seconds"/>, on the clock
    /// of the events. The page that it showed is kept for a while, so that a press that the hand made before a later
    /// page was shown can be told from one aimed at that page. The pictures are taken again, not made anew.
    /// </summary>
    internal static void FrameShown(double seconds)
    {
        NoteTakersFrameShown(seconds);
        if (RetakePagePicture is not { } retake)
        {
            ForgetShownPages();
            return;
        }
        // A new picture has room for the most controls yet seen, so that no kept one grows later, mid-game.
        var picture = spareSnapshots.TryPop(out var spare) ? spare : new PagePicture(mostTakers);
        retake(picture);
        mostTakers = Math.Max(mostTakers, picture.Takers.Count);
        // A frame that shows the page as it was adds nothing: what counts is when each page was first shown.
        if (shownPages.Count > 0 && picture.IsLike(shownPages[^1].Picture))
        {
            spareSnapshots.Push(picture);
            return;
        }
        if (shownPages.Count == PagesKept)
        {
            spareSnapshots.Push(shownPages[0].Picture);
            shownPages.RemoveAt(0);
        }
        shownPages.Add((seconds, picture));
    }

    private static void ForgetShownPages()
    {
        foreach (var (_, picture) in shownPages)
            spareSnapshots.Push(picture);
        shownPages.Clear();
    }

    // A new launch begins with no pictures, so that none sized for another game's pages is taken again.
    private static void ForgetEveryPage()
    {
        shownPages.Clear();
        spareSnapshots.Clear();
        mostTakers = 0;
    }

    /// <summary>
    /// The page that the hand saw when it pressed at <paramref name="seconds"/>, where a later one has been shown since:
    /// the press was aimed at that page, not at the one now under it. Null where the hand saw the latest page. For a
    /// press older than every page kept, the oldest: the page under it has changed at least since then.
    /// </summary>
    private static PagePicture? PageSeenAt(double seconds)
    {
        if (shownPages.Count < 2 || seconds >= shownPages[^1].Shown)
            return null;
        for (var index = shownPages.Count - 2; index > 0; index--)
        {
            if (shownPages[index].Shown <= seconds)
                return shownPages[index].Picture;
        }
        return shownPages[0].Picture;
    }
}
