/*
 * Holds everything that waits, in one list in order of arrival, and wakes it in two kinds of pass:
 * Resume, which first runs the callbacks posted from any thread, and ResumeAtEndOfFrame. Add
 * records the earliest frame, the due time and the scene generation. Each pass drops abandoned
 * sleepers of both kinds, but wakes only its own kind.
 */
using System.Collections.Concurrent;

namespace Bralvent.Engine;

/// <summary>Resumes timers, routines and awaiting tasks on the main thread, in the order in which they began to wait.</summary>
internal sealed class Scheduler : SynchronizationContext
{
    private readonly List<Sleeper> _sleepers = [];
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public void Add(Wait wait, Action resume, Routine? routine = null)
    {
        var runtime = Runtime.Current;
        // An end-of-frame wait may end in the step that began it; any other, even of 0 seconds,
        // lasts until the next step.
        long firstFrame = runtime.Clock.Frame + (wait.AtEndOfFrame ? 0 : 1);
        _sleepers.Add(new Sleeper(wait, resume, routine, firstFrame, runtime.Clock.After(wait.Duration), runtime.Scenes.Generation));
    }

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    /// <summary>
    /// The base class would return a plain context, which posts to the thread pool instead of this
    /// queue.
    /// </summary>
    public override SynchronizationContext CreateCopy() => this;

    public void Resume()
    {
        // The count is taken once, so callbacks that post again cannot prolong the loop.
        for (int count = _posted.Count; count > 0 && _posted.TryDequeue(out var posted); count--)
            Log.Guard(posted, static call => call.Callback(call.State));
        Resume(atEndOfFrame: false);
    }

    public void ResumeAtEndOfFrame() => Resume(atEndOfFrame: true);

    private void Resume(bool atEndOfFrame)
    {
        var runtime = Runtime.Current;
        // Sleepers added while waking others land beyond count and wait for a later pass. With 3
        // sleepers, one woken and one added, kept ends at 2 and RemoveRange(2, 1) closes the gap
        // before the new one.
        int count = _sleepers.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var sleeper = _sleepers[i];
            if (sleeper.IsAbandoned(runtime.Scenes.Generation))
            {
                sleeper.Routine?.Release();
                continue;
            }
            if (sleeper.Wait.AtEndOfFrame != atEndOfFrame || !sleeper.TryWake(runtime.Clock))
                _sleepers[kept++] = sleeper;
        }
        _sleepers.RemoveRange(kept, count - kept);
    }

    private readonly record struct Sleeper(Wait Wait, Action Resume, Routine? Routine, long FirstFrame, double Due, int Scene)
    {
        public bool IsAbandoned(int currentScene) => Routine is null ? Scene != currentScene && !Wait.OutlivesScene : !Routine.IsRunning;

        public bool TryWake(FrameClock clock)
        {
            try
            {
                // The condition comes last, so it is not asked before the frame and due time are
                // reached.
                if (clock.Frame < FirstFrame || clock.Now < Due || Wait.Condition?.Invoke() == false)
                    return false;
                Resume();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
            return true;
        }
    }
}
