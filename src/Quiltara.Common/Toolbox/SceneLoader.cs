namespace Quiltara.Common;

/// <summary>Adds one scene at a time to the running one, and announces it.</summary>
public sealed class SceneLoader : Component
{
    private SceneLoad? m_AsyncOperation;

    /// <summary>Raised with the scene's name, while the loader still counts as running.</summary>
    public static event Action<string>? onSceneLoaded;

    public static SceneLoader? instance { get; private set; }

    /// <summary>The progress of the running load from 0 to 1; 0 when idle.</summary>
    public float progress => m_AsyncOperation is { IsDone: true } ? 1 : 0;

    /// <summary>Starts a load; false when one is running.</summary>
    public bool LoadScene(string scene)
    {
        if (m_AsyncOperation is not null)
            return false;

        StartTask(Run(scene));
        return true;
    }

    /// <summary>A task that ends when no load is running.</summary>
    public IEnumerator WaitForLoadToComplete()
    {
        while (m_AsyncOperation is not null)
            yield return null;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy() => instance = null;

    private IEnumerator Run(string scene)
    {
        yield return m_AsyncOperation = Scenes.Load(scene, additive: true);
        Log.Guard(() => onSceneLoaded?.Invoke(scene));
        m_AsyncOperation = null;
    }
}

public static partial class Toolbox
{
    /// <summary>As <see cref="SceneLoader"/>, for code that has no such component.</summary>
    public static class SceneLoad
    {
        private static Engine.SceneLoad? _asyncOperation;

        /// <summary>Raised with the scene's name, while <see cref="isLoading"/> is still true.</summary>
        public static event Action<string>? onSceneLoaded;

        public static bool isLoading => _asyncOperation is not null;

        /// <summary>The progress of the running load from 0 to 1; 0 when idle.</summary>
        public static float progress => _asyncOperation is { IsDone: true } ? 1 : 0;

        /// <summary>Starts a load, unless one is running.</summary>
        public static void BeginAsyncLoad(string scene)
        {
            if (isLoading)
                return;

            var proxy = new SceneObject("[Toolbox.SceneLoad.Proxy]");
            proxy.AddComponent<Surrogate>().StartTask(Run(scene, proxy));
        }

        /// <summary>A task that ends when no load is running.</summary>
        public static IEnumerator WaitForLoadToFinish()
        {
            while (isLoading)
                yield return null;
        }

        private static IEnumerator Run(string scene, SceneObject proxy)
        {
            yield return _asyncOperation = Scenes.Load(scene, additive: true);
            Engine.Log.Guard(() => onSceneLoaded?.Invoke(scene));
            _asyncOperation = null;
            proxy.Destroy();
        }
    }
}
