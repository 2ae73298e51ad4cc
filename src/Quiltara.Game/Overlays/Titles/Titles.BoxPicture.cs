/*
 * Chooses the title box's picture when the box opens and keeps it beside the box during the slide.
 * SwitchOnTitleBox calls one of the two Choose methods, which set what a sprite shows but not
 * whether it is visible. Update then calls CarryPicture at each step of the slide, which moves the
 * sprite and reveals it through ShowOnly.
 */
namespace Quiltara.Game;

// The picture in the title box: a question mark, or what the puzzle revealed when it was solved.
public partial class Titles
{
    private void ChooseQuestionMark(int side)
    {
        titleboxnametext.text = "???";
        // A side of 5 borrows the picture for 8; a side of 10 gives question10.png.
        var name = $"question{(side == 5 ? 8 : side)}.png";
        titlepic.SetPicture(Example.comp.vimomosaicBlendRenderer.textureAtlas.GetSubTexture(name));
    }

    private void ChooseRevealPicture()
    {
        var (sprite, renderer) = PictureOfPack();
        var picture = renderer.textureAtlas.GetSubTexture(GetRevealImageString());
        var (min, max) = (picture.uvMin, picture.uvMax);
        if (CurrentPack >= Packs.FirstMosaic)
        {
            // Cuts one tile out of the scene. With a width of 4, puzzle 6 is in column 2 and row
            // 1, so min moves 2 tiles along u and 4 - 1 - 1 = 2 along v, since rows are numbered
            // against v.
            var width = PackTable.WidthOf(CurrentPack);
            var tile = (max - min) / width;
            min += tile * new Vector2(CurrentPuzzle % width, width - 1 - CurrentPuzzle / width);
            max = min + tile;
        }
        else if (CurrentPack == Packs.AfterDark)
        {
            (min.X, max.X) = (max.X, min.X);
        }
        (sprite.minUV, sprite.maxUV) = (min, max);
        sprite.UpdateMeshUVs();
    }

    /// <summary>
    /// The sprite and the atlas must come from the same pair, or the UVs would be applied to
    /// another texture.
    /// </summary>
    private (KvSprite Sprite, NuiControlRenderer Renderer) PictureOfPack() =>
        FrontEnd.comp.UseVimoMosaic123or4() switch
        {
            1 => (titlepic, Example.comp.vimomosaicBlendRenderer),
            2 => (titlepic2, Example.comp.vimomosaic2BlendRenderer),
            3 => (titlepic3, Example.comp.vimomosaic3BlendRenderer),
            _ => (titlepic4, Example.comp.vimomosaic4BlendRenderer),
        };

    // The picture is a sprite, not a child of the box, so it has to be moved along.
    private void CarryPicture()
    {
        var picture = storedheadingtype == Heading.Replay ? PictureOfPack().Sprite : titlepic;
        picture.MoveTo(titleboxContainer.localPosition + new Vector2(-126, -48));
        ShowOnly(freeVIPpuzzle || storedheadingtype is Heading.LockedByEvent or Heading.FreePlay ? null : picture);
        titleboxstrikethrough.hidden = titleboxdailyspecialpicture.hiddenRecursive = !freeVIPpuzzle;
    }

    /// <summary>
    /// Null matches none of the sprites, so it hides all four.
    /// </summary>
    private void ShowOnly(KvSprite? shown)
    {
        titlepic.SetActive(titlepic == shown);
        titlepic2.SetActive(titlepic2 == shown);
        titlepic3.SetActive(titlepic3 == shown);
        titlepic4.SetActive(titlepic4 == shown);
    }
}
