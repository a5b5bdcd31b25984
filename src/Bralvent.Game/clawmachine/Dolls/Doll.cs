namespace Zentib_CatchDoll;

/// <summary>A prize, with its body and the points by which it can be gripped.</summary>
public sealed class Doll : Component
{
    private const float Mass = 50;
    private const float DropHeight = 0.5f;
    private const float SlideSpeed = 0.3f;

    /// <summary>Wool does not roll far.</summary>
    private const float RollingDrag = 2;

    /// <summary>The place in the order of play, from 1.</summary>
    public int Index;
    public Vector3 beCatchPos;
    public Vector3 beCatchRot;

    /// <summary>Comes with the scene data; the machine places a doll by <see cref="beCatchPos"/> alone.</summary>
    public Vector3 showPos;

    /// <summary>It is sliding out of a failing grip.</summary>
    public bool SliderMove;

    private readonly HashSet<DollCheckPoint> beCheckPoints = [];

    public MeshCollider Coll { get; private set; } = null!;

    /// <summary>Null while the claw holds the doll.</summary>
    public Body? Rb => Owner.Get<Body>();

    public List<DollCheckPoint> CheckPoints { get; private set; } = [];

    public void Init()
    {
        Coll = Owner.GetInChildren<MeshCollider>()!;
        Coll.Enabled = false;
        (Rb ?? AddRb()).IsKinematic = true;
        CheckPoints = Owner.GetAllInChildren<DollCheckPoint>();
        CheckPoints.ForEach(point => point.Init(this));
    }

    /// <summary>Drops the doll onto its place in the machine.</summary>
    public void Reset()
    {
        Transform.Position = beCatchPos + Vector3.UnitY * DropHeight;
        Transform.Rotation = Maths.Euler(beCatchRot);
        Transform.LocalScale = Vector3.One;
        Coll.Enabled = true;
        Rb?.IsKinematic = false;
    }

    /// <summary>Takes the body off and moves the pivot alone.</summary>
    public void ResetPos(Vector3 pos)
    {
        RemoveRb();
        var shift = Transform.ToLocalPoint(pos);
        foreach (var child in Transform.Children)
            child.LocalPosition -= shift;
        Transform.Position = pos;
    }

    public void RemoveRb() => Rb?.Remove();

    public Body AddRb() =>
        Owner.Add(new Body { Mass = Mass, AngularDrag = RollingDrag, CenterOfMass = Owner.Child("Weight").Transform.LocalPosition });

    public void AddBeCheckPoint(DollCheckPoint point) => beCheckPoints.Add(point);

    public bool BeCatch() => beCheckPoints.Count == CheckPoints.Count;

    public void ClearData()
    {
        beCheckPoints.Clear();
        CheckPoints.ForEach(point => point.ClearData());
    }

    /// <summary>Starts counting afresh: touches left from a near miss must not add up to a grip.</summary>
    public void BeginGripTest()
    {
        ClearData();
        CheckPoints.ForEach(point => point.EnableCheck(true));
    }

    /// <summary>Stops counting, and tells whether the doll is gripped.</summary>
    public bool EndGripTest()
    {
        CheckPoints.ForEach(point => point.EnableCheck(false));
        return BeCatch();
    }

    protected override void OnFrame()
    {
        if (SliderMove)
            Transform.Position -= Transform.Up * SlideSpeed * Time.Delta;
    }
}
