namespace Quiltara.Toolkit;

/// <summary>Applies each operation to several jobs, in the order they were added.</summary>
public sealed class JobGroup(params Job[] jobs)
{
    private readonly List<Job> _jobs = [.. jobs];

    public void Add(Job job) => _jobs.Add(job);

    public void Remove(Job job) => _jobs.Remove(job);

    public void Run() => ForEach(job => job.Run());

    public void RunOrResume() => ForEach(job => job.RunOrResume());

    public void Pause() => ForEach(job => job.Pause());

    public void Resume() => ForEach(job => job.Resume());

    public void Kill() => ForEach(job => job.Kill());

    // Over a copy, because a job's handler may take it out of the group.
    private void ForEach(Action<Job> operation) => Array.ForEach([.. _jobs], operation);
}
