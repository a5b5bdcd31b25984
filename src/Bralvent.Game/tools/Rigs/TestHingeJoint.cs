/*
 * Builds a scene with two cubes, a floor and a link point, and offers buttons that hinge a cube to
 * that point in three ways. The first puts the joint on a new point body and connects the cube to
 * it; the second has HingeJointCom hang the cube from such a body; the third adds a HingeJointCom
 * to the second cube and lets that create the hinge.
 */
namespace Bralvent.Tools;

/// <summary>A rig that hangs two cubes from a point on the different kinds of hinge.</summary>
public sealed class TestHingeJoint : Component, ITestAction
{
    public const string SceneName = "TestHingeJoint";

    public required Transform cub1Tran { get; init; }
    private Transform cub2Tran = null!;
    public required Transform linkPoint { get; init; }
    public SceneObject? HingeJointObj;
    public HingeJoint? hingeJoint2;
    public Transform? hingeJointTran;

    /// <summary>The first cube's scale at the start.</summary>
    public float woldScale = 1;

    /// <summary>A comma-separated table.</summary>
    public string textAssets = "";

    /// <summary>
    /// The cubes and the link point hand out their transforms while the list is being built, so
    /// they have to stand before the screen, whose rig takes them.
    /// </summary>
    public static IEnumerable<SceneObject> BuildScene() =>
    [
        StandaloneBoot.Build(),
        new SceneObject("Tripod", BoardScene.Camera()).Turned(14, -58),
        new SceneObject("Bench",
            Block("Cube1", "red", new Vector3(1.3f)).At(-1.3f, 0, -1.9f).Out(out Transform first),
            Block("Cube2", "blue", new Vector3(1.3f)).At(1.3f, 0, 1.9f).Out(out Transform second),
            Block("Floor", "white", new Vector3(5.4f, 0.5f, 6)).At(0, -3.4f),
            new SceneObject("LinkPoint",
                new MeshRenderer(Shapes.Drum(new Vector3(0.3f, 0.3f, 4.6f), 0.1f).Placed(default, new(0, 90, 0)), Wool.Wood))
                .Out(out Transform point)).At(0, 1.9f).Scaled(0.9f),
        ToolTheme.Screen("Hinges", TestUIPanel.Actions(
            new TestHingeJoint
            {
                cub1Tran = first,
                cub2Tran = second,
                linkPoint = point,
                textAssets = Resources.Store.ReadText("Authoring/Table", ".csv") ?? "",
            },
            columns: 2, rows: 2, buttonWidth: 440).At(y: -600)),
    ];

    /// <summary>Hinges a target to a new point, with the joint on the point.</summary>
    public static Transform CreateNewHingeJoint(Transform point, Transform target) => JointOnPoint(point, target).Transform;

    /// <summary>
    /// Deleting reaches only the object that CreateHingeJoint stored last. Hinges of the other two
    /// kinds are not stored there.
    /// </summary>
    public List<TestItem> GatActions() =>
    [
        new(0, "增加铰链", CreateHingeJoint),
        new(1, "删除铰链", () => HingeJointObj.IfAlive()?.Destroy()),
        new(2, "增加铰链2", CreateHingeJoint2),
        new(3, "测试自动铰链", () => cub2Tran.Owner.Add<HingeJointCom>().Create(linkPoint)),
    ];

    public void CreateHingeJoint()
    {
        var joint = JointOnPoint(linkPoint, cub1Tran);
        // The anchor is set by hand, so the automatic one is switched off first. It is the link
        // point in the cube's own space, which keeps the cube at its present distance: for an
        // unturned, unscaled cube at (-1.3, 0, -1.9) and a point at (0, 1.9, 0) it is (1.3, 1.9,
        // 1.9).
        joint.AutoConnectedAnchor = false;
        joint.ConnectedAnchor = cub1Tran.ToLocalPoint(linkPoint.Position);
        HingeJointObj = joint.Owner;
    }

    public void CreateHingeJoint2() => CreateNewHingeJoint2(linkPoint, cub1Tran);

    public void CreateNewHingeJoint2(Transform point, Transform target)
    {
        var anchor = PointAt(point);
        hingeJointTran = anchor.Transform;
        hingeJoint2 = HingeJointCom.Hang(target, anchor);
    }

    /// <summary>Scales the first cube as the rig's own object is scaled. The hinge's anchor is a local point, and follows.</summary>
    public void ChangeScale() => cub1Tran.LocalScale = new Vector3(woldScale * Transform.LocalScale.X);

    public void ToJson() => Log.Info(CsvToJson.ConvertToJsonObject(textAssets));

    /// <summary>
    /// Replaces the default of 1. Only x is read, and ChangeScale writes one number to all three
    /// axes: a start of 1 under a rig scaled to 2 gives a cube scaled to 2.
    /// </summary>
    protected override void OnCreated() => woldScale = cub1Tran.LocalScale.X;

    private static SceneObject Block(string name, string color, Vector3 size) =>
        new(name, new MeshRenderer(Shapes.Box(size, 0.2f), Figure.WoolOf(color)), new BoxCollider { Size = size });

    private static Body PointAt(Transform point) =>
        HingeJointCom.CreatePoint(point.Parent, point.LocalPosition, point.LocalRotation, point.LocalScale);

    /// <summary>
    /// The hinge turns about the world's x axis, converted to the point's space because the joint
    /// sits on a body made with the point's rotation. A target that already has a body keeps it, so
    /// hinging it again adds no second one.
    /// </summary>
    private static HingeJoint JointOnPoint(Transform point, Transform target) => PointAt(point).Owner
        .Add(new HingeJoint { ConnectedBody = target.Owner.GetOrAdd<Body>(), Axis = point.ToLocalDirection(Vector3.UnitX) });
}
