/*
 * Runs small physics scenes for some simulated seconds and checks where bodies end up and which
 * contacts they report. Each test opens its own bare harness before it spawns anything, then steps
 * it with Run or Step. Floor, Cube and Ear supply the shared pieces: ground whose top is at height
 * 0, a unit cube mesh, and a component that notes contacts in order.
 */
namespace Bralvent.Tests;

public sealed class BodyTests
{
    /// <summary>
    /// The shape sits 1 below its body and is doubled in size, so the body rests at 1 + 2 *
    /// halfHeight: 2 for the box, 1.5 for the capsule lying on its side.
    /// </summary>
    [Theory]
    [InlineData("box", 0.5f)]
    [InlineData("sphere", 0.5f)]
    [InlineData("capsule", 0.25f)]
    [InlineData("mesh", 0.5f)]
    public void ABodyComesToRestOnTheColliderOfItsScaledChild(string shape, float halfHeight)
    {
        using var run = Harness.Bare();
        Floor();
        Collider collider = shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider { Radius = 0.25f, Axis = Vector3.UnitX },
            _ => new MeshCollider { Mesh = Cube(), Convex = true },
        };
        var body = new SceneObject("Body", new Body(), new Ear(), new SceneObject("Shape", collider).At(3, -1).Scaled(2)).At(0, 4).Spawn();

        run.Run(3);

        Assert.InRange(Vector3.Distance(new Vector3(0, 1 + 2 * halfHeight, 0), body.Transform.Position), 0, 0.05f);
        Assert.Equal("hit Floor", body.Require<Ear>().Heard[0]);
    }

    [Fact]
    public void TriggersIgnoredPairsAndConcaveMeshesLetABodyThrough()
    {
        using var run = Harness.Bare();
        var floor = Floor();
        var gate = new SceneObject("Gate", new BoxCollider { IsTrigger = true }, new Ear()).At(0, 3).Spawn().Require<Ear>();
        // A mesh not marked convex, right in the ball's path, which must not stop it.
        new SceneObject("Wool", new MeshCollider { Mesh = Cube() }).At(0, 2).Spawn();
        var ball = new SceneObject("Ball", new Body(), new SphereCollider()).At(0, 5).Spawn();

        run.Run(2);
        // The height of the ball's centre when it lies on the floor, with a radius of 0.5.
        Assert.Equal(0.5f, ball.Transform.Position.Y, 0.03f);
        Assert.Equal(["enter Ball", "exit Ball"], gate.Heard);

        // Applied while the ball already rests on the floor, so an existing contact has to give
        // way too. The floor reaches down to -2, and a ball below -3 is clear of it.
        floor.Ignore(ball.Require<Collider>());
        run.Run(1);
        Assert.True(ball.Transform.Position.Y < -3, $"The ball that the floor ignores stopped at {ball.Transform.Position}.");
    }

    /// <summary>
    /// The bar's centre is 1 from the pin. Hanging free it rests at -1, and stopped at the limit of
    /// -30 degrees it rests at -sin 30 = -0.5.
    /// </summary>
    [Theory]
    [InlineData(false, -1f)]
    [InlineData(true, -0.5f)]
    public void AHingedBarSwingsDownToItsLimitAndFallsWithItsPin(bool limited, float restingHeight)
    {
        using var run = Harness.Bare();
        var pin = new SceneObject("Pin", new Body { IsKinematic = true }, new SphereCollider()).Spawn();
        var hinge = new HingeJoint
        {
            ConnectedBody = pin.Require<Body>(),
            Anchor = -Vector3.UnitX,
            Axis = Vector3.UnitZ,
            Limits = (-30, 70),
            UseLimits = limited,
        };
        var bar = new SceneObject("Bar", new Body { Drag = 3 }, new BoxCollider { Size = new(2, 0.2f, 0.2f) }, hinge).At(1, 0).Spawn();
        // A push along the hinge's axis, which the joint must hold back, as the check of Z below
        // confirms.
        bar.Require<Body>().AddImpulse(Vector3.UnitZ);

        run.Run(1);
        // Moves the kinematic pin sideways in mid-swing. The bar's anchored end has to follow it.
        pin.At(0.5f, 0);
        run.Run(6);
        Assert.InRange(Vector3.Distance(pin.Transform.Position, bar.Transform.ToWorldPoint(hinge.Anchor)), 0, 0.02f);
        Assert.Equal(restingHeight, bar.Transform.Position.Y, 0.04f);
        Assert.Equal(0, bar.Transform.Position.Z, 0.02f);

        // With its pin gone the joint must let go, and the bar falls.
        pin.DestroyNow();
        run.Run(2);
        Assert.True(bar.Transform.Position.Y < -4, $"The bar whose pin went stopped at {bar.Transform.Position}.");
    }

    [Fact]
    public void ARopeCarriesAHeavyLoadAtItsLengthAndNeverPushes()
    {
        using var run = Harness.Bare();
        Floor();
        var load = new SceneObject("Load", new Body { Mass = 50, Drag = 2 }, new SphereCollider()).At(0, 4).Spawn();
        var rope = new SceneObject("Rope").At(0, 5).Spawn().Add(new Rope { Load = load.Require<Body>(), ExtensibleLength = 9 });

        // The rope hangs from height 5 and starts 1 long. Adding 2 puts the load at 5 - 3 = 2.
        // Adding 20 stops at the extensible 9, a length of 10, and the load lies on the floor at
        // 0.5 with the rope slack. Taking 7 off leaves 3, and height 2 again.
        foreach (var (amount, height) in new[] { (2f, 2f), (20f, 0.5f), (-7f, 2f) })
        {
            // Spreads the change over 200 steps, so that the load is drawn along and not jerked.
            for (int i = 0; i < 200; i++, run.Step())
                rope.Extend(amount / 200);
            run.Run(2);
            Assert.Equal(height, load.Transform.Position.Y, 0.05f);
        }
    }

    [Fact]
    public void ABoxOverlapFollowsItsTurnAndItsLayers()
    {
        using var run = Harness.Bare();
        int layer = Physics.LayerNamed("Nodes");
        new SceneObject("Mesh", new MeshCollider { Mesh = Cube() }) { Layer = layer }.At(2, 2).Spawn();
        new SceneObject("Ball", new SphereCollider()).At(-2, -2).Spawn();
        new SceneObject("Aside", new BoxCollider()).At(2, -2).Spawn();

        // The box reaches 3 from its centre along the diagonal, about 2.1 in both X and Y, so it
        // touches what lies at (2, 2) and (-2, -2) but not at (2, -2).
        IEnumerable<string> Scan(int mask) =>
            Physics.OverlapBox(default, new Vector3(3, 0.1f, 0.1f), Maths.Euler(0, 0, 45), mask).Select(collider => collider.Name);

        Assert.Equal(["Mesh", "Ball"], Scan(Physics.DefaultLayers));
        Assert.Equal(["Mesh"], Scan(1 << Physics.LayerNamed("Nodes")));
    }

    [Fact]
    public void EightRunsAtOnceTumbleAlike()
    {
        var results = new Vector3[8][];
        var threads = Enumerable.Range(0, results.Length).Select(i => new Thread(() => results[i] = Tumble())).ToList();
        threads.ForEach(thread => thread.Start());
        // Every thread must have filled its own slot before the results are compared.
        threads.ForEach(thread => thread.Join());

        Assert.All(results, result => Assert.Equal(results[0], result));
        // Boxes have a half height of 0.5, so a lower centre would mean that one sank into the
        // floor.
        Assert.All(results[0], position => Assert.InRange(position.Y, 0.45f, 4));
    }

    private static Vector3[] Tumble()
    {
        using var run = Harness.Bare();
        Floor();
        // Sideways offsets of 0, 0.4 and 0.8 make the unit boxes overlap from above, so they
        // strike one another as they fall.
        var boxes = Enumerable.Range(1, 12)
            .Select(i => new SceneObject("Box", new BoxCollider()).At(i % 3 * 0.4f, i * 1.2f).Spawn()).ToList();
        // The spins come from Chance, so runs can match only if each draws the same numbers,
        // whatever the other threads draw.
        boxes.ForEach(box => box.Add<Body>().AddRelativeAngularImpulse(new Vector3(Chance.Value, 0, Chance.Value)));
        run.Run(5);
        return [.. boxes.Select(box => box.Transform.Position)];
    }

    private static BoxCollider Floor() => new SceneObject("Floor").At(0, -1).Spawn().Add(new BoxCollider { Size = new(60, 2, 60) });

    /// <summary>
    /// The bits of the index give a corner's X, Y and Z, less a half to centre the cube: 5 is
    /// binary 101 and becomes (0.5, -0.5, 0.5). The indices form two triangles for each of the six
    /// sides.
    /// </summary>
    private static Mesh Cube() => new(
        [.. Enumerable.Range(0, 8).Select(i => new Vertex { Position = new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f) })],
        [0, 2, 1, 1, 2, 3, 4, 5, 6, 5, 7, 6, 0, 1, 4, 1, 5, 4, 2, 6, 3, 3, 6, 7, 0, 4, 2, 2, 4, 6, 1, 3, 5, 3, 7, 5]);

    private sealed class Ear : Component, ITriggerHandler, ICollisionHandler
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Name}");

        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Name}");

        public void OnCollisionEnter(Collider other) => Heard.Add($"hit {other.Name}");
    }
}
