/*
 * Describes power-ups as lazy sequences of steps to be played in order, and leaves the board
 * itself untouched. The edges and the auto-complete walk the sides that SidesOfRing lays out,
 * while the bomb looks up a pattern by board side and places its lists of offsets around a random
 * centre. Cells are counted from 0, with y growing downwards. The bomb draws its centre during
 * enumeration, so enumerating one sequence twice can give two different explosions.
 */
using Cell = (int X, int Y);

namespace Quiltara.Game;

/// <summary>One beat of a power-up: a sound, the cells that are revealed with it, and the pause that follows.</summary>
public sealed record PowerUpStep(
    string? Sound,
    Cell[] Cells,
    float Pause,
    PowerUpStep.Pulse Haptic = PowerUpStep.Pulse.None
)
{
    /// <summary>The haptic feedback that goes with a step.</summary>
    public enum Pulse
    {
        None,
        Cell,
        Blast,
    }
}

/// <summary>What the edges, the auto-complete and the bomb do to a board, between their two fanfares.</summary>
public static class PowerUpScripts
{
    private const string Smash = "smash",
        Rumble = "StumbleBarrel";
    private const float CellPause = 0.015f,
        ShortPause = 0.05f,
        MediumPause = 0.25f,
        LongPause = 0.5f;

    /// <summary>
    /// Has no cells and no pause, so the step after it begins at once.
    /// </summary>
    private static readonly PowerUpStep Zoom = new("zoom", [], 0);

    // csharpier-ignore-start
    private static readonly Cell[] crater4by4 =
        [(0, -1), (1, -1), (-1, 0), (0, 0), (1, 0), (2, 0), (-1, 1), (0, 1), (1, 1), (2, 1), (0, 2), (1, 2)];
    private static readonly Cell[] crater3by3 =
        [(-1, -1), (0, -1), (1, -1), (-1, 0), (0, 0), (1, 0), (-1, 1), (0, 1), (1, 1)];
    private static readonly Cell[] smallcrater3by3 = [(0, -1), (-1, 0), (0, 0), (1, 0), (0, 1)];
    /// <summary>
    /// The point it is placed on is its top left cell, so a blast grows right and down.
    /// </summary>
    private static readonly Cell[] crater2by2 = [(0, 0), (1, 0), (0, 1), (1, 1)];
    /// <summary>
    /// Each offset of a spray becomes a step of its own, so the order here is the order of play.
    /// </summary>
    private static readonly Cell[] bigspray =
        [(-5, -5), (-1, -6), (2, -3), (4, -1), (-3, 0), (6, 2), (-4, 4), (-2, 5), (0, 3), (3, 4)];
    private static readonly Cell[] tightspray =
        [(-3, -3), (-1, -5), (2, -3), (2, -1), (-3, 0), (4, 2), (-4, 3), (-2, 4), (0, 3), (3, 3)];
    // csharpier-ignore-end

    private static readonly Dictionary<int, BombPattern> BombBySide = new()
    {
        [15] = new(
            Smash,
            (-3, 3),
            crater4by4,
            [new(Rumble, (3, 3)), new(Smash, (-3, 2)), new(Rumble, (4, -3), MediumPause)],
            bigspray
        ),
        [12] = new(Smash, (-2, 2), crater3by3, [new(Rumble, (2, -3)), new(Rumble, (-3, 2))], bigspray),
        [10] = new(
            Smash,
            (-2, 2),
            smallcrater3by3,
            [new(Rumble, (2, -2)), new(Rumble, (-2, 2))],
            bigspray,
            SprayCentre: (5, 5)
        ),
        [8] = new(Rumble, (-2, 1), smallcrater3by3, [], tightspray),
    };

    /// <summary>Whether a bomb does anything on a board of this side.</summary>
    public static bool HasBombPattern(int side) => BombBySide.ContainsKey(side);

    /// <summary>The outer ring, clockwise from the top left.</summary>
    public static IEnumerable<PowerUpStep> Edges(int side) =>
        SidesOfRing(side, 0).SelectMany(cells => cells.Select(cell => OneCell(cell, CellPause)).Prepend(Zoom));

    /// <summary>The whole board, in a spiral that speeds up.</summary>
    public static IEnumerable<PowerUpStep> AutoComplete(int side)
    {
        var pause = CellPause;
        yield return Zoom;
        // Rounding up keeps the middle cell of an odd board: side 15 gives 8 rings, the last being
        // the single cell (7, 7).
        foreach (var cells in Enumerable.Range(0, (side + 1) / 2).SelectMany(ring => SidesOfRing(side, ring)))
        {
            foreach (var cell in cells)
            {
                yield return OneCell(cell, pause);
                // Falls from 0.015 to its floor of 0.005 over about 100 cells, which on side 15 is
                // within the second ring.
                pause = Math.Max(pause - 0.0001f, 0.005f);
            }
            yield return Zoom;
        }
        yield return new(null, [], MediumPause);
    }

    /// <summary>A crater near the middle, smaller blasts and a spray. It spares the first row and column.</summary>
    public static IEnumerable<PowerUpStep> Bomb(int side)
    {
        yield return Zoom;
        // A side without a pattern gets the opening sound and nothing else.
        if (!BombBySide.TryGetValue(side, out var bomb))
            yield break;

        // Column and row are drawn separately, each around side / 2.
        Cell centre = (NearMiddle(), NearMiddle());
        yield return new(bomb.Sound, Around(centre, bomb.Crater), LongPause, PowerUpStep.Pulse.Blast);
        foreach (var blast in bomb.Blasts)
            yield return new(
                blast.Sound,
                Around(Sum(centre, blast.Offset), crater2by2),
                blast.Pause,
                PowerUpStep.Pulse.Blast
            );
        // With side 10 the spray keeps to (5, 5) wherever the crater fell. Offset (6, 2) then
        // gives (11, 7), which is off the board, so that step reveals nothing but still sounds and
        // pauses.
        foreach (var offset in bomb.Spray)
            yield return new(Smash, Around(bomb.SprayCentre ?? centre, [offset]), ShortPause, PowerUpStep.Pulse.Cell);

        int NearMiddle() => side / 2 + TextDataCreator.GetIntRandomRange(bomb.Scatter.From, bomb.Scatter.To);

        Cell[] Around(Cell point, Cell[] offsets) =>
            [
                .. offsets
                    .Select(offset => Sum(point, offset))
                    .Where(cell => Math.Min(cell.X, cell.Y) >= 1 && Math.Max(cell.X, cell.Y) < side),
            ];
    }

    private static Cell Sum(Cell a, Cell b) => (a.X + b.X, a.Y + b.Y);

    private static PowerUpStep OneCell(Cell cell, float pause) => new(null, [cell], pause, PowerUpStep.Pulse.Cell);

    /// <summary>
    /// Each side runs from corner to corner, so a corner ends one side and starts the next. The
    /// outer ring of side 15 thus yields 60 cells, 56 of them distinct, and a ring of one cell
    /// yields it four times.
    /// </summary>
    private static IEnumerable<Cell>[] SidesOfRing(int side, int ring)
    {
        var (near, far) = (ring, side - 1 - ring);
        var forwards = Enumerable.Range(near, far - near + 1);
        return
        [
            forwards.Select(x => (x, near)),
            forwards.Select(y => (far, y)),
            forwards.Reverse().Select(x => (x, far)),
            forwards.Reverse().Select(y => (near, y)),
        ];
    }

    private sealed record Blast(string Sound, Cell Offset, float Pause = ShortPause);

    /// <summary>
    /// Scatter bounds the random shift of the centre on both axes; a null SprayCentre puts the
    /// spray around the crater's centre.
    /// </summary>
    private sealed record BombPattern(
        string Sound,
        (int From, int To) Scatter,
        Cell[] Crater,
        Blast[] Blasts,
        Cell[] Spray,
        Cell? SprayCentre = null
    );
}
