namespace Bralvent.Engine;

/// <summary>A change over time. It plays from the moment it is made, and dies silently with its target.</summary>
public class Tween
{
    public const int Forever = -1;

    private const float Slack = 1e-4f;

    private readonly Func<Action<float>>? _begin;
    private Action<float>? _apply;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private IPerishable? _target;
    private float _delay;
    private float _elapsed;
    private int _loops = 1;
    private LoopKind _loopKind;
    private Ease _ease = Ease.OutQuad;
    private bool _started;

    /// <param name="begin">Called when the tween starts, to read the start values; returns what applies a progress.</param>
    internal Tween(IPerishable? target, float duration, Func<Action<float>>? begin)
    {
        _target = target;
        _begin = begin;
        Duration = MathF.Max(duration, 0);
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Seconds of one round.</summary>
    public float Duration { get; private protected set; }

    internal bool IsInSequence { get; set; }

    internal float TotalDuration => _loops == Forever ? float.PositiveInfinity : _delay + Duration * _loops;

    internal virtual bool IsOrphaned => _target is { IsDestroyed: true };

    /// <summary>Runs a number from one value to another. Give it a target with <see cref="For"/>.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> apply) =>
        new(null, duration, () => t => apply(float.Lerp(from, to, t)));

    public static Tween DelayedCall(float seconds, Action callback) => new Tween(null, seconds, null).OnComplete(callback);

    public static Sequence Sequence() => new();

    public static void KillAll() => Runtime.Current.Tweens.Kill(_ => true);

    /// <summary>Ties the tween to an object: it dies with it and is found by <see cref="TweenTargets.KillTweens"/>.</summary>
    public Tween For(IPerishable target)
    {
        _target = target;
        return this;
    }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    public Tween Looped(int rounds, LoopKind kind = LoopKind.Restart)
    {
        _loops = rounds;
        _loopKind = kind;
        return this;
    }

    public Tween OnStart(Action? callback)
    {
        _onStart += callback;
        return this;
    }

    public Tween OnUpdate(Action? callback)
    {
        _onUpdate += callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Stops where it is, without calling back.</summary>
    public virtual void Kill() => IsActive = false;

    internal virtual bool Targets(IPerishable target) => _target == target;

    internal void Advance(float seconds)
    {
        _elapsed += seconds;
        Seek(_elapsed);
    }

    internal void Seek(float time)
    {
        if (IsOrphaned)
            Kill();
        time -= _delay;
        if (!IsActive || time < -Slack)
            return;
        if (!_started)
        {
            _started = true;
            _apply ??= _begin?.Invoke();
            _onStart?.Invoke();
        }

        bool finished = _loops != Forever && time >= Duration * _loops - Slack;
        float rounds = Duration > 0 ? MathF.Max(time, 0) / Duration : 0;
        int round = finished ? _loops - 1 : (int)rounds;
        Show(round, finished ? 1 : rounds - round);
        _onUpdate?.Invoke();

        if (finished && IsActive)
        {
            IsActive = false;
            _onComplete?.Invoke();
        }
    }

    /// <summary>Readies the tween for another round of its sequence, with the start values it read the first time.</summary>
    internal virtual void Rewind()
    {
        IsActive = true;
        _started = false;
    }

    private protected virtual void Show(int round, float progress)
    {
        if (_loopKind == LoopKind.Yoyo && round % 2 == 1)
            progress = 1 - progress;
        float eased = progress >= 1 ? 1 : _ease.Apply(progress);
        _apply?.Invoke(_loopKind == LoopKind.Incremental ? round + eased : eased);
    }
}
