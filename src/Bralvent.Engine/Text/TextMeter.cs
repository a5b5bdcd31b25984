namespace Bralvent.Engine;

/// <summary>Tells how wide a text is at its style's size, unwrapped.</summary>
public sealed class TextMeter
{
    private const float AverageLetterEms = 0.55f;

    public static TextMeter Current => Singleton.Of<TextMeter>();

    /// <summary>An estimate, until a window puts its fonts in charge.</summary>
    public Func<string, TextStyle, float> Measure { get; set; } = static (text, style) => text.Length * AverageLetterEms * style.Size;
}
