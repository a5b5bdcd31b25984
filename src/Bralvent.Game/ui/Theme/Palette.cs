namespace Bralvent.UI;

/// <summary>What a coloured part of the interface is for.</summary>
public enum Tone
{
    /// <summary>Green: the way onward.</summary>
    Go,

    /// <summary>Blue: the way back, and settings.</summary>
    Calm,

    /// <summary>Gold: rewards.</summary>
    Warm,

    /// <summary>Red: closing, and counts that ask for attention.</summary>
    Alert,

    /// <summary>Pink: ribbons and treats.</summary>
    Berry,

    /// <summary>Purple: challenges.</summary>
    Royal,

    /// <summary>Lavender grey: locked, off or minor.</summary>
    Quiet,
}

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x45507F);
    public static readonly Color SoftInk = Color.Hex(0x7580AC);
    public static readonly Color Cream = Color.Hex(0xFFFAF0);
    public static readonly Color Biscuit = Color.Hex(0xF3E4CC);
    public static readonly Color Thread = Color.Hex(0xE3C9A4);

    /// <summary>What dims the scene behind a panel.</summary>
    public static readonly Color Dusk = Color.Hex(0x232A55).WithAlpha(0.68f);

    public static readonly Backdrop Sky = new(Color.Hex(0xB7D0F3), Color.Hex(0xC4D6F4), Color.Hex(0xEBF3FD));

    /// <summary>The colours of confetti and sparkles.</summary>
    public static readonly IReadOnlyList<Color> Party = [.. Enum.GetValues<Tone>().Where(tone => tone != Tone.Quiet).Select(Of)];

    public static Color Of(Tone tone) => Color.Hex(tone switch
    {
        Tone.Go => 0x55BE4A,
        Tone.Calm => 0x3F97F0,
        Tone.Warm => 0xFFB52B,
        Tone.Alert => 0xF2545B,
        Tone.Berry => 0xF670A4,
        Tone.Royal => 0x9A68E8,
        _ => 0xA3B2DAu,
    });
}
