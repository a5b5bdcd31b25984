namespace Bralvent.Engine;

/// <summary>Work that spans frames. It ends with its steps, when stopped, or when its object is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private readonly Action _advance;
    private readonly int _epoch;
    private bool _ended;

    private Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _steps = steps;
        _epoch = owner.RoutineEpoch;
        _advance = Advance;
        _ended = !owner.Owner.ActiveInHierarchy || owner.IsDestroyed;
    }

    public bool IsRunning => !_ended && _owner.RoutineEpoch == _epoch;

    /// <summary>The steps of a plain delayed call.</summary>
    public static IEnumerator<Wait> Delay(float seconds, Action? callback)
    {
        yield return Wait.Seconds(seconds);
        callback?.Invoke();
    }

    /// <summary>The steps that report their progress, up to 1, on every frame of a duration.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> progress)
    {
        for (float elapsed = 0; elapsed < seconds;)
        {
            elapsed += Time.Delta;
            progress(Maths.Clamp01(elapsed / seconds));
            yield return Wait.Frame;
        }
    }

    public void Stop() => _ended = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Advance();
        return routine;
    }

    /// <summary>Ends the routine and lets go of whatever its steps hold in a <c>using</c>.</summary>
    internal void Release()
    {
        _ended = true;
        Log.Guard(_steps, static steps => steps.Dispose());
    }

    private void Advance()
    {
        try
        {
            while (IsRunning && _steps.MoveNext())
            {
                if (_steps.Current.IsCompleted)
                    continue;
                Runtime.Current.Scheduler.Add(_steps.Current, _advance, this);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        Release();
    }
}
