namespace Quiltara.Journeys;

// The pack map, the gallery and the arcade.
public sealed partial class Player
{
    /// <summary>Where a tile of the map is drawn.</summary>
    public Rect TileRect(int puzzle) => PoolSpriteRect(puzzle);

    /// <summary>The name of the icon on a tile of the map; null while the tile is not drawn.</summary>
    public string? TileIcon(int puzzle) =>
        Read(() =>
        {
            var tile = FrontEnd.comp.puzzleMapIconSprites[puzzle];
            int frame = Array.IndexOf(FrontEnd.comp.puzzleMapIconSpritesminUV, tile.minUV);
            return tile.SceneObject.ActiveSelf ? BoardFrames.Names[frame] : null;
        });

    /// <summary>Restarts with this many event and mosaic packs released; the newest of each began yesterday.</summary>
    public Player WithEventsVisible(int events, int mosaics)
    {
        int start = Read(() => PlayerProgress.GetBigTimeStamp()) - 86400;
        Setup = Setup with
        {
            RemoteConfig = $$"""
                {
                    "EventPassCurrentPackOpen": {{events}}, "EventPassStartTimeStamp": {{start}},
                    "MosaicEventPassCurrentPackOpen": {{mosaics - 1}}, "MosaicEventPassStartTimeStamp": {{start}}
                }
                """,
        };
        return Restart().WaitOutStartUp();
    }

    /// <summary>Opens the gallery from the main menu, which needs one of the three opening packs finished.</summary>
    public Player OpenGallery() =>
        // Until the main pack is begun, the menu shows a prompt in place of its bottom buttons.
        HavingSolved(Packs.Main, allBut: 398)
            .Tap(() => Grid.comp.gallerybutton)
            .WaitUntil(() => Grid.comp.InGallery, 1)
            .Step(2);

    /// <summary>The packs whose pictures the gallery shows, in its order, scrolled into view or not.</summary>
    public int[] GalleryPacks() =>
        Read(() => Grid.comp.gpackorder.Where((_, entry) => !Grid.comp.gallerysceneimages[entry].hidden).ToArray());

    /// <summary>Drags the gallery's list to a pack's picture and opens it.</summary>
    public Player OpenGalleryPicture(int pack)
    {
        int entry = Read(() => Array.IndexOf(Grid.comp.gpackorder, pack));
        DragIntoView(() => Grid.comp.gallerysceneimages[entry].localPositionY);
        return TapOn(() => Grid.comp.gallerysceneimages[entry])
            .WaitUntil(() => Grid.comp.InGallerySingleScene, 1)
            .Step(2);
    }

    /// <summary>Gives the player the cards from <paramref name="first"/> on. One card is enough to open the arcade.</summary>
    public Player HavingWonCards(int first, int count) =>
        Do(() =>
        {
            foreach (int card in Enumerable.Range(first, count))
                PlayerProgress.MarkGachaAsBeaten(card, false);
        });

    /// <summary>For journeys that jump ahead: a beginner is offered the coach at the start of each puzzle.</summary>
    public Player WithoutCoachOffer() => Do(() => PlayerProgress.AllowEnhancedFTUECoaching = 0);

    /// <summary>Goes from the main menu into the arcade.</summary>
    public Player OpenArcade() => WithoutCoachOffer().TapPack(Packs.Arcade).WaitForArcade();

    public Player WaitForArcade() => WaitUntil(() => Example.gameStatus == Example.GACHA_SELECTION, 2).Step(2);

    /// <summary>Drags the arcade's list until a set's machine is in view.</summary>
    public Player ScrollToMachine(int set) => DragIntoView(() => FrontEnd.comp.CardBackgrounds[set].localPositionY);

    /// <summary>Taps a machine and gives its popup the time to slide in.</summary>
    public Player PickMachine(int set) =>
        ScrollToMachine(set).TapOn(() => FrontEnd.comp.CardGachaMachines[set]).Wait(0.7);

    /// <summary>Plays a machine and waits through the capsule for the card's puzzle.</summary>
    public Player PlayMachine(int set) => PickMachine(set).Tap("CardCollectionPopupOKButton").WaitForBoard();

    // Drags a vertical list until one of its items is well within the screen.
    private Player DragIntoView(Func<float> itemY)
    {
        for (var drags = 0; drags < 40 && Read(itemY) is var y and (< -380 or > 180); drags++)
        {
            var half = new Vector2(0, Math.Clamp(-100 - y, -600, 600) / 2);
            var middle = new Vector2(110, -100);
            Drag(middle - half, middle + half, frames: 2, restFrames: 1);
        }
        return this;
    }
}
