/*
 * Checks the life of a job through the events it raises and the steps its routine has taken. The
 * constructor adds a JobManager, then makes a job that has not been run, so each test decides when
 * it starts. Time passes only when a test steps the engine.
 */
namespace Quiltara.Toolkit.Tests;

public sealed class JobTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly List<Job.Evt> events = [];
    private readonly Job job;
    private int steps;

    public JobTests()
    {
        new SceneObject().AddComponent<JobManager>();
        job = new Job(ThreeSteps());
        job.onEvent += events.Add;
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void APausedJobWaitsAndThenCompletes()
    {
        // Pausing before the run leaves no event and does not hold the job back.
        job.Pause();
        job.Run();
        engine.Step();
        new JobGroup(job).Pause();
        engine.Step(5);
        Assert.Equal(1, steps);

        job.RunOrResume();
        engine.Step(3);
        Assert.Equal([Job.Evt.Started, Job.Evt.Paused, Job.Evt.Resumed, Job.Evt.Completed], events);
    }

    [Fact]
    public void AKilledJobStaysDead()
    {
        job.Run();
        job.Pause();
        job.Kill(0.5f);
        engine.Wait(0.4);
        Assert.False(job.isDead);

        engine.Wait(0.2);
        job.Kill();
        job.Run();
        engine.Step(5);
        Assert.Equal([Job.Evt.Started, Job.Evt.Paused, Job.Evt.Killed], events);
        // Run alone does not enter the routine: paused before any frame passed, it never took a
        // step.
        Assert.Equal(0, steps);
    }

    [Fact]
    public void AJobRunAgainFromItsCompletionWaitsForTheNextFrame()
    {
        // Bounded, so that a job that spins within one frame ends the test instead of hanging it.
        var runs = 0;
        job.onCompleted += () =>
        {
            if (++runs < 50)
                job.Run();
        };
        job.Run();
        engine.Step(6);

        Assert.InRange(events.Count(e => e == Job.Evt.Completed), 1, 3);
        // The latest run has started but must still be waiting for its frame.
        Assert.Equal(events.Count(e => e == Job.Evt.Completed) + 1, events.Count(e => e == Job.Evt.Started));
    }

    /// <summary>
    /// Once finished, this iterator stays finished, so a job run again completes without further
    /// steps.
    /// </summary>
    private IEnumerator ThreeSteps()
    {
        while (++steps <= 3)
            yield return null;
    }
}
