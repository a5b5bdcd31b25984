namespace Bralvent.Engine;

/// <summary>A sound that belongs to an object and ends with it.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsPlaying => _voice is { IsStopped: false, IsPaused: false };

    /// <summary>Goes on after a pause; otherwise starts from the beginning.</summary>
    public void Play(float delay = 0)
    {
        if (_voice is { IsPaused: true, IsStopped: false } && _voice.Clip == Clip)
        {
            _voice.IsPaused = false;
            return;
        }
        Stop();
        _voice = Clip is null ? null : Mixer.Play(Clip, Volume, Loops, delay: delay);
    }

    public void Pause() => _voice?.IsPaused = true;

    public void Stop() => _voice?.Stop();

    protected override void OnDeactivated() => Stop();
}
