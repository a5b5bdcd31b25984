namespace Bralvent.Engine;

/// <summary>Sums the playing voices. The host pulls the mix, from any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MaxEffects = 24;

    /// <summary>Above this level the mix is bent smoothly towards 1 instead of clipping.</summary>
    private const float Knee = 0.6f;

    private readonly List<Voice> _voices = [];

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
        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample);
        }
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
}
