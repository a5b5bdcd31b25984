/*
 * Measures the active children's total length, then places their middles one after another from
 * -length / 2, again in each late frame so that changed sizes and visibility are followed.
 */
namespace Bralvent.Engine;

/// <summary>Keeps the active children side by side, or one above the other, centred on its object.</summary>
public sealed class RowLayout : Component
{
    public float Gap { get; set; }

    public bool IsVertical { get; set; }

    public void Arrange()
    {
        var onward = IsVertical ? -Vector2.UnitY : Vector2.UnitX;
        float Extent(UIRect child) => IsVertical ? child.Size.Y : child.Size.X;

        // Starting at -Gap leaves one gap fewer than children. Widths 100 and 50 with gap 10 give
        // 160, and middles at -30 and 55.
        float length = -Gap;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Children[i] is UIRect { Owner.ActiveSelf: true } child)
                length += Extent(child) + Gap;
        }
        float position = -length / 2;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Children[i] is not UIRect { Owner.ActiveSelf: true } child)
                continue;
            child.AnchoredPosition = onward * (position + Extent(child) / 2);
            position += Extent(child) + Gap;
        }
    }

    protected override void OnLateFrame() => Arrange();
}
