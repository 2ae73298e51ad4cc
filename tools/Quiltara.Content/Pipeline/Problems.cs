using System.Collections.Concurrent;

namespace Quiltara.Content;

/// <summary>Gathers mistakes, so that one build reports them all. Safe to share between threads.</summary>
public sealed class Problems
{
    private readonly ConcurrentQueue<ContentException> _errors = new();

    /// <summary>Whether anything went wrong.</summary>
    public bool Any => !_errors.IsEmpty;

    /// <summary>Each mistake once, in the form that build tools and editors understand.</summary>
    public IEnumerable<string> Messages =>
        _errors
            .Select(error => $"{error.Where?.ToString() ?? "content"}: error CONTENT: {error.Message}")
            .Distinct()
            .Order(StringComparer.Ordinal);

    /// <summary>Notes a mistake.</summary>
    public void Add(SourceLine? where, string message) => _errors.Enqueue(new ContentException(message, where));

    /// <summary>Runs a step and notes its mistakes; false if there were any.</summary>
    public bool Try(SourceLine? where, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure) when (Unwrap(failure).All(error => error is ContentException))
        {
            foreach (var error in Unwrap(failure).Cast<ContentException>())
                Add(error.Where ?? where, error.Message);
            return false;
        }
    }

    /// <summary>Throws everything noted so far as one exception that <see cref="Try"/> takes apart again.</summary>
    public void ThrowIfAny()
    {
        if (Any)
            throw new AggregateException(_errors);
    }

    private static IEnumerable<Exception> Unwrap(Exception failure) =>
        failure is AggregateException many ? many.Flatten().InnerExceptions : [failure];
}
