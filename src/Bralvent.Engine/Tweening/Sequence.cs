/*
 * Drives child tweens from one clock. Insert records each with its start time and marks it
 * IsInSequence, after which TweenPlayer leaves it alone and Show seeks it instead. Duration grows
 * to the latest end among the steps, and the base class turns elapsed time into the round and
 * progress that Show receives.
 */
namespace Bralvent.Engine;

/// <summary>Tweens, pauses and calls on one time line. Its loops always restart.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(Tween Tween, float Start)> _steps = [];
    private float _lastStart;
    private int _round;

    internal Sequence() : base(null, 0, null) { }

    internal override bool IsOrphaned => base.IsOrphaned || _steps.Exists(static step => step.Tween.IsOrphaned);

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastStart = Duration;
        return Insert(_lastStart, tween);
    }

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendInterval(float seconds) => Append(new Tween(null, seconds, null));

    public Sequence AppendCallback(Action callback) => Append(DelayedCall(0, callback));

    public Sequence Insert(float start, Tween tween)
    {
        tween.IsInSequence = true;
        _steps.Add((tween, start));
        // The step's length is read only here, so its delay and loops must be set before it is
        // added. A 0.5 s tween delayed by 0.2 and inserted at 1 needs a Duration of 1.7.
        Duration = MathF.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    public override void Kill()
    {
        base.Kill();
        _steps.ForEach(static step => step.Tween.Kill());
    }

    internal override bool Targets(IPerishable target) => base.Targets(target) || _steps.Exists(step => step.Tween.Targets(target));

    internal override void Rewind()
    {
        base.Rewind();
        _round = 0;
        RewindSteps();
    }

    private protected override void Show(int round, float progress)
    {
        // One long frame can pass the end of a round. The old round is played out first, so that
        // its remaining callbacks run, then rewound, since finished steps ignore Seek.
        for (; _round < round && IsActive; _round++)
        {
            SeekSteps(Duration);
            RewindSteps();
        }
        SeekSteps(progress * Duration);
    }

    private void RewindSteps() => _steps.ForEach(static step => step.Tween.Rewind());

    private void SeekSteps(float time)
    {
        // A step's callback may kill the sequence, which must stop the later steps at once. Steps
        // not yet due get a negative time, which Seek ignores.
        for (int i = 0; i < _steps.Count && IsActive; i++)
            _steps[i].Tween.Seek(time - _steps[i].Start);
    }
}
