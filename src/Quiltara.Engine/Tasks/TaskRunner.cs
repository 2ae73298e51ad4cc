namespace Quiltara.Engine;

/// <summary>Steps every resumable task, in the order in which they were started.</summary>
internal static class TaskRunner
{
    private static readonly List<ResumableTask> tasks = [];

    public static ResumableTask Start(Component owner, IEnumerator steps)
    {
        var task = new ResumableTask(owner, steps);
        if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy)
        {
            Log.Error($"A task cannot start on the inactive object '{owner.SceneObject.Name}'.");
            task.Stop();
            return task;
        }
        owner.HasTasks = true;
        tasks.Add(task);
        task.Step();
        return task;
    }

    public static void StopAll(Component owner)
    {
        foreach (var task in tasks)
            if (task.Owner == owner)
                task.Stop();
    }

    public static void Resume(bool endOfFrame)
    {
        // Tasks started during the pass have had their first step, and may need the end of this very frame.
        for (var i = 0; i < tasks.Count; i++)
            if (!tasks[i].Owner.IsHeld)
                tasks[i].Resume(endOfFrame);
        tasks.RemoveAll(static task => task.IsDone);
    }

    public static void Clear() => tasks.Clear();
}
