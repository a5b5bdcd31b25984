namespace Bralvent.Engine;

/// <summary>What a UI object shows; an object has at most one. On its own it is invisible and serves to catch the pointer.</summary>
public class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public bool BlocksPointer { get; set; }

    /// <summary>On, it also shows beside the stage in a wide window, as a glow that would otherwise stop at a seam there.</summary>
    public bool ShowsBesideStage { get; set; }

    public virtual void Paint(IPainter painter) { }

    public virtual bool Covers(Vector2 screenPoint) => Rect.ContainsScreenPoint(screenPoint);

    /// <summary>False lets the canvas skip the graphic. One that draws outside its rectangle answers true.</summary>
    protected internal virtual bool MayShowIn(Rect clip, in Matrix3x2 toScreen) => Rect.Area.Transformed(toScreen).Overlaps(clip);
}
