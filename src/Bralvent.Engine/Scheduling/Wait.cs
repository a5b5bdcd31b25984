using System.Runtime.CompilerServices;

namespace Bralvent.Engine;

/// <summary>What a routine yields and a task awaits. A task still waiting when the scene changes is dropped quietly.</summary>
public readonly struct Wait : INotifyCompletion
{
    /// <summary>Until the next step.</summary>
    public static Wait Frame => default;

    /// <summary>Until the late callbacks of this step have run.</summary>
    public static Wait EndOfFrame => new() { AtEndOfFrame = true };

    /// <summary>A condition that already holds costs no frame.</summary>
    public bool IsCompleted => Condition?.Invoke() ?? false;

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal bool AtEndOfFrame { get; private init; }

    internal bool OutlivesScene { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Until the tween has completed or was killed.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsActive);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Until work on another thread has ended, however it ended. Never less than one step.</summary>
    public static Wait For(Task work)
    {
        long asked = Time.Frame;
        bool blocks = Runtime.Current.Options.WaitsForBackgroundWork;
        return Until(() => Time.Frame > asked && (work.IsCompleted || (blocks && Task.WaitAny(work) == 0)));
    }

    /// <summary>The same wait for a task that serves the whole run rather than one scene.</summary>
    public Wait AcrossScenes() => this with { OutlivesScene = true };

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => Runtime.Current.Scheduler.Add(this, continuation);
}
