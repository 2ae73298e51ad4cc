namespace Quiltara.Engine;

/// <summary>The implementations of outside services, by interface, so that a module never names the one it talks to.</summary>
public static class Backends
{
    private static readonly Dictionary<Type, object> backends = [];

    /// <summary>Registers, or replaces, the implementation of <typeparamref name="T"/>. It is disposed at shutdown.</summary>
    public static void Register<T>(T backend)
        where T : class => backends[typeof(T)] = backend;

    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.");

    public static T? Find<T>()
        where T : class => (T?)backends.GetValueOrDefault(typeof(T));

    internal static void Clear()
    {
        foreach (var backend in backends.Values.OfType<IDisposable>().Distinct())
            Log.Guard(backend.Dispose);
        backends.Clear();
    }
}
