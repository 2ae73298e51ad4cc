namespace Quiltara.Journeys;

/// <summary>What the bot reads off the screen: texts and pictures that are being drawn. Runs inside the game.</summary>
internal static class Sight
{
    /// <summary>The clues beside the board, and the middle of each cell.</summary>
    public static (int[][] Rows, int[][] Columns, Vector2[] Cells) Board()
    {
        var (rows, columns) = (Clues(Grid.comp.acrosscluetext), Clues(Grid.comp.downcluetext));
        return (
            rows,
            columns,
            [.. FrontEnd.comp.puzzleMapIconSprites.Take(rows.Length * columns.Length).Select(Centre)]
        );
    }

    /// <summary>Each tile's icon, null where the picture shows through, and the tile that the map points at, or -1.</summary>
    public static (string?[] Icons, int PointedAt) Map()
    {
        var menu = FrontEnd.comp;
        var (tiles, ring) = (menu.puzzleMapIconSprites, menu.highlightflashingpuzzlesprite);
        return (
            [.. tiles.Select(tile => tile.SceneObject.ActiveSelf ? IconOf(tile) : null)],
            Array.FindIndex(tiles, tile => ring.SceneObject.ActiveSelf && (Centre(tile) - Centre(ring)).Length() < 5)
        );

        string IconOf(KvSprite tile) => BoardFrames.Names[Array.IndexOf(menu.puzzleMapIconSpritesminUV, tile.minUV)];
    }

    /// <summary>The top bar's count, without the wait for the next free token that may follow it.</summary>
    public static int Tokens() => int.TryParse(TextOf(Info.comp.tokensText).Split(' ')[0], out var tokens) ? tokens : 0;

    /// <summary>A control's text; empty unless it is on the screen.</summary>
    public static string TextOf(NuiBaseControl control) =>
        ControlInfo.Of(control) is { IsShown: true, IsOnScreen: true, Text: { } text } ? text : "";

    private static int[][] Clues(IEnumerable<NuiBaseControl> texts) =>
        [
            .. texts
                .Select(TextOf)
                .Where(text => text != "")
                .Select(text =>
                    text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                        .Select(int.Parse)
                        .Where(run => run > 0)
                        .ToArray()
                ),
        ];

    private static Vector2 Centre(KvSprite sprite) =>
        (sprite.Drawer.Camera!.WorldToScreen(sprite.Transform.Position.AsVector2()) / Screen.Size * 2 - Vector2.One)
        * Player.HalfScreen;
}
