namespace Quiltara.Journeys;

/// <summary>Steps that only the board's journeys need.</summary>
internal static class BoardSteps
{
    /// <summary>A player with the power-ups earned, on an empty board of a side.</summary>
    public static Player OnBoard(int side, int pack = Packs.Main, PlayerSetup? setup = null)
    {
        var player = Player
            .AfterTutorial(setup)
            .HavingSolved(Packs.Winter, allBut: 52)
            .Do(() => PlayerProgress.Bombs = PlayerProgress.Edges = PlayerProgress.Coaches = 3);
        return player.OpenPuzzle(pack, player.FindPuzzle(pack, side));
    }

    extension(Player player)
    {
        public Player InCursorMode() => player.Do(() => Grid.comp.controlmode = 1).Step(2);

        public (int X, int Y, int X2, int Y2) Cursor() =>
            player.Read(() => (Grid.comp.cursorX, Grid.comp.cursorY, Grid.comp.cursorX2, Grid.comp.cursorY2));

        public Player UsePowerUp(Func<NuiBaseControl> button) =>
            player.Tap(button).Tap(() => Popup.comp.bombandedgespopupbutton);

        /// <summary>Hires the coach as he is in a player's first puzzles, with hints and red marks.</summary>
        public Player HireAdvancedCoach() =>
            player.Do(() => Grid.useadvancedcoach = true).UsePowerUp(() => Info.comp.HelperButtonCoach).Wait(0.5);

        /// <summary>The rows as a revealed board shows them.</summary>
        public string[] AnswerRows() =>
            [.. player.Answer().Select(row => string.Concat(row.Select(cell => cell > 0 ? '#' : 'x')))];

        /// <summary>The cells, row by row, that show a frame of a look.</summary>
        public (int X, int Y)[] CellsThatLook(int look) =>
            player.Read(() =>
            {
                var (menu, side) = (FrontEnd.comp, Grid.comp.puzzlegridsize);
                return Enumerable
                    .Range(0, side * side)
                    .Select(i => (X: i % side, Y: i / side))
                    .Where(cell =>
                        menu.puzzleMapIconSprites[cell.X + cell.Y * side].minUV
                        == menu.puzzleMapIconSpritesminUV[look + BoardFrames.GuideLinesAt(cell.X, cell.Y, side)]
                    )
                    .ToArray();
            });

        /// <summary>The first cell that the answer fills, or leaves empty.</summary>
        public (int X, int Y) FirstCell(bool filled) =>
            player
                .Answer()
                .SelectMany((row, y) => row.Select((cell, x) => (cell, x, y)))
                .Where(at => at.cell > 0 == filled)
                .Select(at => (at.x, at.y))
                .First();
    }
}
