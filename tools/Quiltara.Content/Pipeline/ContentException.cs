namespace Quiltara.Content;

/// <summary>A line of a source file.</summary>
public readonly record struct SourceLine(string File, int Number)
{
    public override string ToString() => $"{File}({Number})";
}

/// <summary>A mistake in the sources, reported to the author without a stack trace.</summary>
public sealed class ContentException(string message, SourceLine? where = null) : Exception(message)
{
    /// <summary>The line at fault, when it is known.</summary>
    public SourceLine? Where { get; } = where;
}
