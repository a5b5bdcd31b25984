/*
 * Checks the order of work within one engine step and what happens when part of it throws or loses
 * its object. Routines, timers, tasks, tweens and Recorder components write into one shared call
 * list, so their order can be compared directly. Tests run a step first and clear the list where
 * the opening callbacks would get in the way.
 */
namespace Bralvent.Tests;

public sealed class StepTests : IDisposable
{
    private readonly Harness _engine = Harness.Bare();
    private readonly List<string> _calls = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void AStepRunsItsRoundsInTheirOrder()
    {
        // With a fixed step as long as the engine's own, one step holds exactly one fixed round.
        Time.FixedStep = Runtime.StepSeconds;
        var pad = Ui.Group("pad", new PointerTrigger()).Sized(400, 400).Solid();
        Ui.Canvas("canvas", 0, pad).Spawn();
        pad.Require<PointerTrigger>().Down += () => _calls.Add("input");
        var recorder = new SceneObject("recorder").Spawn().Add(new Recorder(_calls));
        var doomed = new SceneObject("doomed").Spawn().Add(new Recorder(_calls));
        // Uses up the first frame of the two recorders, so that "first" appears below just for the
        // object spawned later.
        _engine.Step();
        _calls.Clear();

        recorder.StartRoutine(Once(Wait.Frame, "routine"));
        // A delay of 0 does not run at once; it waits for the timer round of the next step.
        Time.After(0, () => _calls.Add("timer"));
        Awaits().Forget();
        recorder.StartRoutine(Once(Wait.EndOfFrame, "end of frame"));
        Tween.Value(0, 1, 1, _ => _calls.Add("tween"));
        // Destroyed before the step, the object still takes part in its fixed, frame and late
        // rounds, and is destroyed after the end-of-frame routines.
        doomed.Owner.Destroy();
        // Spawned last, it still has its first frame before anyone's fixed round, and then follows
        // the older objects in each round.
        var late = new SceneObject("late").Spawn().Add(new Recorder(_calls));
        _engine.Runtime.Input.Post(new InputEvent.PointerDown(Harness.ScreenPointOf(pad)));
        _engine.Step();

        Assert.Equal(
            [
                "input", "late first", "recorder fixed", "doomed fixed", "late fixed",
                "recorder frame", "doomed frame", "late frame", "routine", "timer", "task", "tween",
                "recorder late", "doomed late", "late late", "end of frame", "doomed destroyed",
            ],
            _calls);
        Assert.True(late.IsRunning, "The object spawned during the step is not running after it.");

        async Task Awaits()
        {
            await Wait.Frame;
            _calls.Add("task");
        }
    }

    [Fact]
    public void AThrowingCallbackEndsAloneAndIsLoggedWithItsStack()
    {
        var owner = new SceneObject("owner").Spawn().Add(new Recorder(_calls));
        // Each failing piece of work has a healthy one of its kind beside it, which shows whether
        // the failure spreads.
        owner.StartRoutine(Throwing("routine"));
        owner.StartRoutine(Counting("routine"));
        Time.After(0, () => throw new InvalidOperationException("timer"));
        Time.After(0, () => _calls.Add("timer went on"));
        Tween.Value(0, 1, 0.05f, _ => throw new InvalidOperationException("tween"));
        Tween.Value(0, 1, 0.05f, _ => { }).OnComplete(() => _calls.Add("tween went on"));
        ThrowsLater().Forget();

        // Steps the runtime directly, because the harness's own Step would turn the first logged
        // exception into a thrown one.
        for (int i = 0; i < 6; i++)
            _engine.Runtime.Step();

        string[] thrown = [.. _engine.Logged.Where(line => line.Level == LogLevel.Exception).Select(line => line.Message)];
        // One line for each of the four kinds: the throwing tween must end at its first failure
        // and not throw again on later updates.
        Assert.Equal(4, thrown.Length);
        Assert.All(["routine", "timer", "tween", "task"],
            what => Assert.Contains(thrown, line => line.Contains($"InvalidOperationException: {what}")));
        Assert.All(thrown, line => Assert.Contains(" at ", line));
        // Six steps give six frames of the owner and six rounds of the counting routine, so
        // neither missed a turn because of the failures.
        Assert.Equal(new { RoutineSteps = 6, TimerWentOn = true, TweenWentOn = true, OwnerFrames = 6 },
            new
            {
                RoutineSteps = _calls.Count(call => call == "routine step"),
                TimerWentOn = _calls.Contains("timer went on"),
                TweenWentOn = _calls.Contains("tween went on"),
                OwnerFrames = _calls.Count(call => call == "owner frame"),
            });

        static async Task ThrowsLater()
        {
            await Wait.Frame;
            throw new InvalidOperationException("task");
        }
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("switched off")]
    public void WorkOnAnObjectEndsWithItSilently(string fate)
    {
        var target = new SceneObject("target").Spawn();
        var owner = target.Add(new Recorder(_calls));
        owner.StartRoutine(Counting("routine"));
        owner.After(0.1f, () => _calls.Add("delayed call"));
        target.Transform.MoveTo(Vector3.One, 0.1f).OnComplete(() => _calls.Add("tween completed"));
        _engine.Step();
        // Forgets the routine step that rightly ran before the object's end.
        _calls.Clear();

        if (fate == "destroyed")
            target.DestroyNow();
        else
            target.SetActive(false);
        // Runs well past the 0.1 second delays, so work that was merely postponed would show up.
        _engine.Run(0.5f);

        Assert.DoesNotContain(_calls,
            call => call is "routine step" or "delayed call" || (fate == "destroyed" && call == "tween completed"));
    }

    private IEnumerator<Wait> Once(Wait wait, string what)
    {
        yield return wait;
        _calls.Add(what);
    }

    /// <summary>
    /// Adds a line for each wait that ends and has no end of its own, so it stops only when the
    /// engine stops resuming it.
    /// </summary>
    private IEnumerator<Wait> Counting(string what)
    {
        while (true)
        {
            yield return Wait.Frame;
            _calls.Add($"{what} step");
        }
    }

    /// <summary>
    /// As an iterator it runs nothing when called; the exception comes when the engine resumes it
    /// after the wait.
    /// </summary>
    private static IEnumerator<Wait> Throwing(string what)
    {
        yield return Wait.Frame;
        throw new InvalidOperationException(what);
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        public Recorder() : this([]) { }

        protected override void OnFirstFrame() => calls.Add($"{Name} first");

        protected override void OnFixedStep() => calls.Add($"{Name} fixed");

        protected override void OnFrame() => calls.Add($"{Name} frame");

        protected override void OnLateFrame() => calls.Add($"{Name} late");

        protected override void OnDestroyed() => calls.Add($"{Name} destroyed");
    }
}
