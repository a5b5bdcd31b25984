namespace Zentib_CatchDoll;

/// <summary>The loop of a machine, through the audio source beside it. It stops by itself soon after the work does.</summary>
public sealed class RunningSound : Component
{
    public float startDelay;
    public float stopDelay;

    private float _secondsLeft;

    private AudioSource Source => Owner.Require<AudioSource>();

    public void KeepRunning()
    {
        if (GlobalSettings.SoundStatus == 0)
            return;
        _secondsLeft = stopDelay;
        if (!Source.IsPlaying)
            Source.Play(startDelay);
    }

    public void Stop() => Source.Stop();

    protected override void OnFrame()
    {
        if (!Source.IsPlaying)
            return;
        _secondsLeft -= Time.Delta;
        if (_secondsLeft <= 0 || GlobalSettings.SoundStatus == 0)
            Stop();
    }
}
