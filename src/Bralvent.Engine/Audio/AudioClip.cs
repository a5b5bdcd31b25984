/*
 * Carries a finished sound as one array, which every voice playing it reads without a copy.
 */
namespace Bralvent.Engine;

/// <summary>Mono samples at <see cref="Mixer.SampleRate"/>.</summary>
public sealed class AudioClip(string name, float[] samples)
{
    public string Name { get; } = name;

    public float[] Samples { get; } = samples;

    public float Seconds => (float)Samples.Length / Mixer.SampleRate;
}
