namespace Bralvent.UI;

public static class TextStyles
{
    public static readonly TextStyle Heading = new(56, Palette.Ink);

    public static readonly TextStyle Body = new(46, Palette.Ink) { Wraps = true };

    public static readonly TextStyle Caption = new(34, Palette.SoftInk) { Wraps = true };

    /// <summary>Large and outlined, for text straight over the scene or the dusk.</summary>
    public static readonly TextStyle Banner = new(72, Color.White) { Outline = Palette.Ink, Wraps = true };

    /// <summary>White with an outline, for text on a plate of that tone.</summary>
    public static TextStyle On(Tone tone, float size = 56) =>
        new(size, Color.White) { Outline = Palette.Of(tone).Deeper(0.42f), OutlineWidth = 0.075f };
}
