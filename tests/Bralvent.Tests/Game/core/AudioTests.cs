namespace Bralvent.Tests;

public sealed class AudioTests
{
    [Fact]
    public void EverySoundIsSoftAndEndsOrRepeatsWithoutAClick()
    {
        using var game = GameHarness.Open(Catalog.MainScene);
        Assert.Empty(Enum.GetNames<SFX>().Except(Resources.Store.List("Audio")));
        Assert.True(Clip("BGM").Seconds >= 30, $"The music lasts {Clip("BGM").Seconds} s, under half a minute.");
        Assert.All(Resources.Store.List("Audio"), name =>
        {
            float[] samples = Clip(name).Samples;
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.45f);

            // The step across the seam, or from the silence round an effect, is no steeper than the sound's own.
            float steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
            float seam = MathF.Abs(samples[0] - samples[^1]);
            Assert.True(seam <= steepest, $"{name} steps by {seam} across its seam, steeper than the {steepest} of its own sound.");
        });
    }

    [Fact]
    public void TenEffectsAtOnceDoNotClip()
    {
        using var game = GameHarness.Launch();
        for (int i = 0; i < 10; i++)
            GlobalAudio.Play(SFX.GamePass);

        Assert.InRange(Loudest(game, seconds: 2), 0.6f, 0.99f);
    }

    [Fact]
    public void TheSwitchesSilenceTheirOwnSoundAndAreRemembered()
    {
        using var game = GameHarness.Launch(level: 2);
        List<HapticKind> haptics = [];
        game.Tap("SettingBtn");
        game.Tap("ToggleGroup/SoundBtn");
        game.Tap("ToggleGroup/VibrateBtn");
        Loudest(game, seconds: 2);

        game.Runtime.Haptics.Played += haptics.Add;
        game.Tap("BtnGroup/ResumeBtn");
        Assert.Equal(0, Loudest(game, seconds: 1));
        Assert.Empty(haptics);

        game.Tap("SettingBtn");
        game.Tap("ToggleGroup/MusicBtn");
        game.Relaunch();
        Assert.True(Loudest(game, seconds: 45) > 0.1f, "The music stays silent after its switch was turned back on.");
        Assert.Equal(new { Music = 1, Sound = 0, Vibrate = 0 },
            new { Music = GlobalSettings.MusicStatus, Sound = GlobalSettings.SoundStatus, Vibrate = GlobalSettings.VibrateStatus });
    }

    private static AudioClip Clip(string name) => Resources.Require<AudioClip>(GlobalAudio.Folder + name);

    private static float Loudest(GameHarness game, int seconds)
    {
        float[] mix = new float[seconds * Mixer.SampleRate];
        game.Runtime.Mixer.Mix(mix);
        return mix.Max(MathF.Abs);
    }
}
