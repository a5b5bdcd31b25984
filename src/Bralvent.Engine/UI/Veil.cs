namespace Bralvent.Engine;

/// <summary>A colour over the whole window, beyond the stage too, that takes the pointer everywhere.</summary>
public sealed class Veil : Graphic
{
    public Veil() => BlocksPointer = true;

    public override void Paint(IPainter painter) => painter.FillWindow(Color);

    public override bool Covers(Vector2 screenPoint) => true;

    protected internal override bool MayShowIn(Rect clip, in Matrix3x2 toScreen) => Color.A > 0;
}
