/*
 * Checks two sides of Material: how renderers part from a material they share, and how clip
 * properties become a cutting plane. The plane tests need no spawned object: they set properties,
 * call TryGetClipPlane with some bounds and read the normal and the height W.
 */
namespace Bralvent.Tests;

public sealed class MaterialTests : IDisposable
{
    private static readonly Bounds UnitBox = Bounds.Around(Vector3.Zero, Vector3.One);

    private readonly Harness _engine = Harness.Bare();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void ARendererChangesOnlyItsOwnInstanceAndACopyGetsAnother()
    {
        var shared = new Material("wool", Color.White);
        var first = new SceneObject("first", new MeshRenderer(Shapes.Quad, shared)).Spawn().Require<MeshRenderer>();
        var second = new SceneObject("second", new MeshRenderer(Shapes.Quad, shared)).Spawn().Require<MeshRenderer>();

        first.Material.SetFloat(ShaderProperty.ClipRate, 0.5f);
        // The copy is made after the first renderer has its own instance, so a copy that kept that
        // instance would overwrite 0.5 with 0.9.
        var copy = first.Owner.Copy().Require<MeshRenderer>();
        copy.Material.SetFloat(ShaderProperty.ClipRate, 0.9f);

        // Reading the property twice must give one instance; a new one per read would lose what
        // was set before.
        Assert.Same(first.Material, first.Material);
        Assert.Equal(0.5f, first.Material.GetFloat(ShaderProperty.ClipRate));
        Assert.Equal(0.9f, copy.Material.GetFloat(ShaderProperty.ClipRate));
        Assert.False(shared.Has(ShaderProperty.ClipRate), "A renderer changed the material that it shares.");
        Assert.Same(shared, second.SharedMaterial);
    }

    /// <summary>
    /// The unit box reaches from -0.5 to 0.5, so what is kept ends at 0.5 minus the rate: 0.25
    /// leaves everything up to 0.25, and 0.75 up to -0.25. Rate 0 cuts nothing, and its last number
    /// is not compared.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(0.25f, true, 0.25f)]
    [InlineData(0.5f, true, 0)]
    [InlineData(0.75f, true, -0.25f)]
    public void TheClipRateCutsFromTheTopDownTillNothingIsLeft(float rate, bool cuts, float keptUpTo)
    {
        var material = new Material("strand", Color.White);
        material.SetFloat(ShaderProperty.ClipRate, rate);

        bool cut = material.TryGetClipPlane(UnitBox, out var plane);
        Assert.Equal(new { Cuts = cuts, Normal = new Vector3(0, 1, 0) }, new { Cuts = cut, Normal = plane.AsVector3() });
        if (cuts)
            Assert.Equal(keptUpTo, plane.W, 0.0001);
    }

    [Fact]
    public void AFullClipRateHidesEverything()
    {
        var material = new Material("spool", Color.White);
        material.SetFloat(ShaderProperty.ClipRate, 1);
        Assert.True(material.TryGetClipPlane(UnitBox, out var plane), "A full clip rate cuts nothing.");
        // By the same sum a rate of 1 would put the plane at -0.5, level with the bottom of the
        // box. It has to lie far below instead, so that nothing on the edge remains.
        Assert.True(plane.W < -1e30f, $"A full clip rate keeps what lies below {plane.W}.");
    }

    /// <summary>
    /// The box is centred on y 0.1, and a backward normal mirrors the clip about that centre: 2 *
    /// 0.1 - 0.2 = 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0.2f, 0.2f)]
    [InlineData(-1, 0.2f, 0)]
    public void APieceCutsAtItsOwnCoordinateAndABackwardNormalMirrorsTheCut(float direction, float clip, float boundary)
    {
        var material = new Material("piece", Color.White);
        material.SetFloat(ShaderProperty.UseMyClip, 1);
        material.SetFloat(ShaderProperty.Clip, clip);
        material.SetVector(ShaderProperty.ClipObjNormal, new Vector4(0, direction, 0, 1));

        Assert.True(material.TryGetClipPlane(Bounds.Around(new Vector3(0, 0.1f, 0), Vector3.One), out var plane),
            "The piece's own clip cuts nothing.");
        // Points on the plane satisfy direction * y = W, so dividing by the direction turns W back
        // into a height.
        Assert.Equal(boundary, plane.W / direction, 0.0001);
        // Tests the top of the box, 0.1 + 0.5. Upward, 0.6 exceeds 0.2 and is cut; backward, -0.6
        // does not exceed 0 and is kept.
        bool topIsCut = Vector3.Dot(new Vector3(0, 0.6f, 0), plane.AsVector3()) > plane.W;
        Assert.Equal(new { TopIsCut = direction > 0 }, new { TopIsCut = topIsCut });
    }
}
