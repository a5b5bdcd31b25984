namespace Bralvent.Engine;

/// <summary>The direction in which a grid fills first.</summary>
public enum GridAxis
{
    Horizontal,
    Vertical,
}

/// <summary>Lays the active children out in rows from the top, centred sideways, and takes the height that they need.</summary>
public sealed class GridLayout : Component
{
    public int Columns { get; set; } = 1;

    /// <summary>The distance from one child's middle to the next.</summary>
    public Vector2 Step { get; set; }

    /// <summary>Room above the first row and below the last.</summary>
    public float Padding { get; set; }

    public GridAxis StartAxis { get; set; }

    public void Arrange()
    {
        int placed = 0, rows = (CountActiveChildren() + Columns - 1) / Columns;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Children[i] is not UIRect { Owner.ActiveSelf: true } child)
                continue;
            var (column, row) = StartAxis == GridAxis.Horizontal ? (placed % Columns, placed / Columns) : (placed / rows, placed % rows);
            child.AnchorMax = Anchor.Top;
            child.AnchorMin = Anchor.Top;
            child.AnchoredPosition = new Vector2(column - (Columns - 1) / 2f, -(row + 0.5f)) * Step - new Vector2(0, Padding);
            placed++;
        }
        Rect.Size = Rect.Size with { Y = rows * Step.Y + 2 * Padding };
    }

    protected override void OnLateFrame() => Arrange();

    private int CountActiveChildren()
    {
        int count = 0;
        for (int i = 0; i < Transform.ChildCount; i++)
            count += Transform.Children[i] is UIRect { Owner.ActiveSelf: true } ? 1 : 0;
        return count;
    }
}
