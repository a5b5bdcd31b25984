namespace Bralvent.Engine;

/// <summary>A sound as it is written down: tracks of notes, from which <see cref="Synthesizer"/> makes a clip.</summary>
public sealed class Score
{
    public required float seconds;

    /// <summary>The level of the loudest sample, 0 to 1.</summary>
    public required float peak;
    public required Track[] tracks;

    /// <summary>What rings on past the end comes round to the start, so that the clip repeats without a seam.</summary>
    public bool loops;

    /// <summary>How much of a room is heard, 0 to 1.</summary>
    public float room;

    public sealed class Track
    {
        public required Instrument instrument;

        /// <summary>A word per step: a note such as "F#4", a chord such as "C4+E4", or "." for a rest. A "|" is only for the eye.</summary>
        public required string[] notes;

        /// <summary>Seconds from one step to the next.</summary>
        public float step = 0.1f;

        /// <summary>Seconds that each note sounds.</summary>
        public float ring = 0.4f;
        public float start;
        public float volume = 1;

        /// <summary>Semitones by which each note slides while it sounds.</summary>
        public float glide;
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
