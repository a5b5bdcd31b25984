/*
 * Builds in code the object trees of a coin on a figure and of the strand it turns into. Both
 * trees take their visible coin and cord from the same helper, so the two look alike, and they
 * share the static meshes and materials here.
 */
namespace Bralvent.Levels;

/// <summary>The coin on a figure and the strand that frees it. A coin faces its local -z.</summary>
public static class CoinTemplates
{
    public const float Width = 0.84f;
    private const int CordTurns = 12;

    public static readonly Material Gold = new("gold", Color.Hex(0xFFC531)) { Gloss = 0.55f, Glow = 0.15f };
    public static readonly Material PaleGold = new("pale gold", Color.Hex(0xFFEC9E)) { Gloss = 0.4f, Glow = 0.3f };
    private static readonly Material Cord = Wool.Cord("coin cord", Color.Hex(0xFF5F9E));

    /// <summary>
    /// The merged drum and rim form the first part and the ten-cornered star the second, matching
    /// the order Gold, PaleGold in Parts. The same mesh is the convex collider of CoinPoint, so
    /// reshaping it also changes what can be hit.
    /// </summary>
    public static readonly Mesh Disc = Mesh.Combine(
        Mesh.Merge(Shapes.Drum(new Vector3(Width, Width, 0.14f), 0.06f), Shapes.Ring(new Vector3(Width, Width, 0.22f), 0.76f)),
        Shapes.Slab(Outline.Soft(Outline.Regular(10, 0.5f), new Vector2(0.46f)), new Vector3(0.46f, 0.46f, 0.24f), 0.06f));

    private static readonly Mesh Loop = Mesh.Combine(
        Shapes.Ring(new Vector3(Width + 0.22f, Width + 0.22f, 0.15f), 0.74f),
        Shapes.Ball(new Vector3(0.01f)));

    public static SceneObject CoinPoint() =>
        new("CoinPoint", [new CoinPointLink(), new MeshCollider { Mesh = Disc, Convex = true }, .. Parts()]);

    /// <summary>
    /// The 13 points lie on a circle of radius 0.42, 540 / 12 = 45 degrees apart: one and a half
    /// turns, from the top (point 0) to the bottom (point 12).
    /// </summary>
    public static SceneObject Strand() => new("YarnCoin",
        new YarnCoin(),
        new SceneObject("Model", Parts()),
        new SceneObject("Line", new LineRenderer { SharedMaterials = [Cord], Radius = 0.06f }),
        new SceneObject("PathPointParent", Enumerable.Range(0, CordTurns + 1).Select(i =>
            new SceneObject($"Point{i}").At(Vector3.Transform(Vector3.UnitY * Width / 2, Maths.Euler(0, 0, i * 540f / CordTurns))))));

    private static SceneObject[] Parts() =>
    [
        new(CoinPointLink.CoinPart, new MeshRenderer(Disc, Gold, PaleGold)),
        new(CoinPointLink.CordPart, new MeshRenderer(Loop, Cord, Gold)),
    ];
}
