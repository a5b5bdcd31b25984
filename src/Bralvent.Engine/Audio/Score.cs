namespace Bralvent.Engine;

/// <summary>A sound as it is written down: tracks of notes, from which <see cref="Synthesizer"/> makes a clip.</summary>
/// <remarks>
/// Every number has a range, wide enough for a soft short effect and for the music's loop, which <see cref="Check"/> holds
/// a score to before anything is synthesised: a score out of range would take memory and time without bound, and is refused
/// instead, which leaves its sound silent. The ranges are given with each field, and all the notes of a score together may
/// ring for at most <see cref="MostRinging"/> seconds, which takes a fraction of a second to synthesise.
/// </remarks>
public sealed class Score
{
    /// <summary>Seconds of notes that a score may sound in all, the sum of each note's ring: what its synthesis costs.</summary>
    public const float MostRinging = 400;

    public const float MostSeconds = 120;
    public const float MostRing = 10;
    public const float MostStep = 10;
    public const float MostVolume = 2;
    public const float MostGlide = 36;
    public const int MostTracks = 16;

    /// <summary>The length of the clip, above 0 and up to <see cref="MostSeconds"/>, two minutes of music.</summary>
    public required float seconds;

    /// <summary>The level of the loudest sample, above 0 and up to 1.</summary>
    public required float peak;

    /// <summary>One to <see cref="MostTracks"/>.</summary>
    public required Track[] tracks;

    /// <summary>What rings on past the end comes round to the start, so that the clip repeats without a seam.</summary>
    public bool loops;

    /// <summary>How much of a room is heard, 0 to 1.</summary>
    public float room;

    /// <exception cref="ContentException">A field is out of its range, named with the value.</exception>
    public void Check()
    {
        InRange("seconds", seconds, 0, MostSeconds, leavesOutLowest: true);
        InRange("peak", peak, 0, 1, leavesOutLowest: true);
        InRange("room", room, 0, 1);
        if (tracks is not { Length: > 0 and <= MostTracks })
            throw new ContentException($"tracks: {tracks?.Length ?? 0} tracks; a score has from 1 to {MostTracks}.");
        foreach (var (i, track) in tracks.Index())
            track.Check($"tracks[{i}].", seconds);
        float ringing = tracks.Sum(track => track.NoteCount * track.ring);
        if (ringing > MostRinging)
            throw new ContentException($"tracks: the notes ring for {ringing:0.#} seconds in all; a score may ring for at most "
                + $"{MostRinging}.");
    }

    private static void InRange(string field, float value, float lowest, float highest, bool leavesOutLowest = false)
    {
        // Written so that a value that is not a number is out of every range.
        if (!(value >= lowest && value <= highest && !(leavesOutLowest && value == lowest)))
            throw new ContentException(
                $"{field}: {value} is out of range; it is {(leavesOutLowest ? "above" : "from")} {lowest} and up to {highest}.");
    }

    public sealed class Track
    {
        public required Instrument instrument;

        /// <summary>A word per step: a note such as "F#4", a chord such as "C4+E4", or "." for a rest. A "|" is only for the eye.</summary>
        public required string[] notes;

        /// <summary>Seconds from one step to the next, 0 to <see cref="MostStep"/>.</summary>
        public float step = 0.1f;

        /// <summary>Seconds that each note sounds, above 0 and up to <see cref="MostRing"/>.</summary>
        public float ring = 0.4f;

        /// <summary>Seconds into the clip at which the first step falls, 0 up to the score's <see cref="seconds"/>.</summary>
        public float start;

        /// <summary>0 to <see cref="MostVolume"/>, before the whole is brought to its <see cref="peak"/>.</summary>
        public float volume = 1;

        /// <summary>Semitones by which each note slides while it sounds, up to <see cref="MostGlide"/> either way.</summary>
        public float glide;

        /// <summary>The steps in order, each a note, a chord or a rest.</summary>
        internal IEnumerable<string> Steps => notes.SelectMany(bar => bar.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries));

        /// <summary>The notes sounded, a chord counting each of its notes.</summary>
        internal int NoteCount => Steps.Sum(chord => chord.Split('+').Count(note => note != "."));

        internal void Check(string path, float seconds)
        {
            if (notes is null)
                throw new ContentException($"{path}notes: left out.");
            InRange(path + "ring", ring, 0, MostRing, leavesOutLowest: true);
            InRange(path + "step", step, 0, MostStep);
            InRange(path + "start", start, 0, seconds);
            InRange(path + "volume", volume, 0, MostVolume);
            InRange(path + "glide", glide, -MostGlide, MostGlide);
        }
    }
}

public enum Instrument
{
    /// <summary>A thumb piano.</summary>
    Pluck,

    /// <summary>A music box.</summary>
    Bell,

    /// <summary>A soft tone that swells and fades.</summary>
    Pad,

    /// <summary>A beat on felt.</summary>
    Thump,

    /// <summary>A breath of noise about the note's pitch.</summary>
    Swish,

    /// <summary>A fluttering tone that swells and fades.</summary>
    Whirr,

    /// <summary>A fluttering tone that holds its level, for a loop as long as the note.</summary>
    Hum,
}
