/*
 * Builds the claw's scene objects in code: the gantry beam, the carriage with its sounds and rope,
 * and the assembly with its check point and fingers. Claw is the entry point and nests the other
 * builders, which pass on the pieces that Grapnel needs through out variables. Grapnel finds the
 * rope, check point and hooks by itself in OnInit, so they have to stay below the carriage.
 */
using static Zentib_CatchDoll.Stuff;

namespace Zentib_CatchDoll;

public sealed partial class Grapnel
{
    private const int Fingers = 3;
    private const float CarriageHeight = CabinetTemplate.RailHeight;
    private const float HangingDistance = 0.7f;

    /// <summary>With the rope all out, closed fingers just clear the floor.</summary>
    private const float LowestHeight = 1.9f;

    private static readonly Material Cord = Wool.Cord("claw rope", Color.Hex(0xF2545B));

    /// <summary>
    /// The order of the arguments matters: the gantry has to be built before Carriage can be handed
    /// its transform.
    /// </summary>
    public static SceneObject Claw() => new("Claw",
        Model("Gantry", Rod(new Vector3(-3.1f, 0, 0), new Vector3(3.1f, 0, 0), 0.09f), Steel)
            .At(0, CarriageHeight).Out(out Transform gantry),
        Carriage(gantry).At(CabinetTemplate.Chute with { Y = CarriageHeight }));

    /// <summary>
    /// The carriage starts above the chute, which is also the minimum of both ranges and so its
    /// home. The rope's reach follows from the heights: the assembly starts 0.7 below the rail and
    /// OnInit adds 0.1 of slack, so taking off 0.7, 0.1 and 1.9 leaves it hanging at 1.9 when all
    /// is paid out.
    /// </summary>
    private static SceneObject Carriage(Transform gantry) => new SceneObject("Grapnel",
            Block("Housing", Sky, 0.95f, 0.46f, 0.7f),
            Decal("SignSprite", "ClawAim", 2, 2).Out(out SpriteRenderer sign),
            Assembly().At(0, -HangingDistance).Out(out Body assembly),
            new SceneObject("Rope",
                new Rope { Load = assembly, ExtensibleLength = CarriageHeight - HangingDistance - 0.1f - LowestHeight },
                new TubeRenderer { SharedMaterials = [Cord], Radius = 0.06f, TileLength = 0.3f }),
            Sound("ClawMotor", startDelay: 0.2f, stopDelay: 0.3f).Out(out RunningSound motor),
            Sound("ClawWinch", startDelay: 0, stopDelay: 0.2f).Out(out RunningSound winch))
        .With(new Grapnel
        {
            posRangeX = (CabinetTemplate.Chute.X, 2.15f),
            posRangeZ = (CabinetTemplate.Chute.Z, 1.1f),
            moveSpeedRate = 0.05f,
            RopeExtensionSpeed = 1.6f,
            RecycleSpeed = 1.7f,
            moveSound = motor,
            grabDownSound = winch,
            gantry = gantry,
            signSprite = sign,
            assembly = assembly,
        });

    /// <summary>
    /// Source and RunningSound sit on one object because RunningSound looks for its source on its
    /// own owner. The clip's name also names the object.
    /// </summary>
    private static SceneObject Sound(string clip, float startDelay, float stopDelay) => new(clip,
        new AudioSource { Clip = Resources.Load<AudioClip>($"Audio/{clip}"), Loops = true },
        new RunningSound { startDelay = startDelay, stopDelay = stopDelay });

    /// <summary>
    /// The centre of mass lies below all the parts placed here, which helps the assembly hang
    /// upright. Three fingers get the headings 0, 120 and 240 degrees.
    /// </summary>
    private static SceneObject Assembly() => new SceneObject("MoveTrans",
            new Body { Mass = 5, Drag = 2.5f, AngularDrag = Grapnel.SteadyDrag, CenterOfMass = new Vector3(0, -0.8f, 0) },
            Model("Cap", Column(0.62f, 0.4f, 0.1f, taper: 0.4f), Gold).At(0, -0.16f),
            Model("Hub", Column(0.72f, 0.26f, 0.1f), Berry).At(0, -0.44f),
            new SceneObject("CheckPoint", new GrapnelCheckPoint(), new SphereCollider { Radius = 0.2f, IsTrigger = true }).At(0, -0.66f))
        .With(Enumerable.Range(0, Fingers).Select(i => Finger(360f * i / Fingers)));

    /// <summary>Drawn open, reaching out along its z.</summary>
    private static SceneObject Finger(float heading)
    {
        // A side view with x at 0: from the joint the finger runs out to z 1 while it sinks to
        // 0.85 below.
        Vector3[] curve = [default, new(0, -0.02f, 0.5f), new(0, -0.36f, 0.92f), new(0, -0.85f, 1)];
        var metal = Shapes.Bent(curve, 0.11f, 0.07f);
        var tip = Ball(0.2f).Placed(curve[^1]);
        // The solid capsule sits on the hook's own object, where Hook looks for its collider,
        // while the wider trigger is on a child and turns with the finger. The mounting point is
        // rotated by the heading, so each root lies 0.2 from the axis, and the finger starts out
        // closed.
        return Model("Hook", Mesh.Combine(metal, Mesh.Merge(tip, Ball(0.24f).Placed(curve[1]))), Steel, Gold)
            .With(
                new Hook(),
                new CapsuleCollider { Radius = 0.08f, Height = 0.7f, Center = new Vector3(0, -0.58f, 0.98f), Material = new(0.1f) },
                new SceneObject(DollCheckPoint.ContactName, new CapsuleCollider { Radius = 0.2f, Height = 1.6f, IsTrigger = true })
                    .At(0, -0.8f, 0.55f))
            .At(Vector3.Transform(new Vector3(0, -0.45f, 0.2f), Maths.Euler(0, heading, 0))).Turned(Hook.ClosedAngle, heading);
    }
}
