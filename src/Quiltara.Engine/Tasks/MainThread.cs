using System.Collections.Concurrent;

namespace Quiltara.Engine;

/// <summary>Brings callbacks to the game's thread. An <c>await</c> in game code continues through it too.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> queue = new();
    private static readonly Context context = new();

    [ThreadStatic]
    private static bool isCurrent;

    /// <summary>True while the calling thread is running game code.</summary>
    public static bool IsCurrent => isCurrent;

    /// <summary>Runs the action at the start of a later frame, never inside this call. Safe from any thread.</summary>
    public static void Post(Action action) => queue.Enqueue(action);

    /// <summary>Makes the calling thread the game's thread until the result is disposed.</summary>
    public static Scope Enter()
    {
        var scope = new Scope(SynchronizationContext.Current, isCurrent);
        SynchronizationContext.SetSynchronizationContext(context);
        isCurrent = true;
        return scope;
    }

    internal static void RunPosted()
    {
        for (var due = queue.Count; due > 0 && queue.TryDequeue(out var action); due--)
            Log.Guard(action);
    }

    internal static void Clear() => queue.Clear();

    public readonly struct Scope(SynchronizationContext? previous, bool wasCurrent) : IDisposable
    {
        public void Dispose()
        {
            SynchronizationContext.SetSynchronizationContext(previous);
            isCurrent = wasCurrent;
        }
    }

    private sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));
    }
}
