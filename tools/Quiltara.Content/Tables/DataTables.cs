namespace Quiltara.Content;

/// <summary>The tables that are written in the game's own format and only need copying.</summary>
public sealed class DataTables : IContentSource
{
    /// <inheritdoc/>
    public void Declare(Workspace workspace, Declarations declarations)
    {
        foreach (string file in workspace.Files("data", "*.txt").Concat(workspace.Files("puzzles/packs", "*.txt")))
        {
            string text = File.ReadAllText(file).ReplaceLineEndings("\n");
            declarations.DataFiles.Add(
                new DataFile(Path.GetFileNameWithoutExtension(file), text, new SourceLine(file, 1))
            );
        }
    }
}
