using static Quiltara.Game.EventPass;

namespace Quiltara.Game;

/// <summary>
/// What the event pass and the mosaic pass share: stars that climb 25 levels, each with a regular and a premium card.
/// </summary>
public abstract partial class StarPass : Component
{
    public const int Levels = 25;
    public const int LastLevel = Levels - 1;

    /// <summary>A pass is for players who have solved this many puzzles of the standard packs.</summary>
    public const int PuzzlesToQualify = 100;

    /// <summary>The stars that each level takes; the last entry is out of reach.</summary>
    public static readonly int[] starsforlevel = [.. Enumerable.Range(3, Levels), 10000];

    /// <summary>The pass that the event pages serve: a mosaic takes the event's place while it runs.</summary>
    public static StarPass Running =>
        MosaicEventPass.comp.IsAMosaicEventActive() ? MosaicEventPass.comp : EventPass.comp;

    /// <summary>Whether it runs, or is in its grace period, for this player. The first true answer admits the player.</summary>
    public abstract bool IsActive { get; }

    public abstract PassWindow Window { get; }

    /// <summary>The stars banked in the running event.</summary>
    public abstract int StarsHeld { get; set; }

    /// <summary>The stars that the progress bar has counted up so far.</summary>
    public abstract int StarsDisplayed { get; set; }

    /// <summary>Whether the running pack's premium stream has been bought.</summary>
    public abstract bool IsPremium { get; }

    public abstract bool IsBonusPrizeCollected { get; }

    public abstract IReadOnlyList<RewardStructure> RegularCards { get; }

    public abstract IReadOnlyList<RewardStructure> PremiumCards { get; }

    /// <summary>The names of the packs, in release order.</summary>
    protected abstract IReadOnlyList<string> PackNames { get; }

    /// <summary>How many packs have been released; the newest stays hidden until its event starts.</summary>
    protected abstract int VisiblePacks { get; }

    protected abstract NuiText GarlandBadge { get; }

    public abstract bool IsRegularCardCollected(int level);

    public abstract bool IsPremiumCardCollected(int level);

    /// <summary>The newest visible pack, counted from 0.</summary>
    public int WhichPackIsActive() => Math.Max(0, VisiblePacks - 1);

    public bool HasPlayerBeatenEnoughPuzzlesToPlayEvent() =>
        PlayerProgress.GetTotalNumberofSectionsCompletedOverallPacks() >= PuzzlesToQualify;

    /// <summary>The seconds left; 0 before the start and after the end.</summary>
    public int HowLongToRun() => Window.SecondsToRun;

    /// <summary>The running event's title.</summary>
    public string EventTitle => TextHandler.GetString($"QZ{PackNames[WhichPackIsActive()]}EventMess");

    /// <summary>The running pack's title.</summary>
    public string PackTitle => TextHandler.GetString($"QZ{PackNames[WhichPackIsActive()]}PackMess");

    /// <summary>The stars up to and including a level; 0 for level -1.</summary>
    public int StarsNeededForLevel(int levelat)
    {
        var stars = 0;
        for (var level = 0; level <= levelat; level++)
            stars += starsforlevel[level];
        return stars;
    }

    public int StarsNeededForCompletion() => StarsNeededForLevel(LastLevel);

    /// <summary>The level being worked on, which includes one that is met exactly.</summary>
    public int GetLevelAt(int starsheld)
    {
        var level = 0;
        for (; level < LastLevel && starsheld > starsforlevel[level]; level++)
            starsheld -= starsforlevel[level];
        return level;
    }

    /// <summary>The number of levels fully reached, up to the last level's.</summary>
    public int GetLevelAtWithZero(int starsheld) => GetLevelAt(starsheld + 1);

    /// <summary>Whether every card of both streams is collected; the bonus prize doesn't count.</summary>
    public bool HasUserCollectedEverything()
    {
        for (var level = 0; level < Levels; level++)
            if (!IsRegularCardCollected(level) || !IsPremiumCardCollected(level))
                return false;
        return true;
    }

    /// <summary>Whether the last level has been reached.</summary>
    public bool HasEveryStar => StarsHeld >= StarsNeededForCompletion();

    /// <summary>Whether every card of the streams that the player has is collected.</summary>
    public bool HasCollectedAllOnOffer => !Enumerable.Range(0, Levels).Any(IsCardWaiting);

    /// <summary>Whether a level has a card left in a stream that the player has.</summary>
    public bool IsCardWaiting(int level) =>
        !IsRegularCardCollected(level) || IsPremium && !IsPremiumCardCollected(level);

    /// <summary>Whether adverts can stand in for the premium stream on a level's card.</summary>
    public virtual bool CanAdvertsOpen(int level) => false;

    /// <summary>Opens one of the ten groups of the running pack's puzzles.</summary>
    public void UnlockEventPuzzlesFromData(int typetounlock) => UnlockfromList(Plan.PuzzlesIn(typetounlock));

    /// <summary>Opens puzzles of the running pack.</summary>
    public abstract void UnlockfromList(IEnumerable<int> puzzles);

    /// <summary>Gives the main menu its buttons back, if it is showing.</summary>
    public void RestoreScreenandButtonsOnEventPanelDismiss()
    {
        if (Example.gameStatus == Example.START_MENU)
            SetMenuDisabled(false);
    }

    /// <summary>Which puzzles of the running pack each puzzle card opens.</summary>
    protected abstract UnlockPlan Plan { get; }

    protected static void SetMenuDisabled(bool disabled)
    {
        var (menu, grid) = (FrontEnd.comp, Grid.comp);
        ReadOnlySpan<NuiBaseControl> controls =
        [
            menu.frontendtouch,
            menu.EventGarland,
            menu.MosaicEventGarlandM,
            menu.TournamentGarland,
            grid.likethisbutton,
            grid.standardgamebutton,
            grid.encyclopediabutton,
            grid.eventbutton,
            grid.gallerybutton,
        ];
        foreach (var control in controls)
            control.disabledRecursive = disabled;
    }

    protected string PackName(int packnum) => packnum >= 0 && packnum < PackNames.Count ? PackNames[packnum] : "NULL";

    /// <summary>Writes the number of cards waiting on the garland's badge; true when there is nothing to show.</summary>
    protected bool RefreshGarlandBadge()
    {
        var waiting = 0;
        for (var level = 0; level < Levels && StarsNeededForLevel(level) <= StarsHeld; level++)
            waiting += (IsRegularCardCollected(level) ? 0 : 1) + (IsPremium && !IsPremiumCardCollected(level) ? 1 : 0);

        GarlandBadge.text =
            StarsHeld == 0 ? "!"
            : waiting > 9 ? "+"
            : waiting.ToString(CultureInfo.InvariantCulture);
        return StarsHeld != 0 && waiting == 0;
    }
}
