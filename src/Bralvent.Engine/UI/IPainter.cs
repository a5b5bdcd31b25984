namespace Bralvent.Engine;

/// <summary>What graphics draw with. Coordinates are the graphic's own, y up.</summary>
public interface IPainter
{
    /// <summary>Sets up for the next graphic: its transformation to the screen, the screen area it may touch, and its opacity.</summary>
    void Begin(in Matrix3x2 localToScreen, Rect? clip, float alpha);

    /// <param name="shown">The part of the area to show, for a partly filled image.</param>
    void DrawSprite(Sprite sprite, Rect area, Color tint, Rect? shown = null);

    /// <summary>Draws a sprite turned about its middle. It is rasterised at its native size, so the size may change freely.</summary>
    void DrawStamp(Sprite sprite, Vector2 center, Vector2 size, float degrees, Color tint);

    /// <summary>Covers the whole window, which may be wider than the stage.</summary>
    void FillWindow(Color color);

    /// <param name="caret">The character position at which to draw a text cursor.</param>
    void DrawText(string text, TextStyle style, Rect area, float alpha, int? caret = null);

    /// <summary>A round-ended line through points; dashed when <paramref name="dash"/> is above 0.</summary>
    void DrawLine(ReadOnlySpan<Vector2> points, float width, Color color, float dash = 0, float dashOffset = 0);
}
