namespace Zentib_CatchDoll;

/// <summary>The carriage that the player steers, with the claw hanging under it.</summary>
public sealed partial class Grapnel : MachinePart
{
    private const float RopeSlack = 0.1f;
    private const float UnhookSeconds = 0.5f;
    private const float SignLift = 0.1f;
    private const float AudibleMove = 0.01f;

    /// <summary>The two minimums are the corner above the chute.</summary>
    public (float Min, float Max) posRangeX;
    public (float Min, float Max) posRangeZ;

    /// <summary>Units per second for each degree of the joystick's tilt.</summary>
    public float moveSpeedRate;
    public float RopeExtensionSpeed;
    public float RecycleSpeed;
    private RunningSound moveSound = null!;
    private RunningSound grabDownSound = null!;

    /// <summary>The beam that the carriage runs along, and which follows it in depth.</summary>
    private Transform gantry = null!;

    /// <summary>The mark on the floor under the claw.</summary>
    private SpriteRenderer signSprite = null!;

    /// <summary>The hook assembly's body, which hangs on the rope.</summary>
    private Body assembly = null!;

    private Rope _rope { get; set; } = null!;
    private GrapnelCheckPoint checkPoint { get; set; } = null!;
    private List<Hook> hooks = [];
    private bool checkSign;
    private int checkSignLayer;
    private float speedX;
    private float speedZ;
    private Vector3 _lastHeardAt;

    /// <summary>The hook assembly, which hangs on the rope.</summary>
    public Transform moveTrans => assembly.Transform;

    /// <summary>The carriage runs along one axis at a time; a diagonal tilt keeps the direction it had.</summary>
    public void UpdateMoveSpeed(float angleX, float angleZ)
    {
        if (angleX == 0 && angleZ == 0)
            (speedX, speedZ) = (0, 0);
        else if (MathF.Abs(angleX) > MathF.Abs(angleZ))
            (speedX, speedZ) = (0, moveSpeedRate * angleX);
        else if (MathF.Abs(angleX) < MathF.Abs(angleZ))
            (speedX, speedZ) = (-moveSpeedRate * angleZ, 0);
    }

    protected override void OnInit()
    {
        _rope = Owner.GetInChildren<Rope>()!;
        checkPoint = Owner.GetInChildren<GrapnelCheckPoint>()!;
        hooks = Owner.GetAllInChildren<Hook>();
        checkPoint.Init(catchDoll);
        hooks.ForEach(hook => hook.Init(catchDoll));

        checkSignLayer = Physics.LayerNamed(catchDoll.ReceiveRayLayer);
        signSprite.SetActive(false);
        _rope.Length = Vector3.Distance(_rope.Transform.Position, moveTrans.Position) + RopeSlack;
        _rope.Regenerate();
        After(UnhookSeconds, () => moveTrans.SetParent(Transform.Parent));
        _lastHeardAt = Transform.Position;
    }

    protected override void OnFrame()
    {
        if (catchDoll.IsSteering)
            Steer();
        if (checkSign)
            PlaceSign();
    }

    protected override void OnLateFrame() => gantry.Position = gantry.Position with { Z = Transform.Position.Z };

    private void Steer()
    {
        var position = Transform.Position;
        position.X = Math.Clamp(position.X + speedX * Time.Delta, posRangeX.Min, posRangeX.Max);
        position.Z = Math.Clamp(position.Z + speedZ * Time.Delta, posRangeZ.Min, posRangeZ.Max);
        Transform.Position = position;
        checkSign = true;
        RunMotor();
    }

    private void PlaceSign()
    {
        bool lands = Physics.Raycast(new Ray(Transform.Position, -Transform.Up), out var hit, layerMask: 1 << checkSignLayer);
        signSprite.SetActive(lands);
        if (lands)
            signSprite.Transform.LocalPosition = Transform.ToLocalPoint(hit.Point) + Vector3.UnitY * SignLift;
    }

    private void RunMotor()
    {
        if (Vector3.Distance(Transform.Position, _lastHeardAt) <= AudibleMove)
            return;
        _lastHeardAt = Transform.Position;
        moveSound.KeepRunning();
    }
}
