/*
 * Feeds a pacer rising clock readings in seconds and checks how many game steps each makes due.
 */
using Bralvent.Desktop;

namespace Bralvent.Tests;

public sealed class PacerTests
{
    private const double Step = Runtime.StepSeconds;

    [Fact]
    public void AStallCostsAtMostSixStepsAndTheGameThenGoesOnAtItsPace()
    {
        var pacer = new Pacer();
        Assert.Equal(0, pacer.StepsDue(Step / 2));
        Assert.Equal(1, pacer.StepsDue(Step));
        // A reading one millisecond early still counts as a whole step.
        Assert.Equal(1, pacer.StepsDue(2 * Step - 0.001));
        // Steps owed beyond six are dropped, not carried over.
        Assert.Equal(6, pacer.StepsDue(1.5));
        Assert.Equal(0, pacer.StepsDue(1.5 + Step / 2));
        Assert.Equal(1, pacer.StepsDue(1.5 + Step));
        Assert.InRange(pacer.UntilNextStep(1.5 + Step).TotalSeconds, Step - 0.003, Step);
    }
}
