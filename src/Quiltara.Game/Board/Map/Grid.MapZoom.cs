namespace Quiltara.Game;

// The zoom and scroll of the two large maps, whose tiles are too small to read unzoomed.
public partial class Grid
{
    private const int LargeMapWidth = 20;
    private const float LargeMapStep = 32.965f;

    /// <summary>How much the fully zoomed map grows, on top of its own size.</summary>
    private const float ZoomGain = 1.5f;

    private const float ZoomSpeed = 3;
    private const float MapScrollSpeed = 1000;
    private const float MapScrollSpeedWhileZooming = 50000;

    private static bool IsLargeMap => MapPack is Packs.Main or Packs.AfterDark;

    /// <summary>Aims the scroll so that the chosen tile stays about where it was on the unzoomed map.</summary>
    public void calcidealmapzoomModeXandYoffset()
    {
        if (!IsLargeMap)
        {
            mapzoomModeXoffsetAim = mapzoomModeYoffsetAim = 0;
            return;
        }
        var (row, column) = Math.DivRem(validGrids[0], LargeMapWidth);
        float shiftPerTile = ZoomGain * mapzoomMode * LargeMapStep * LargeMapWidth / (LargeMapWidth - 1);
        mapzoomModeXoffsetAim = 4 * mapzoomMode - shiftPerTile * column;
        mapzoomModeYoffsetAim = shiftPerTile * row - 8 * mapzoomMode;
    }

    private void ResetMapZoom()
    {
        mapzoomMode = mapzoomModeAim = mapzoomModeTimer = 0;
        mapzoomModeXoffset = mapzoomModeYoffset = mapzoomModeXoffsetAim = mapzoomModeYoffsetAim = 0;
    }

    private void EaseMapZoom()
    {
        // A finger on the map holds its zoom, so that the tile under it is the one that the release picks; a drag
        // still scrolls it.
        var held = gridtouch.IsPressed;
        if (mapzoomModeTimer > 0 && !IsTitleBoxShown && !held)
        {
            mapzoomModeTimer -= Time.Delta;
            if (mapzoomModeTimer <= 0)
                mapzoomModeAim = mapzoomModeTimer = 0;
        }

        if (mapzoomMode != mapzoomModeAim && !held)
        {
            bool zoomingIn = mapzoomMode < mapzoomModeAim;
            mapzoomMode = Motion.MoveTowards(mapzoomMode, mapzoomModeAim, ZoomSpeed * Time.Delta);
            if (!zoomingIn)
                toolTokenFlag = false;
            else if (mapzoomMode == mapzoomModeAim)
                toolTokenFlag = true;
            calcidealmapzoomModeXandYoffset();
        }

        float step = Time.Delta * (mapzoomMode == mapzoomModeAim ? MapScrollSpeed : MapScrollSpeedWhileZooming);
        mapzoomModeXoffset = Motion.MoveTowards(mapzoomModeXoffset, mapzoomModeXoffsetAim, step);
        mapzoomModeYoffset = Motion.MoveTowards(mapzoomModeYoffset, mapzoomModeYoffsetAim, step);
    }
}
