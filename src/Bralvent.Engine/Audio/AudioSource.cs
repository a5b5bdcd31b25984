namespace Bralvent.Engine;

/// <summary>A sound that belongs to an object and ends with it.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsPlaying => _voice is { IsStopped: false };

    /// <summary>Starts the clip from the beginning, stopping any earlier playing of it.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        _voice = Clip is null ? null : Mixer.Play(Clip, Volume, Loops, delay: delay);
    }

    public void Stop() => _voice?.Stop();

    protected override void OnDeactivated() => Stop();
}
