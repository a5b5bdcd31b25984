/*
 * Plays generated sine tones through the engine's mixer and compares the mixed samples with the
 * tones themselves. Clips are started first, and one call then mixes the whole two seconds, so
 * sample i of the mix lines up with sample i of each tone.
 */
namespace Bralvent.Tests;

public sealed class MixerTests : IDisposable
{
    private const int Seconds = 2;

    private readonly Harness _engine = Harness.Bare();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void SoundsThatFitTogetherAreMixedUntouched()
    {
        // Two peaks of 0.35 add up to 0.7 at most, which needs no turning down.
        float[] low = Tone(220, 0.35f), high = Tone(330, 0.35f);
        Mixer.Play(new AudioClip("low", low));
        Mixer.Play(new AudioClip("high", high));

        float[] mix = Mix();

        float peak = mix.Max(MathF.Abs);
        Assert.True(peak > 0.6f, $"The two sounds together peak at {peak}, as if one was turned down.");
        Assert.All(Enumerable.Range(0, mix.Length), i => Assert.Equal(low[i] + high[i], mix[i], 0.0001));
    }

    [Fact]
    public void TenLoudSoundsAtOnceAreTurnedDownWithoutClippingOrBendingTheWave()
    {
        // Ten equal tones would add up to a peak of 4.5, far beyond full scale.
        float[] tone = Tone(440, 0.45f);
        for (int i = 0; i < 10; i++)
            Mixer.Play(new AudioClip($"tone {i}", tone));

        float[] mix = Mix();

        Assert.InRange(mix.Max(MathF.Abs), 0.9f, 0.951f);
        // Once the level has settled, the mix is the tone scaled down, not squared off.
        var settled = Enumerable.Range(Mixer.SampleRate, Mixer.SampleRate).ToList();
        // The ratio of the peaks in the second second gives the level, which must then fit every
        // sample there.
        float scale = settled.Max(i => MathF.Abs(mix[i])) / settled.Max(i => MathF.Abs(tone[i]));
        Assert.All(settled, i => Assert.Equal(tone[i] * scale, mix[i], 0.02));
    }

    private static float[] Tone(float hertz, float peak) =>
        [.. Enumerable.Range(0, Seconds * Mixer.SampleRate).Select(i => peak * MathF.Sin(MathF.Tau * hertz * i / Mixer.SampleRate))];

    private float[] Mix()
    {
        float[] mix = new float[Seconds * Mixer.SampleRate];
        _engine.Runtime.Mixer.Mix(mix);
        return mix;
    }
}
