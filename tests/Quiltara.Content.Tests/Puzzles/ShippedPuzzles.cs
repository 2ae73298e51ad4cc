/*
 * Loads the built puzzle data through the game's own classes, so that derived tests check what the
 * game itself would read. The constructor sets the language and fills the catalogue; Open then
 * makes one pack current and turns each of its slots into a Board. A derived test passes its rules
 * to Require, which collects the breaches in a list instead of stopping at the first, and Dispose
 * fails the test if the list holds any.
 */
extern alias tool;

global using PackInfo = tool::Quiltara.Game.PackInfo;
global using PackKind = tool::Quiltara.Game.PackKind;
global using Packs = tool::Quiltara.Game.Packs;
global using PackTable = tool::Quiltara.Game.PackTable;
using Quiltara.Common;
using Quiltara.Game;
using SkiaSharp;

namespace Quiltara.Content.Tests;

/// <summary>The built assets, read through the game's own catalogue and text table.</summary>
public abstract class ShippedPuzzles : IDisposable
{
    /// <summary>
    /// Stands first because initialisers run in textual order, so the engine exists before the
    /// components below are made.
    /// </summary>
    private readonly TestEngine engine = new();
    private readonly FrontEnd menu = new SceneObject().AddComponent<FrontEnd>();
    private readonly List<string> faults = [];

    protected ShippedPuzzles()
    {
        UseLanguage("English");
        Catalogue.setupPuzzles();
        Catalogue.setupSummerPuzzles();
        Catalogue.setupWinterPuzzles();
        Catalogue.setupNewYorkPuzzles();
        Catalogue.setupParisPuzzles();
        Catalogue.setupNewFTUEPuzzles();
        Catalogue.setupEncyclopediaPuzzles();
        // The second argument counts from zero within the group: the pack numbered FirstEvent
        // gives 0, the next number 1.
        foreach (var pack in PackTable.Events)
            Catalogue.setupEventPassStorePuzzles(pack.DataFile, pack.Number - Packs.FirstEvent, pack.Word);
        foreach (var pack in PackTable.Mosaics)
            Catalogue.setupMosaicEventPassStorePuzzles(pack.DataFile, pack.Number - Packs.FirstMosaic, pack.Word);
    }

    protected static PuzzleLibrary Library { get; } = new(Workspace.Find());

    protected TextDataCreator Catalogue { get; } = new SceneObject().AddComponent<TextDataCreator>();

    /// <summary>Fails the test with everything that <see cref="Require"/> found wrong.</summary>
    public void Dispose()
    {
        // Comes before the assertion, which throws on any fault and would otherwise leave the
        // engine undisposed.
        engine.Dispose();
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(40)));
    }

    protected static void UseLanguage(string language) =>
        TextHandler.SetUpTextFile(
            File.ReadAllText(Path.Combine(Library.Workspace.Assets, "data", "ingametext.txt")),
            language
        );

    protected void Require(bool holds, object what, string rule)
    {
        if (!holds)
            faults.Add($"{what}: {rule}");
    }

    /// <summary>Makes a pack the current one and reads its puzzles.</summary>
    protected Board[] Open(PackInfo pack)
    {
        menu.whichpuzzlepack = pack.Number;
        // Read asks for sizes and colours by puzzle index alone, so the pack is set first, and the
        // spread reads every slot before a later Open can change it.
        return [.. Enumerable.Range(0, pack.Slots).Select(puzzle => Read(pack, puzzle))];
    }

    private Board Read(PackInfo pack, int puzzle)
    {
        int Cell(int x, int y) =>
            Catalogue.getPixelStatusOnAPuzzle(puzzle, x, y) + Catalogue.getPixelColourOnAPuzzle(puzzle, x, y);
        SKColor Colour(int slot)
        {
            var colour = Catalogue.GetColourInPuzzle(puzzle, slot);
            // The cast scales fractions to bytes, so a channel of 1 becomes 255; alpha defaults to
            // opaque.
            return (SKColor)new SKColorF(colour.R, colour.G, colour.B);
        }

        return new Board(
            pack,
            puzzle,
            new Answer(Catalogue.getpuzzlesize(puzzle), Cell),
            [.. Enumerable.Range(0, Catalogue.GetNumberOfColoursInPuzzle(puzzle)).Select(Colour)],
            Catalogue.getDifficulty(puzzle, pack.Number),
            pack.Kind == PackKind.Mosaic ? "" : Catalogue.getPuzzleNameString(puzzle)
        );
    }

    protected sealed record Board(
        PackInfo Pack,
        int Index,
        Answer Answer,
        SKColor[] Palette,
        int Difficulty,
        string Name
    )
    {
        /// <summary>
        /// Replaces the record's generated listing of its properties, so a board given to Require
        /// is named briefly in the fault.
        /// </summary>
        public override string ToString() => $"{Pack.Word} {Pack.CellId(Index)} ({Name})";
    }
}
