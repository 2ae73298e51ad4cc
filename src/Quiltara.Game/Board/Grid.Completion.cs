/*
 * Plays the ending of a solved puzzle. PrepareSolvedPicture first gives the picture and its border
 * their textures and keeps both hidden. AnimateCompletion then has to run once per frame: it
 * advances puzzlecompletecontrol, and every position, size and opacity is computed from that
 * clock, so no step keeps progress of its own. The board slides first, the picture fades in over
 * it, and finally picture and border shrink into place while the title arrives and the cells are
 * switched off.
 */
namespace Quiltara.Game;

// The solved board slides to the middle, turns into its picture and is framed under its name.
public partial class Grid
{
    /// <summary>
    /// These times are read on puzzlecompletecontrol, which can run faster than real time.
    /// </summary>
    private const float SlideSeconds = 0.5f;
    private const float PictureFadesInAt = 2;
    private const float PictureIsFramedAt = 3;

    /// <summary>The fade and the framing each take a third of a second.</summary>
    private const float CompletionStepsPerSecond = 3;

    /// <summary>How far the board's middle lies right of the view's, and below it.</summary>
    private const float BoardOffCentre = 82.4125f;

    /// <summary>
    /// Any number other than 1 to 3 selects the fourth picture.
    /// </summary>
    private static KvSprite SolvedPictureOf(int set) =>
        set switch
        {
            1 => FrontEnd.comp.solvedpuzzlepic,
            2 => FrontEnd.comp.solvedpuzzlepic2,
            3 => FrontEnd.comp.solvedpuzzlepic3,
            _ => FrontEnd.comp.solvedpuzzlepic4,
        };

    private void PrepareSolvedPicture()
    {
        var (game, menu) = (Example.comp, FrontEnd.comp);
        MoveSolvedPictures(Vector2.Zero);
        ResizeSolvedPictures(BoardGeometry.Width);

        var set = menu.UseVimoMosaic123or4();
        // The second value names the picture shown when the atlas lacks the one that the puzzle
        // asks for.
        var (renderer, standIn) = set switch
        {
            1 => (game.vimomosaicBlendRenderer, "A1.png"),
            2 => (game.vimomosaic2BlendRenderer, "CruiseA1.png"),
            3 => (game.vimomosaic3BlendRenderer, "HomeRenovationA1.png"),
            _ => (game.vimomosaic4BlendRenderer, "FarmShopA1.png"),
        };
        var (picture, atlas) = (SolvedPictureOf(set), renderer.textureAtlas);
        // Mosaic packs have no picture per puzzle; each puzzle reveals its own tile of one shared
        // scene.
        if (menu.whichpuzzlepack >= Packs.FirstMosaic)
            ShowMosaicTile(picture, atlas);
        else
            picture.SetPicture(atlas.FindSubTexture(GetRevealImageString()) ?? atlas.GetSubTexture(standIn));

        // After Dark is the main pack seen in a mirror.
        if (menu.whichpuzzlepack == Packs.AfterDark)
            (picture.minUV.X, picture.maxUV.X) = (picture.maxUV.X, picture.minUV.X);
        // Comes after the tile and the mirroring, which only change the UV fields; the mesh has to
        // be given the final ones.
        picture.UpdateMeshUVs();
        picture.SetActive(false);

        var border = menu.solvedpuzzlepicborder;
        border.SetPicture(game.vimomosaicBlendRenderer.textureAtlas.GetSubTexture("solvedpictureborder.png"));
        border.Resize(new(BoardGeometry.Width * 1.1f));
        border.SetActive(false);
    }

    private void ShowMosaicTile(KvSprite picture, TextureAtlas atlas)
    {
        var name = MosaicEventPass.comp.GetMosaicEventPackName(FrontEnd.comp.whichpuzzlepack - Packs.FirstMosaic);
        var (scene, width) = (atlas.GetSubTexture($"{name} Scene.png"), WidthOfPack());
        // Both axes are divided by the same width, so the scene is treated as a square of width by
        // width tiles.
        var tile = (scene.uvMax - scene.uvMin) / width;
        // Puzzles run left to right, with rows counted back from the high end of V. In a pack 5
        // wide, puzzle 0 takes tile (0, 4) and puzzle 7 takes tile (2, 3).
        picture.minUV = scene.uvMin + tile * new Vector2(OpenPuzzle % width, width - 1 - OpenPuzzle / width);
        picture.maxUV = picture.minUV + tile;
    }

    /// <summary>
    /// Moves all the sets with the border, so whichever picture is shown later is already aligned.
    /// </summary>
    private void MoveSolvedPictures(Vector2 offset)
    {
        var position = new Vector2(BoardOffCentre, -0.5f * GridBoxOffset - BoardOffCentre) + offset;
        FrontEnd.comp.solvedpuzzlepicborder.MoveTo(position);
        for (var set = 1; set <= PictureSets; set++)
            SolvedPictureOf(set).MoveTo(position);
    }

    private static void ResizeSolvedPictures(float side)
    {
        for (var set = 1; set <= PictureSets; set++)
            SolvedPictureOf(set).Resize(new(side));
    }

    private void AnimateCompletion()
    {
        // Normal packs run at 1 and mosaic packs at 1.5; doingnewFTUE adds another 1, for 2 or
        // 2.5.
        var speed = 1 + (FrontEnd.comp.whichpuzzlepack >= Packs.FirstMosaic ? 0.5f : 0) + (doingnewFTUE == 1 ? 1 : 0);
        // Must be read before the clock advances, so that the frame in which the framing finishes
        // still counts as unframed.
        var wasFramed = CompletionStepSince(PictureIsFramedAt) == 1;
        puzzlecompletecontrol += speed * Time.Delta;

        PuzzleDuck.hidden = true;
        Info.comp.RevealButton.hiddenRecursive = true;
        Info.comp.bottomhudonoffaim = 0;
        SwitchOffClues(puzzlegridsize);

        var slid = Math.Min(puzzlecompletecontrol / SlideSeconds, 1);
        var framed = CompletionStepSince(PictureIsFramedAt);
        // The board climbs to 160 during the slide and settles at 126 as it is framed. With
        // doingnewFTUE it keeps its height.
        var rise = doingnewFTUE == 1 ? 0 : 160 * slid - 34 * framed;
        setPuzzleSpriteCoords(puzzlegridsize, -BoardOffCentre * slid, rise, ScreenNarrowness);

        // Framing shrinks the picture to three quarters of its side; a narrow screen starts from a
        // side 4% larger.
        var side = BoardGeometry.Width * (ScreenNarrowness > 1.00001f ? 1.04f : 1) * (1 - 0.25f * framed);
        ResizeSolvedPictures(side);
        if (puzzlecompletecontrol > PictureFadesInAt)
            FadeInSolvedPicture();
        if (puzzlecompletecontrol <= PictureIsFramedAt)
            return;
        FrameSolvedPicture(side, framed);
        // Sets up the title in each frame of the framing, including the one that completes it, and
        // in none after that.
        if (!wasFramed)
            Titles.comp.SetupTitleOfPuzzle();
    }

    /// <summary>Runs from 0 to 1 over the step of the animation that starts at a time.</summary>
    private float CompletionStepSince(float start) =>
        Math.Clamp((puzzlecompletecontrol - start) * CompletionStepsPerSecond, 0, 1);

    /// <summary>
    /// Only the current set's picture is activated. Its opacity follows the clock: 0.3 at 2.1, and
    /// full from about 2.33.
    /// </summary>
    private void FadeInSolvedPicture()
    {
        var shown = SolvedPictureOf(FrontEnd.comp.UseVimoMosaic123or4());
        for (var set = 1; set <= PictureSets; set++)
        {
            var picture = SolvedPictureOf(set);
            picture.SetActive(picture == shown);
            picture.Tint(Color.White.WithAlpha(CompletionStepSince(PictureFadesInAt)));
        }
    }

    private void FrameSolvedPicture(float side, float framed)
    {
        var border = FrontEnd.comp.solvedpuzzlepicborder;
        border.SetActive(true);
        border.Tint(Color.Black.WithAlpha(framed * 0.5f));
        border.Resize(new(side * 1.15f));
        // The title comes down from 580 to 280, or from 704 to 204 with doingnewFTUE.
        Titles.comp.puzzleTitle_label.localPositionY =
            doingnewFTUE == 1 ? (1 - framed) * 500 + 204 : (1 - framed) * 300 + 280;
        // By now the picture has reached full opacity, so the cells can be switched off at once
        // without a fade. The span ends before the clue boxes, which share the same array.
        foreach (var cell in FrontEnd.comp.puzzleMapIconSprites.AsSpan(0, FirstClueBox))
            cell.SetActive(false);
    }
}
