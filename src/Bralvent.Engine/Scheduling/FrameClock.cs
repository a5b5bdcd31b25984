namespace Bralvent.Engine;

/// <summary>Counts the steps of a run and the fixed steps that fall inside them.</summary>
internal sealed class FrameClock
{
    /// <summary>Keeps a delay that is a whole number of steps from being rounded up to one step more.</summary>
    private const double Slack = 1e-4;

    private float _unsimulated;

    public long Frame { get; private set; }

    public double Now => Frame * (double)Runtime.StepSeconds;

    public float FixedStep { get; set; } = 0.02f;

    public bool InFixedStep { get; private set; }

    public double After(float seconds) => Now + seconds - Slack;

    public void Advance()
    {
        Frame++;
        _unsimulated += Runtime.StepSeconds;
    }

    public bool TryBeginFixedStep()
    {
        InFixedStep = _unsimulated >= FixedStep;
        if (InFixedStep)
            _unsimulated -= FixedStep;
        return InFixedStep;
    }
}
