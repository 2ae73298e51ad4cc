/*
 * Pins down the order in which the engine creates, starts, updates and destroys components, and
 * when tasks resume. Add builds an object with a Probe, whose lifecycle methods append a line to
 * the shared calls list; tasks made by Note append to the same list. A test drives frames with
 * Step or Wait and compares the log with what Taken returns. Taken also empties the log, so each
 * comparison covers only what happened since the previous one.
 */
namespace Quiltara.Engine.Tests;

public class SceneTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void AWholeSceneIsCreatedBeforeAnyOfItStartsAndUpdatesFollowThePhases()
    {
        using var engine = new TestEngine();
        Scenes.Register(
            "one",
            () =>
            {
                // Added in the reverse of their phases, which tells the two orders apart: starts
                // follow the order of adding, updates follow the phase.
                Add("batch", FramePhase.Batches);
                Add("input", FramePhase.Input);
            }
        );

        Scenes.Load("one");
        engine.Step();

        Assert.Equal(
            "batch create, batch enable, input create, input enable, batch start, input start, input update, batch update",
            Taken()
        );
    }

    [Fact]
    public void LoadingASceneDestroysAllButPersistentObjects()
    {
        using var engine = new TestEngine();
        Add("kept").SceneObject.Persistent = true;
        Add("lost");
        Scenes.Register("next", () => { });
        // This step and the Taken after it use up the create, enable, start and first update
        // calls, leaving only the effects of the scene change to compare.
        engine.Step();
        Taken();

        Scenes.Load("next");
        engine.Step();

        Assert.Equal("lost disable, lost destroy, kept update", Taken());
    }

    [Fact]
    public void AComponentAddedDuringAnUpdateRunsAndAFailingOneDoesNotStopTheFrame()
    {
        using var engine = new TestEngine();
        Add("first").OnUpdate = () =>
        {
            // Controls runs later in the frame than the default Managers phase, so the new
            // component still starts and updates in this step, although the exception ends the
            // update that added it.
            Add("control", FramePhase.Controls);
            throw new InvalidOperationException("broken");
        };
        Add("second");

        engine.Step();

        Assert.EndsWith("second update, control start, control update", Taken());
        Assert.Contains("broken", Assert.Single(engine.TakeErrors()));
    }

    [Fact]
    public void SwitchingAParentOffHoldsItsDescendantsAndEndsTheirTasks()
    {
        using var engine = new TestEngine();
        var parent = new SceneObject();
        var child = Add("child");
        child.Transform.SetParent(parent.Transform);
        // The wait is far shorter than the second that passes below, so "never" would be logged if
        // the task outlived the switching off.
        var task = child.StartTask(Note("never", Wait.Seconds(0.1f)));
        Taken();

        parent.SetActive(false);
        engine.Wait(1);
        parent.SetActive(true);
        engine.Step();

        // The parent went off before any step ran, so the child's start is still due and comes
        // only after it is enabled again.
        Assert.Equal("child disable, child enable, child start, child update", Taken());
        Assert.True(task.IsDone);
    }

    [Fact]
    public void AChildFollowsItsParentAndACloneKeepsItsFields()
    {
        using var engine = new TestEngine();
        var parent = new SceneObject().Transform;
        var child = Add("child");
        child.Transform.SetParent(parent);
        child.Transform.LocalPosition = new(10, 0, 0);
        Assert.Equal(new Vector3(10, 0, 0), child.Transform.Position);

        (parent.LocalPosition, parent.LocalRotation, parent.LocalScale) = (new(1, 1, 0), -270, new(2));
        var clone = child.SceneObject.Clone(parent);

        // A rotation is read back within one turn: -270 degrees becomes 90.
        Assert.Equal(90, parent.LocalRotation);
        // The local (10, 0, 0) is scaled by 2 to (20, 0, 0), turned by 90 degrees to (0, 20, 0)
        // and moved by (1, 1, 0) to (1, 21, 0). The tolerance absorbs float rounding.
        Assert.True(Vector3.Distance(new(1, 21, 0), clone.Transform.Position) < 1e-4f);
        Assert.Equal("child", clone.GetComponent<Probe>()!.Name);
    }

    [Fact]
    public void TasksBeginInsideTheCallAndResumeWhenTheirWaitEnds()
    {
        using var engine = new TestEngine();
        var host = new SceneObject().AddComponent<Camera>();
        // Game time stands still from here, so Wait.Seconds cannot end while Wait.RealSeconds can.
        Time.Scale = 0;
        var game = host.StartTask(Note("game time", Wait.Seconds(0.5f)));
        host.StartTask(Note("after task", game));
        host.StartTask(Note("real time", Wait.RealSeconds(0.5f)));
        host.StartTask(Note("frame end", Wait.EndOfFrame));
        host.StartTask(Note("outer", Note("inner", null)));
        // Work posted from inside posted work is held for a later step, which is why "posted" is
        // missing from the first step's log.
        MainThread.Post(() => MainThread.Post(() => calls.Add("posted")));

        engine.Step();
        Assert.Equal("inner, outer, frame end", Taken());
        engine.Wait(1);
        Assert.Equal("posted, real time", Taken());
        Time.Scale = 1;
        // One step of 60 leaves the half-second wait unfinished; the second ends it, and the task
        // that waits for that task follows in the same step.
        engine.Host.Step(60);
        Assert.Equal("", Taken());
        engine.Host.Step(60);
        Assert.Equal("game time, after task", Taken());
    }

    /// <summary>
    /// Yields once, on the given wait, and logs only when resumed. A null wait resumes within the
    /// next step, and another iterator as the wait is run to its end first.
    /// </summary>
    private IEnumerator Note(string what, object? wait)
    {
        yield return wait;
        calls.Add(what);
    }

    /// <summary>
    /// The fields are set in the callback of AddComponent, which runs before OnCreate; set any
    /// later, the create and enable lines would lack the name and miss the shared list.
    /// </summary>
    private Probe Add(string name, FramePhase phase = FramePhase.Managers) =>
        new SceneObject(name).AddComponent<Probe>(probe =>
            (probe.Name, probe.Calls, probe.When) = (name, calls, phase)
        );

    private string Taken()
    {
        var taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    private sealed class Probe : Component
    {
        public string Name = "";
        public List<string> Calls = [];
        public FramePhase When;
        public Action? OnUpdate;

        public override FramePhase Phase => When;

        protected override void OnCreate() => Calls.Add($"{Name} create");

        protected override void OnEnable() => Calls.Add($"{Name} enable");

        protected override void OnDisable() => Calls.Add($"{Name} disable");

        protected override void Start() => Calls.Add($"{Name} start");

        protected override void OnDestroy() => Calls.Add($"{Name} destroy");

        protected override void Update()
        {
            Calls.Add($"{Name} update");
            OnUpdate?.Invoke();
        }
    }
}
