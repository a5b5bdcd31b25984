/*
 * Lets a test read what a graphic painted: the graphic paints into it, and the stamp centres can
 * then be read in drawing order.
 */
namespace Bralvent.Tests;

/// <summary>A painter that notes where stamps land and ignores the rest.</summary>
internal sealed class StampRecorder : IPainter
{
    public List<Vector2> Centers { get; } = [];

    public void DrawStamp(Sprite sprite, Vector2 center, Vector2 size, float degrees, Color tint) => Centers.Add(center);

    /// <summary>
    /// The matrix is dropped, so Centers holds the coordinates exactly as the graphic passed them.
    /// </summary>
    public void Begin(in Matrix3x2 localToScreen, Rect? clip, float alpha) { }

    public void DrawSprite(Sprite sprite, Rect area, Color tint, Rect? shown = null) { }

    public void FillWindow(Color color) { }

    public void DrawText(string text, TextStyle style, Rect area, float alpha, int? caret = null) { }

    public void DrawLine(ReadOnlySpan<Vector2> points, float width, Color color, float dash = 0, float dashOffset = 0) { }
}
