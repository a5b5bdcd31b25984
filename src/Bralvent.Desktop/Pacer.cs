namespace Bralvent.Desktop;

/// <summary>Turns the time that has passed into the number of steps that the next frame owes the game.</summary>
public sealed class Pacer
{
    /// <summary>After a longer stall the game slows down rather than leaping ahead.</summary>
    public const int MaxStepsPerFrame = 6;

    /// <summary>A frame that arrives this much early still gets its step, so that display jitter does not show as stutter.</summary>
    private const double EarlySlack = 0.002;

    private double _simulated;

    /// <summary>The steps to run now, at most <see cref="MaxStepsPerFrame"/>; time beyond that is given up for good.</summary>
    public int StepsDue(double elapsedSeconds)
    {
        int owed = (int)((elapsedSeconds - _simulated + EarlySlack) / Runtime.StepSeconds);
        if (owed <= 0)
            return 0;
        _simulated += owed * (double)Runtime.StepSeconds;
        return Math.Min(owed, MaxStepsPerFrame);
    }

    /// <summary>How long to sleep before the next step falls due.</summary>
    public TimeSpan UntilNextStep(double elapsedSeconds) =>
        TimeSpan.FromSeconds(Math.Max(_simulated + Runtime.StepSeconds - elapsedSeconds - EarlySlack, 0.001));
}
