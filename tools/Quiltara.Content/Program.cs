/*
 * Command line of the content tool: picks a command by the shape of its arguments and runs it in
 * the workspace found above the executable. Commands report mistakes by throwing ContentException;
 * Try gathers these, and they go to standard error, with exit code 1 if there were any.
 */
using Quiltara.Content;

const string Usage = """
    build                             makes the assets that are out of date
    sheet FILE|FOLDER|ATLAS [TEXT] [2x]   draws a contact sheet of the pictures whose names hold TEXT
    find WORD...                      searches the names of illustrations and glyphs
    puzzles generate                  makes the puzzle files that are missing
    puzzles replace PACK:CELL...      gives these cells other puzzles of the same side
    puzzles redraw PACK:CELL [SUBJECT [N [X,Y...]]]   draws a cell's choices; N writes one in, turning cells X,Y over
    puzzles drawings [SET]            draws every drawing's best puzzle of each side, for grading in legibility.tsv
    puzzles sheets [PACK...]          draws contact sheets of answers, reveal pictures and names
    """;

// Also holds for the pool threads of parallel steps, so a number is written as 0.5 and not 0,5 on
// any machine.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var problems = new Problems();
// Finding the workspace is inside the step so that its failure is reported like any other.
// Exceptions of other types pass through and end the program with a stack trace.
problems.Try(null, () => Run(Workspace.Find()));
foreach (string message in problems.Messages)
    Console.Error.WriteLine(message);
return problems.Any ? 1 : 0;

void Run(Workspace workspace)
{
    switch (args)
    {
        case [] or ["build"]:
            // The build returns its problems; throwing them lets the outer Try note each one with
            // its own source line.
            ContentBuild
                .Run(workspace, ContentSources.All(), asset => Console.WriteLine($"  made {asset}"))
                .ThrowIfAny();
            break;
        case ["sheet", var subject, .. var options]:
            ArtCommands.Sheet(workspace, subject, options);
            break;
        // Needs at least one word; a bare "find" falls through to the usage text.
        case ["find", _, ..]:
            ArtCommands.Find(workspace, args[1..]);
            break;
        case ["puzzles", "drawings", .. var set]:
            PuzzleCommands.Drawings(workspace, set.FirstOrDefault());
            break;
        // Matches only without further arguments, so "puzzles generate x" is an unknown command.
        case ["puzzles", "generate"]:
            PuzzleCommands.Generate(workspace);
            break;
        case ["puzzles", "replace", .. var cells]:
            PuzzleCommands.Replace(workspace, cells);
            break;
        case ["puzzles", "redraw", var cell, .. var choice]:
            PuzzleCommands.Redraw(workspace, cell, choice);
            break;
        case ["puzzles", "sheets", .. var packs]:
            PuzzleCommands.Sheets(workspace, packs);
            break;
        default:
            Console.Error.WriteLine(Usage);
            throw new ContentException($"unknown command '{string.Join(' ', args)}'");
    }
}
