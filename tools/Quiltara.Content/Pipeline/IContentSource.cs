namespace Quiltara.Content;

/// <summary>
/// Declares pictures, texts or data files. Sources run side by side whenever any file under content/ has changed, so
/// they should only read and declare, and leave the drawing to <see cref="Drawing.Paint"/>.
/// </summary>
public interface IContentSource
{
    /// <summary>Adds what this source makes. Mistakes are thrown as <see cref="ContentException"/>.</summary>
    void Declare(Workspace workspace, Declarations declarations);
}

/// <summary>A text in the seven languages: English, French, German, Italian, Spanish, Portuguese, Russian.</summary>
public sealed record TextRow(string Key, IReadOnlyList<string> Texts, SourceLine Where);

/// <summary>The text of data/<paramref name="Name"/>.txt.</summary>
public sealed record DataFile(string Name, string Text, SourceLine Where);

/// <summary>What one source asks to have built.</summary>
public sealed class Declarations
{
    /// <summary>Frames for the atlases.</summary>
    public List<Picture> Pictures { get; } = [];

    /// <summary>Rows for the text table.</summary>
    public List<TextRow> Texts { get; } = [];

    /// <summary>Whole data files.</summary>
    public List<DataFile> DataFiles { get; } = [];
}
