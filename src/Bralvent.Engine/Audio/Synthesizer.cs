/*
 * Turns a score into one clip: Render builds a buffer for each note, sums the buffers at their
 * steps, adds echoes if the score has a room, and scales the result to its peak. A note begins as
 * sine partials or noise and is then shaped by its instrument's envelope. Notes and echoes go
 * through the same addition, which wraps for a looping score. Nothing is kept between calls.
 */
namespace Bralvent.Engine;

/// <summary>Renders a <see cref="Score"/> from decaying sine partials and filtered noise.</summary>
public static class Synthesizer
{
    private const float Rate = Mixer.SampleRate;
    private const float AttackSeconds = 0.004f;
    private const float FlutterHertz = 28;

    /// <summary>Pitch and level are worked out once for this many samples.</summary>
    private const int Block = 16;

    /// <summary>Early reflections at uneven times, as seconds and strength.</summary>
    private static readonly (float Delay, float Gain)[] Reflections =
        [(0.043f, 0.5f), (0.079f, 0.42f), (0.131f, 0.33f), (0.197f, 0.24f), (0.283f, 0.16f)];

    /// <exception cref="ContentException">A value is out of range, a note cannot be read, or nothing sounds.</exception>
    public static AudioClip Render(string name, Score score)
    {
        score.Check();
        float[] samples = new float[Math.Max((int)(score.seconds * Rate), 1)];
        foreach (var track in score.tracks)
        {
            // Kept per track, since a note's sound also depends on the track's instrument, ring
            // and glide; volume is left to Add, so repeats can share a buffer.
            Dictionary<string, float[]> sounded = [];
            foreach (var (step, chord) in track.Steps.Index())
            {
                foreach (string note in chord.Split('+').Where(note => note != "."))
                {
                    if (!sounded.TryGetValue(note, out var sound))
                    {
                        sound = Sound(track, HertzOf(note));
                        sounded[note] = sound;
                    }
                    Add(samples, sound, track.start + step * track.step, track.volume, score.loops);
                }
            }
        }

        // Echoes are taken from this copy, as reading the buffer being added to would echo the
        // echoes.
        float[] dry = [.. samples];
        foreach (var (delay, gain) in score.room > 0 ? Reflections : [])
            Add(samples, dry, delay, gain * score.room, score.loops);
        Finish(samples, score);
        return new AudioClip(name, samples);
    }

    private static float HertzOf(string note)
    {
        // The index in this string is the semitone above C, the spaces standing for the black
        // keys. "F#4" gives 5 + 1 = 6, three below A4, so about 370 Hz.
        int semitone = "C D EF G A B".IndexOf(note[0]);
        if (semitone < 0 || note is not ([_, >= '0' and <= '8'] or [_, '#' or 'b', >= '0' and <= '8']))
            throw new ContentException($"tracks.notes: \"{note}\" is no note.");
        semitone += (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0) + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, (semitone - 9) / 12f);
    }

    /// <summary>Each partial's multiple of the pitch, its strength, and how fast it dies away.</summary>
    private static (float Ratio, float Gain, float Decay)[] PartialsOf(Instrument instrument) => instrument switch
    {
        Instrument.Pluck => [(1, 1, 5), (2, 0.28f, 9), (3, 0.09f, 14), (5.4f, 0.05f, 40)],
        Instrument.Bell => [(1, 1, 4), (2, 0.16f, 6), (4.02f, 0.1f, 12), (6.3f, 0.025f, 26)],
        Instrument.Pad => [(1, 1, 0), (1.004f, 0.5f, 0), (2, 0.2f, 0), (3, 0.05f, 0)],
        Instrument.Thump => [(1, 1, 6), (1.6f, 0.35f, 14), (2.7f, 0.14f, 24)],
        Instrument.Whirr or Instrument.Hum => [(1, 1, 0), (2, 0.42f, 0), (3, 0.2f, 0), (4, 0.07f, 0)],
        _ => [],
    };

    private static float[] Sound(Score.Track track, float hertz)
    {
        float[] sound = new float[(int)(track.ring * Rate)];

        // A whole number of cycles, so that the end meets the start.
        if (track.instrument == Instrument.Hum)
            hertz = MathF.Round(hertz * track.ring) / track.ring;
        // Slides evenly in semitones, not hertz: a glide of 12 nears double the pitch at the end.
        float PitchAt(int i) => hertz * MathF.Pow(2, track.glide / 12 * i / sound.Length);

        foreach (var (ratio, gain, decay) in PartialsOf(track.instrument))
            AddPartial(sound, i => ratio * PitchAt(i), gain, decay);
        if (track.instrument == Instrument.Swish)
            AddNoise(sound, PitchAt);
        for (int i = 0; i < sound.Length; i++)
            sound[i] *= Envelope(track.instrument, i / Rate, (float)i / sound.Length);
        return sound;
    }

    private static void AddPartial(float[] sound, Func<int, float> hertzAt, float gain, float decay)
    {
        // The wave turns in the complex plane and its imaginary part is the sine, starting at 0.
        // Its phase carries over when the turn changes, so a glide makes no jump.
        Complex wave = gain, turn = default;
        for (int i = 0; i < sound.Length; i++, wave *= turn)
        {
            // Dividing by the length makes decay a total over the ring: 5 leaves about e^-5, or
            // 0.7 percent, however long the note.
            if (i % Block == 0)
                turn = Complex.FromPolarCoordinates(Math.Exp(-decay / sound.Length), Math.Tau * hertzAt(i) / Rate);
            sound[i] += (float)wave.Imaginary;
        }
    }

    private static void AddNoise(float[] sound, Func<int, float> hertzAt)
    {
        const float Damping = 0.7f;
        // Seeded by the length, so that rendering the same score again gives the same noise.
        var noise = new Random(sound.Length);
        float low = 0, band = 0, soft = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            float pull = MathF.Min(MathF.Tau * hertzAt(i) / Rate, 1);
            low += pull * band;
            band += pull * (2 * noise.NextSingle() - 1 - low - Damping * band);
            soft += pull * (band - soft);
            sound[i] = 4 * soft;
        }
    }

    /// <summary>
    /// Seconds time the attack and flutter; share, from 0 to just under 1, times the swell and the
    /// closing fade over the last eighth.
    /// </summary>
    private static float Envelope(Instrument instrument, float seconds, float share)
    {
        float Swell() => MathF.Sin(MathF.PI * share);
        float Flutter(float depth) => 1 - depth * MathF.Sin(MathF.Tau * FlutterHertz * seconds);
        return instrument switch
        {
            Instrument.Pad or Instrument.Swish => Swell() * Swell(),
            Instrument.Whirr => Swell() * Flutter(0.55f),
            Instrument.Hum => Flutter(0.25f),
            _ => MathF.Min(seconds / AttackSeconds, 1) * MathF.Min((1 - share) * 8, 1),
        };
    }

    /// <summary>
    /// Past the end, a looping clip takes the rest from its start, while any other drops it.
    /// </summary>
    private static void Add(float[] samples, float[] sound, float start, float gain, bool wraps)
    {
        int at = (int)(start * Rate);
        for (int i = 0; i < sound.Length && (wraps || at + i < samples.Length); i++)
            samples[(at + i) % samples.Length] += sound[i] * gain;
    }

    private static void Finish(float[] samples, Score score)
    {
        const float FadeSamples = 0.03f * Rate;
        float loudest = samples.Max(MathF.Abs);
        // Also keeps the scaling below from dividing by zero, as when all steps are rests.
        if (loudest == 0)
            throw new ContentException("tracks: nothing sounds.");
        // The fade brings the last sample to 0; a loop goes without, since it would dip at the
        // seam.
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= score.peak / loudest * (score.loops ? 1 : MathF.Min((samples.Length - 1 - i) / FadeSamples, 1));
    }
}
