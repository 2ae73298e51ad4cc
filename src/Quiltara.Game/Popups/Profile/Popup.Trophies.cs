using static Quiltara.Game.Example.flurryEvent;

namespace Quiltara.Game;

// The grid of trophy sets.
public partial class Popup
{
    // The frames of a trophy's picture.
    private const int LockedTrophy = 0;
    private const int LargeTrophy = 1;
    private const int SmallTrophy = 2;

    /// <summary>Whether the player has all three trophies of the set that one belongs to.</summary>
    public static bool OwnsWholeSetOf(int trophy) =>
        !PlayerProgress
            .DoesPlayerOwnTrophies.AsSpan(trophy / TrophiesPerSet * TrophiesPerSet, TrophiesPerSet)
            .ContainsAnyExcept(1);

    /// <summary>Puts the sets back in their grid, which the pages of one set or one trophy take apart.</summary>
    public void setTrophyStartPosAndScale()
    {
        foreach (var (i, set) in trophySet.Index())
        {
            set.button.MovedTo(-200 + 200 * (i % 3), 180 - 110 * (i / 3));
            for (var place = 0; place < TrophiesPerSet; place++)
                set[place].Picture.MovedTo(52 * (place - 1), -12);
        }
    }

    /// <summary>Gives the owned trophies their small pictures.</summary>
    public void setTrophySmall() => ChooseTrophyPictures(SmallTrophy);

    /// <summary>Gives the owned trophies their large pictures, and those of <see cref="whichTrophySet"/> a backdrop.</summary>
    public void setTrophyColours()
    {
        ChooseTrophyPictures(LargeTrophy);
        foreach (var (i, set) in trophySet.Index())
        {
            for (var place = 0; place < TrophiesPerSet; place++)
            {
                var (picture, backdrop) = set[place];
                backdrop.hidden = i != whichTrophySet || picture.textureIndex == LockedTrophy;
                backdrop.MovedTo(picture.localPositionX, picture.localPositionY - 20);
            }
        }
    }

    /// <summary>Notes that the trophy just found completed its set, for the set's page to celebrate.</summary>
    public void seeIfSetSpecialBackgroundFlag() =>
        setSpecialBackgroundFlag |= OwnsWholeSetOf(PlayerProgress.LastTrophyFound);

    private void ChooseTrophyPictures(int ownedFrame)
    {
        for (var trophy = 0; trophy < TextDataCreator.TrophyCount; trophy++)
        {
            trophySet[trophy / TrophiesPerSet][trophy % TrophiesPerSet].Picture.textureIndex =
                PlayerProgress.GetDoesPlayerOwnTrophy(trophy) == 1 ? ownedFrame : LockedTrophy;
        }
    }

    private void DrawTrophyGrid()
    {
        Report(FE_TROPHIES_PAGE_SELECTED);
        backButton.hidden = popupMenuArrayIndex < 1;
        TurnOffEverything();
        ShowTitle("trophiesMess");
        setTrophyStartPosAndScale();
        setTrophySmall();
        foreach (var set in trophySet)
        {
            set.button.hidden = false;
            Show(set.trophysetTitle, set.trophy1, set.trophy2, set.trophy3);
        }
        EndPage();
    }
}
