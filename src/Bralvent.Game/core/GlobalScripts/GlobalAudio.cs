namespace Bralvent.Core;

/// <summary>Plays the music and the sound effects, as far as the player's switches allow.</summary>
public sealed class GlobalAudio : Component
{
    private const float MusicFadeIn = 0.5f;

    private Voice? music;

    public static GlobalAudio Instance => Singleton.FindOrCreate<GlobalAudio>("GlobalAudio");

    public bool isPlayingBgm { get; private set; }

    /// <summary>Plays an effect the usual way: once, at full volume.</summary>
    public static void Play(SFX sfx) => Instance.PlaySfx(sfx, 1, isLoop: false);

    public void PlaySfx(SFX sfx, float vol, bool isLoop) => StartEffect(sfx, vol, isLoop);

    /// <summary>Loops an effect until the caller stops it; null while sound is off.</summary>
    public Voice? PlaySfxSound(SFX sfx, float vol) => StartEffect(sfx, vol, loops: true);

    public void PlayBgm()
    {
        if (GlobalSettings.MusicStatus == 0 || isPlayingBgm)
            return;
        isPlayingBgm = true;
        if (Clip("BGM") is { } clip)
            music = Mixer.Play(clip, loops: true, fadeIn: MusicFadeIn);
    }

    public void StopBgm()
    {
        isPlayingBgm = false;
        music?.Stop();
    }

    private static AudioClip? Clip(string name) => Resources.Load<AudioClip>($"Audio/{name}");

    private static Voice? StartEffect(SFX sfx, float volume, bool loops) =>
        GlobalSettings.SoundStatus != 0 && Clip(sfx.ToString()) is { } clip ? Mixer.Play(clip, volume, loops) : null;
}
