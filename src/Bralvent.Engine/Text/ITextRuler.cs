namespace Bralvent.Engine;

/// <summary>Tells where the characters of a text are drawn, which only a back end with fonts knows.</summary>
public interface ITextRuler
{
    /// <summary>The width at the style's size, unwrapped.</summary>
    float Measure(string text, TextStyle style);

    /// <summary>The middle of the text cursor at each character position, measured right and down from the top left of the box.</summary>
    Vector2[] CaretPlaces(string text, TextStyle style, Vector2 box, int[] positions);
}
