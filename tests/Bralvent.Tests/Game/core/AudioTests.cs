/*
 * Checks the sounds by their samples: how loud they are, whether they join without a click,
 * whether the switches silence them and how damaged score files are refused. Clip loads a sound by
 * its name, and Loudest has the mixer produce some seconds and returns the highest peak. Mixing
 * moves playback on, so the order of the Loudest calls within a test matters. The tests of damage
 * work on a copy of the content, harmed before the game opens it.
 */
namespace Bralvent.Tests;

public sealed class AudioTests
{
    [Fact]
    public void EverySoundIsSoftAndEndsOrRepeatsWithoutAClick()
    {
        using var game = GameHarness.Open(Catalog.MainScene);
        // What is left over are effects in the enum without a sound of the same name, since an
        // effect is loaded by its name.
        Assert.Empty(Enum.GetNames<SFX>().Except(Resources.Store.List("Audio")));
        Assert.True(Clip("BGM").Seconds >= 30, $"The music lasts {Clip("BGM").Seconds} s, under half a minute.");
        Assert.All(Resources.Store.List("Audio"), name =>
        {
            float[] samples = Clip(name).Samples;
            // The lower bound catches a sound that came out silent, and the upper one leaves room
            // for several sounds at once.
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

        // Ten copies in step add up to ten times the peak of one, which could pass 1 by far. The
        // mixer has to hold that below full scale, and the lower bound shows that it does not do
        // so by dropping the sound.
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
        // The result is dropped on purpose. These two seconds use up the sounds that the taps so
        // far have started, so the silence measured later is due to the switch.
        Loudest(game, seconds: 2);

        game.Runtime.Haptics.Played += haptics.Add;
        game.Tap("BtnGroup/ResumeBtn");
        // Exactly 0 is possible only because the music is off too. Its switch is turned on further
        // down.
        Assert.Equal(0, Loudest(game, seconds: 1));
        Assert.Empty(haptics);

        game.Tap("SettingBtn");
        game.Tap("ToggleGroup/MusicBtn");
        game.Relaunch();
        // The relaunch shows that the music setting was stored. 45 seconds are long enough to
        // reach past a quiet opening.
        Assert.True(Loudest(game, seconds: 45) > 0.1f, "The music stays silent after its switch was turned back on.");
        Assert.Equal(new { Music = 1, Sound = 0, Vibrate = 0 },
            new { Music = GlobalSettings.MusicStatus, Sound = GlobalSettings.SoundStatus, Vibrate = GlobalSettings.VibrateStatus });
    }

    /// <summary>
    /// Each row has the sound, the harm done to its file and the text the log must contain. An edit
    /// changes one value only, so the path in the message, such as tracks[1].glide, must lead to
    /// exactly that value, with tracks counted from 0.
    /// </summary>
    public static TheoryData<string, Action<string>, string> DamagedSounds => new()
    {
        { "ButtonClick", file => Replace(file, "\"ring\": 0.09", "\"ring\": 20000"), "tracks[0].ring: 20000 is out of range" },
        { "Click", file => Replace(file, "\"seconds\": 0.3", "\"seconds\": 1e9"), "seconds: 1E+09 is out of range" },
        { "Click", file => Replace(file, "\"peak\": 0.3", "\"peak\": 0"), "peak: 0 is out of range; it is above 0 and up to 1" },
        { "Click", file => Replace(file, "\"room\": 0.15", "\"room\": -1"), "room: -1 is out of range" },
        { "Click", file => Replace(file, "\"glide\": -6", "\"glide\": -600"), "tracks[1].glide: -600 is out of range" },
        { "Click", file => Replace(file, "\"volume\": 0.12", "\"volume\": 50"), "tracks[2].volume: 50 is out of range" },
        { "GameFail", file => Replace(file, "\"start\": 0.62", "\"start\": 9"),
            "tracks[1].start: 9 is out of range; it is from 0 and up to 1.7" },
        { "GamePass", file => Replace(file, "\"step\": 0.12", "\"step\": -1"), "tracks[0].step: -1 is out of range" },
        { "BGM", file => Replace(file, "\"ring\": 2.2", "\"ring\": 6.6"),
            "tracks: the notes ring for 452.8 seconds in all; a score may ring for at most 400." },
        { "Click", file => ContentCopy.Harm(file, Damage.CutShort), "content/Audio/Click: " },
        { "BGM", file => ContentCopy.Harm(file, Damage.Folder), "content/Audio/BGM.json: is a folder, not a file." },
        { "BGM", file => ContentCopy.Harm(file, Damage.LinkToItself), "content/Audio/BGM.json: cannot be read: " },
    };

    [Theory]
    [MemberData(nameof(DamagedSounds))]
    public void ADamagedSoundIsRefusedAtOnceAndSilentAndTheLogNamesItsFileAndWhatIsWrong(string name, Action<string> damage, string fault)
    {
        using var content = new ContentCopy();
        damage(Path.Combine(content.Folder, GlobalAudio.Folder, name + ".json"));
        using var game = GameHarness.Open(Catalog.MainScene, contentFolder: content.Folder);

        var clock = System.Diagnostics.Stopwatch.StartNew();
        Assert.Null(Resources.Load<AudioClip>(GlobalAudio.Folder + name));
        // A length of 1e9 seconds must be refused from its number alone. Making the samples first
        // would take far longer than this second, or run out of memory.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(1), $"Refusing {name} took {clock.Elapsed.TotalSeconds:0.0} s.");
        // Exactly one error may begin with this file's name. The check after it loads another
        // effect, to show that one bad file does not take the rest with it.
        string logged = Assert.Single(game.Errors,
            error => error.StartsWith($"content/{GlobalAudio.Folder}{name}", StringComparison.Ordinal));
        Assert.Contains(fault, logged);
        Assert.NotNull(Resources.Load<AudioClip>(GlobalAudio.Folder + nameof(SFX.GetReward)));
    }

    private static void Replace(string file, string from, string to)
    {
        string text = File.ReadAllText(file);
        // Without this check a changed score file would make the edit do nothing, and the test
        // would then blame the loader for accepting a sound file.
        Assert.Contains(from, text);
        File.WriteAllText(file, text.Replace(from, to));
    }

    private static AudioClip Clip(string name) => Resources.Require<AudioClip>(GlobalAudio.Folder + name);

    private static float Loudest(GameHarness game, int seconds)
    {
        // One value for each sample of the time asked for. The game itself is not stepped, so
        // nothing but the sounds already started can be heard.
        float[] mix = new float[seconds * Mixer.SampleRate];
        game.Runtime.Mixer.Mix(mix);
        return mix.Max(MathF.Abs);
    }
}
