namespace Bralvent.Core;

/// <summary>Plays the music and the sound effects, as far as the player's switches allow.</summary>
public sealed class GlobalAudio : Component
{
    public const string Folder = "Audio/";

    private const float MusicFadeIn = 0.5f;

    private Voice? music;

    public static GlobalAudio Instance => Singleton.FindOrCreate<GlobalAudio>("GlobalAudio");

    public bool isPlayingBgm { get; private set; }

    /// <summary>Plays an effect the usual way: once, at full volume.</summary>
    public static void Play(SFX sfx) => Instance.PlaySfx(sfx, 1, isLoop: false);

    /// <summary>Builds a clip of <see cref="Folder"/> from its score.</summary>
    public static AudioClip? LoadClip(string name) =>
        Resources.Store.ReadRecord<Score>(Folder + name) is { } score ? Synthesizer.Render(name, score) : null;

    public void PlaySfx(SFX sfx, float vol, bool isLoop) => StartEffect(sfx, vol, isLoop);

    /// <summary>Loops an effect until the caller stops it; null while sound is off.</summary>
    public Voice? PlaySfxSound(SFX sfx, float vol) => StartEffect(sfx, vol, loops: true);

    public void PlayBgm()
    {
        if (GlobalSettings.MusicStatus == 0 || isPlayingBgm)
            return;
        isPlayingBgm = true;
        StartRoutine(StartMusic());
    }

    public void StopBgm()
    {
        isPlayingBgm = false;
        StopAllRoutines();
        music?.Stop();
    }

    // Synthesised off the main thread now, so that no effect holds up the frame in which it is first heard.
    protected override void OnCreated()
    {
        foreach (var sfx in Enum.GetValues<SFX>())
            Resources.LoadInBackground(Folder + sfx);
    }

    // An effect still being synthesised is left out this once rather than waited for, which would hold up the frame.
    private static Voice? StartEffect(SFX sfx, float volume, bool loops)
    {
        string path = Folder + sfx;
        return GlobalSettings.SoundStatus != 0 && !Resources.Store.IsBeingBuilt(path) && Resources.Load<AudioClip>(path) is { } clip
            ? Mixer.Play(clip, volume, loops)
            : null;
    }

    private IEnumerator<Wait> StartMusic()
    {
        var request = Resources.LoadInBackground(Folder + "BGM");
        yield return request.UntilDone;
        if (request.Asset is AudioClip clip)
            music = Mixer.Play(clip, loops: true, fadeIn: MusicFadeIn);
    }
}
