namespace Bralvent.Engine;

/// <summary>Measures texts for the UI.</summary>
public sealed class TextMeter
{
    private const float AverageLetterEms = 0.55f;

    public static TextMeter Current => Singleton.Of<TextMeter>();

    /// <summary>Null until a window puts its fonts in charge. Widths are then estimates, and a cursor moves only along its text.</summary>
    public ITextRuler? Ruler { get; set; }

    public float Measure(string text, TextStyle style) => Ruler?.Measure(text, style) ?? text.Length * AverageLetterEms * style.Size;
}
