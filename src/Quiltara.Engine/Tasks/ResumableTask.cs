/*
 * Runs nested enumerators as a stack: TaskRunner calls Step at the start and Resume on later
 * passes, and Advance moves the top one until it yields something to wait for.
 */
namespace Quiltara.Engine;

/// <summary>A running enumerator, stepped at most once a frame. Another task can yield it to wait for its end.</summary>
public sealed class ResumableTask : Wait
{
    private readonly Stack<IEnumerator> stack = new();
    private object? waitingFor;
    private int steppedOn;
    private bool stopped;

    internal ResumableTask(Component owner, IEnumerator steps)
    {
        Owner = owner;
        stack.Push(steps);
    }

    public override bool IsDone => stopped;

    internal Component Owner { get; }

    public void Stop() => stopped = true;

    internal void Resume(bool endOfFrame)
    {
        if (stopped || endOfFrame != ReferenceEquals(waitingFor, EndOfFrame))
            return;
        // A task started in frame 7 is not stepped again by that frame's normal pass, but one that
        // then yields EndOfFrame still resumes at its end.
        if (endOfFrame || steppedOn != Time.Frame)
            Step();
    }

    internal void Step()
    {
        try
        {
            // A failed or cancelled Task also counts as completed, so the enumerator goes on
            // without its exception.
            if (waitingFor is Wait { IsDone: false } or Task { IsCompleted: false })
                return;
            steppedOn = Time.Frame;
            Advance();
        }
        catch (Exception exception)
        {
            stopped = true;
            Log.Exception(exception);
        }
    }

    private void Advance()
    {
        // Entering or ending an inner enumerator costs no frame.
        while (!stopped)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop();
                stopped |= stack.Count == 0;
            }
            else if (steps.Current is IEnumerator inner)
                stack.Push(inner);
            else
            {
                waitingFor = steps.Current;
                return;
            }
        }
    }
}
