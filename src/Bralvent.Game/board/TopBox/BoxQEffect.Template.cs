namespace Bralvent.Board;

public sealed partial class BoxQEffect
{
    /// <summary>The squash of a box whose lid rises from its seat to well above the box.</summary>
    public static BoxQEffect Lifting(Transform lid) =>
        new() { topBox = lid, closeLocalPos = new(0, 0.36f, 0), openLocalPos = new(0, 0.9f, 2.4f) };
}
