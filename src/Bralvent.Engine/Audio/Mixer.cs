namespace Bralvent.Engine;

/// <summary>Sums the playing voices. The host pulls the mix, from any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MaxEffects = 24;

    /// <summary>The mix is turned down at once wherever it would rise above this, so that it never clips.</summary>
    private const float Ceiling = 0.95f;

    /// <summary>After a loud moment the level comes back over about this time, too slowly to be heard as a wobble.</summary>
    private const float ReleaseSeconds = 0.25f;

    private static readonly float ReleasePerSample = 1 - MathF.Exp(-1 / (ReleaseSeconds * SampleRate));

    private readonly List<Voice> _voices = [];
    private float _gain = 1;

    /// <summary>Raised on the main thread for every clip that starts.</summary>
    public event Action<AudioClip>? Started;

    public static Voice Play(AudioClip clip, float volume = 1, bool loops = false, float fadeIn = 0, float delay = 0) =>
        Runtime.Current.Mixer.Start(new Voice(clip, fadeIn, delay) { Volume = volume, Loops = loops });

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_voices)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(output))
                    _voices.RemoveAt(i);
            }
        }
        Limit(output);
    }

    private Voice Start(Voice voice)
    {
        lock (_voices)
        {
            // Also keeps the list short when there is no device to drain it.
            if (_voices.Count >= MaxEffects && _voices.Find(old => !old.Loops || old.IsStopped) is { } oldest)
                _voices.Remove(oldest);
            _voices.Add(voice);
        }
        Started?.Invoke(voice.Clip);
        return voice;
    }

    /// <summary>Scales loud stretches down as a whole rather than bending the wave, which would sound harsh.</summary>
    private void Limit(Span<float> output)
    {
        foreach (ref float sample in output)
        {
            _gain += (1 - _gain) * ReleasePerSample;
            float level = MathF.Abs(sample) * _gain;
            if (level > Ceiling)
                _gain *= Ceiling / level;
            sample *= _gain;
        }
    }
}
