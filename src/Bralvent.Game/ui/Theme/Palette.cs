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

    /// <summary>Behind the claw machine: the sky, turning to lilac.</summary>
    public static readonly Backdrop Playroom = new(Color.Hex(0xB7D0F3), Color.Hex(0xD9D2F4), Color.Hex(0xF3F1FD));

    /// <summary>Behind the loading screen, which the window also shows before the game can draw.</summary>
    public static readonly Color Frost = Color.Hex(0xD3E2F8);

    /// <summary>The ceiling of the lobby's room, above its walls.</summary>
    public static readonly Color Peach = Color.Hex(0xFFD9C2);

    /// <summary>Behind a house ad.</summary>
    public static readonly Color Blush = Color.Hex(0xFBD9E4);

    /// <summary>Behind a won level.</summary>
    public static readonly Color Evening = Color.Hex(0x5F6DB8);

    /// <summary>Behind the challenge list.</summary>
    public static readonly Color Night = Color.Hex(0x5B43A6);

    /// <summary>The shaft that the challenge list rolls in, lit from the top.</summary>
    public static readonly Color ShaftTop = Color.Hex(0x47328A);

    public static readonly Color ShaftBottom = Color.Hex(0x503A97);

    /// <summary>A locked challenge cell, lit from the top.</summary>
    public static readonly Color LockedTop = Color.Hex(0x9785D2);

    public static readonly Color LockedBottom = Color.Hex(0x8672C6);

    /// <summary>Pale gold: the light of a mark, a glow or a spark.</summary>
    public static readonly Color Butter = Color.Hex(0xFFE27A);

    /// <summary>The stars round the challenge list.</summary>
    public static readonly Color Starlight = Color.Hex(0xFFE9A8);

    /// <summary>The halo of a passed level on the strip, lit from the top.</summary>
    public static readonly Color HaloTop = Color.Hex(0xFFF7D6);

    public static readonly Color HaloBottom = Color.Hex(0xFFE8A3);

    /// <summary>The outline of a passed level's number on the strip.</summary>
    public static readonly Color PassedOutline = Color.Bytes(12, 90, 163);

    /// <summary>The outline of a coming level's number on the strip.</summary>
    public static readonly Color ComingOutline = Color.Bytes(93, 93, 93);

    /// <summary>An album slot whose goods the player does not have yet.</summary>
    public static readonly Color Oat = Color.Hex(0xEBD9BC);

    /// <summary>The wooden frame of a shown art piece, lit from the top, and its edge.</summary>
    public static readonly Color FrameTop = Color.Hex(0xF0C58A);

    public static readonly Color FrameBottom = Color.Hex(0xD9A060);

    public static readonly Color FrameEdge = Color.Hex(0xA9713C);

    /// <summary>The darkest and the lightest yarn of a picture not knitted yet.</summary>
    public static readonly Color UnknittedDark = Color.Hex(0xAFB5CC);

    public static readonly Color UnknittedLight = Color.Hex(0xEEF0F7);

    /// <summary>A stitch of the knitting picture that is still to be made.</summary>
    public static readonly Color Linen = Color.Hex(0xEFE0CB);

    /// <summary>The rows of the first three on a leaderboard.</summary>
    public static readonly IReadOnlyList<Color> Medals = [Color.Hex(0xFFD866), Color.Hex(0xCBD8F0), Color.Hex(0xF6BE94)];

    /// <summary>The player's own row on a leaderboard.</summary>
    public static readonly Color Own = Color.Hex(0xB4E59A);

    /// <summary>What the developer tools' green screen shows behind the level.</summary>
    public static readonly Color GreenScreen = Color.Hex(0x00FF00);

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
