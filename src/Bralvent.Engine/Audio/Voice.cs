namespace Bralvent.Engine;

/// <summary>One playing of a clip, and the handle to stop it by.</summary>
public sealed class Voice
{
    /// <summary>Stopping fades over this many samples, since a sudden cut clicks.</summary>
    private const float ReleaseSamples = 256;

    private readonly float _attack;
    private int _position;
    private float _gain;

    internal Voice(AudioClip clip, float fadeIn, float delay)
    {
        Clip = clip;
        _attack = 1 / MathF.Max(fadeIn * Mixer.SampleRate, ReleaseSamples);
        _gain = fadeIn > 0 ? 0 : 1;
        _position = -(int)(delay * Mixer.SampleRate);
    }

    public AudioClip Clip { get; }

    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsStopped { get; private set; }

    public void Stop() => IsStopped = true;

    /// <summary>Adds the next samples to the output; false once there is nothing more to come.</summary>
    internal bool MixInto(Span<float> output)
    {
        float[] samples = Clip.Samples;
        bool fading = IsStopped;
        for (int i = 0; i < output.Length && !(fading && _gain <= 0); i++, _position++)
        {
            if (_position >= samples.Length)
            {
                if (!Loops || samples.Length == 0)
                {
                    IsStopped = true;
                    return false;
                }
                _position = 0;
            }
            _gain = Maths.Clamp01(_gain + (fading ? -1 / ReleaseSamples : _attack));
            if (_position >= 0)
                output[i] += samples[_position] * _gain * Volume;
        }
        return !IsStopped || _gain > 0;
    }
}
