/*
 * Casts rays and overlap shapes against freshly spawned colliders, without running a frame between
 * a change and the query, so a query has to see transforms as they stand at that moment. The last
 * test goes through the input side instead, with taps sent to the harness and counted by a trigger
 * on a cube. All tests share the bare engine that the fixture opens and disposes.
 */
namespace Bralvent.Tests;

public sealed class QueryTests : IDisposable
{
    private readonly Harness _engine = Harness.Bare();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("mesh")]
    public void AQuerySeesAMoveAndAScaleWithinTheSameFrame(string kind)
    {
        Collider collider = kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new MeshCollider { Mesh = Shapes.Ball(Vector3.One) },
        };
        var target = new SceneObject(kind, collider).Spawn();
        var ray = new Ray(new Vector3(5, 0, -10), Vector3.UnitZ);
        Assert.False(Physics.Raycast(ray, out _), "The ray hits the target before it moved into the ray's way.");

        // Scaled by 4, the target reaches 2 either way along Z, from its centre at 2, so its near
        // side is at 0, straight in the ray's way.
        target.At(5, 0, 2).Scaled(1, 1, 4);

        Assert.True(Physics.Raycast(ray, out var hit), "The ray misses the target in the frame that moved it into the ray's way.");
        Near.Equal(new Vector3(5, 0, 0), hit.Point, within: 0.03f);
        Assert.True(hit.Normal.Z < 0, $"The normal {hit.Normal} of the hit does not face the ray.");
        // The near side is 10 from the ray's origin.
        Assert.False(Physics.Raycast(ray, out _, reach: 9), "A ray too short to reach the target hits it.");
        Assert.False(Physics.Raycast(ray, out _, layerMask: 1 << 5), "A ray that leaves out the target's layer hits it.");
        // From -0.2 a radius of 0.3 reaches 0.1 into the target, while from -0.4 it ends 0.1
        // short.
        Assert.Single(Physics.OverlapSphere(new Vector3(5, 0, -0.2f), 0.3f));
        Assert.Empty(Physics.OverlapSphere(new Vector3(5, 0, -0.4f), 0.3f));
    }

    [Fact]
    public void AMeshUnderAMovingTurningParentIsFoundWhereItIsNow()
    {
        var parent = new SceneObject("parent",
            new SceneObject("long", new MeshCollider { Mesh = Shapes.Ball(Vector3.One) }).Scaled(1, 1, 4)).Spawn().Transform;
        var alongX = new Ray(new Vector3(-10, 0, 0), Vector3.UnitX);

        parent.Position = new Vector3(5, 0, 0);
        // A quarter turn lays the mesh's long side along X, so it spans 3 to 7 around the parent
        // at 5.
        parent.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        Assert.True(Physics.Raycast(alongX, out var hit), "The ray misses the mesh where its parent moved and turned it.");
        Assert.Equal(3, hit.Point.X, 0.03);
        // Reaches from 2.85 to 3.05, just over the mesh's tip at 3.
        Assert.Single(Physics.OverlapBox(new Vector3(2.95f, 0, 0), new Vector3(0.1f), Quaternion.Identity));
        Assert.Single(Physics.OverlapSphere(new Vector3(2.95f, 0, 0), 0.1f));

        parent.Position = new Vector3(5, 0, 10);
        // The place the mesh has left must be empty at once, for rays as for overlaps.
        Assert.Empty(Physics.RaycastAll(alongX));
        Assert.Empty(Physics.OverlapBox(new Vector3(2.95f, 0, 0), new Vector3(0.1f), Quaternion.Identity));
        Assert.True(Physics.Raycast(alongX with { Origin = new Vector3(-10, 0, 10) }, out hit),
            "The ray misses the mesh where its parent moved it next.");
        Assert.Equal(3, hit.Point.X, 0.03);
    }

    [Fact]
    public void ARayGoesThroughARingsHoleToTheNearestThingBehindIt()
    {
        // Spawned before the nearer box, so the order of the hits has to come from distance and
        // not from spawning.
        new SceneObject("far", new BoxCollider()).At(0, 0, 6).Spawn();
        new SceneObject("ring", new MeshCollider { Mesh = Shapes.Ring(new Vector3(2, 2, 0.5f), 0.5f) }).Spawn();
        new SceneObject("near", new BoxCollider()).At(0, 0, 3).Spawn();

        Assert.Equal(["near", "far"], Physics.RaycastAll(new Ray(-Vector3.UnitZ * 5, Vector3.UnitZ)).Select(hit => hit.Owner.Name));
        // At X 0.75 the ray meets the solid band of the ring, which the ray through the middle
        // passed by.
        Assert.True(Physics.Raycast(new Ray(new Vector3(0.75f, 0, -5), Vector3.UnitZ), out var rim),
            "A ray at the ring's rim hits nothing.");
        Assert.Equal("ring", rim.Owner.Name);
    }

    [Fact]
    public void APressAndItsReleaseReachTheColliderUnderThePointerUnlessTheUiCoversIt()
    {
        var (presses, releases) = (0, 0);
        new SceneObject("camera", new Camera()).At(0, 0, -10).Spawn();
        var cube = new SceneObject("cube", new BoxCollider(), new PointerTrigger()).At(1, 2, 0).Spawn();
        cube.Require<PointerTrigger>().Down += () => presses++;
        cube.Require<PointerTrigger>().Up += () => releases++;

        _engine.Tap(Harness.ScreenPointOf(cube));
        // Pressed on the cube but released in a corner of the screen. The release still goes to
        // the cube, which brings both counts to 2.
        _engine.Send(new InputEvent.PointerDown(Harness.ScreenPointOf(cube)), new InputEvent.PointerUp(Vector2.One));
        // The middle of the screen is beside the cube, so this tap must not count.
        _engine.Tap(Stage.Size / 2);
        // A clear veil is invisible but still takes the pointer, so the last tap does not reach
        // the cube.
        Ui.Canvas("cover", 1, Ui.Veil("veil", Color.Clear)).Spawn();
        _engine.Tap(Harness.ScreenPointOf(cube));

        Assert.Equal(new { Presses = 2, Releases = 2 }, new { Presses = presses, Releases = releases });
    }
}
