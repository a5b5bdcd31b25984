namespace Bralvent.Engine;

/// <summary>Lays the active children out in rows from the top, centred sideways, and takes the height that they need.</summary>
public sealed class GridLayout : Component
{
    public int Columns { get; set; } = 1;

    /// <summary>The distance from one child's middle to the next.</summary>
    public Vector2 Step { get; set; }

    /// <summary>Room above the first row and below the last.</summary>
    public float Padding { get; set; }

    public void Arrange()
    {
        int placed = 0;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Children[i] is not UIRect { Owner.ActiveSelf: true } child)
                continue;
            child.AnchorMin = child.AnchorMax = Anchor.Top;
            child.AnchoredPosition = new Vector2(placed % Columns - (Columns - 1) / 2f, -(placed / Columns + 0.5f)) * Step - new Vector2(0, Padding);
            placed++;
        }
        Rect.Size = Rect.Size with { Y = (placed + Columns - 1) / Columns * Step.Y + 2 * Padding };
    }

    protected override void OnLateFrame() => Arrange();
}
