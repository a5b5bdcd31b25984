namespace Bralvent.Features;

/// <summary>What the skins look like: each knits the figure and the boxes in a stitch of its own.</summary>
public static class SkinStitches
{
    private static readonly (ReliefTile Relief, float Gloss)[] Looks =
    [
        (Wool.Stitch, 0.03f),
        (new(Garter, depth: 0.2f), 0.03f),
        (new(Rib, depth: 0.2f), 0.03f),
        (new(Bobble, depth: 0.22f), 0.05f),
        (new(Waffle, depth: 0.16f), 0.03f),
        (new(Sequin, depth: 0.3f), 0.75f),
    ];

    public static int Count => Looks.Length;

    /// <summary>The same yarn, knitted in a skin's stitch.</summary>
    public static Material Reknit(Material yarn, int skin)
    {
        var material = yarn.Copy();
        (material.Relief, material.Gloss) = Looks[skin];
        return material;
    }

    /// <summary>Wavy ridges along the rows.</summary>
    private static float Garter(float u, float v) =>
        MathF.Abs(MathF.Sin(MathF.PI * (v + 0.11f * MathF.Sin(MathF.Tau * u)))) * (0.92f + 0.08f * MathF.Cos(2 * MathF.Tau * u));

    /// <summary>Twisted cords along the columns.</summary>
    private static float Rib(float u, float v) => Dome(MathF.Abs(u - 0.5f) / 0.44f) * (0.9f + 0.1f * MathF.Sin(MathF.Tau * (v + u)));

    private static float Bobble(float u, float v) => MathF.Max(0.25f, Dome(new Vector2((u - 0.5f) / 0.45f, (v - 0.5f) / 0.54f).Length()));

    /// <summary>A lattice of diamonds round shallow hollows.</summary>
    private static float Waffle(float u, float v) =>
        MathF.Max(0.3f, Dome(MathF.Abs(MathF.Abs(u - 0.5f) + MathF.Abs(v - 0.5f) - 0.5f) / 0.26f));

    /// <summary>Overlapping discs, each row set half a disc along.</summary>
    private static float Sequin(float u, float v)
    {
        const float Radius = 0.56f;
        float fromMiddle = new Vector2(u - 0.5f, v - 1).Length(), fromEdge = new Vector2(0.5f - MathF.Abs(u - 0.5f), v - 0.5f).Length();
        float reach = (fromMiddle < Radius ? fromMiddle : fromEdge < Radius ? fromEdge : new Vector2(u - 0.5f, v).Length()) / Radius;
        return 0.45f + 0.55f * Maths.Clamp01(MathF.Min(reach * 1.2f, (1 - reach) * 6));
    }

    private static float Dome(float fromMiddle) => MathF.Sqrt(MathF.Max(1 - fromMiddle * fromMiddle, 0));
}
