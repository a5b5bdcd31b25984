/*
 * Carries one coin from the press that picks it up to the slot, or back to its place in the row.
 * The box must call Init after it has placed the coin, because that is when the resting position
 * and turn are recorded. StartDrag lifts the coin, OnFrame then moves it sideways, and trigger
 * events keep coinEnter at the slot it is over. StopDrag either passes the coin on through Enter
 * or sends it home.
 */
namespace Zentib_CatchDoll;

/// <summary>A coin that can be dragged sideways from its tray to the slot.</summary>
public sealed class Coin : Component, ITriggerHandler
{
    private const float DragHeight = 0.66f;
    private const float MoveSeconds = 0.2f;

    /// <summary>
    /// Limits for the coin's local X, in the space of the box that is its parent.
    /// </summary>
    public (float Min, float Max) posRangeX;

    private CoinBox _box { get; set; } = null!;
    private Vector3 initPos;
    private Quaternion _restingTurn;

    /// <summary>The slot that it hovers over.</summary>
    private CoinEnter? coinEnter;
    private float depthZ;
    private bool isDraging;

    private SphereCollider Trigger => Owner.Require<SphereCollider>();

    public void Init(CoinBox box)
    {
        _box = box;
        initPos = Transform.LocalPosition;
        _restingTurn = Transform.LocalRotation;
    }

    public void StartDrag()
    {
        // The depth is taken once, before the lift, so that every pointer position in this drag is
        // projected at the same distance from the camera.
        depthZ = _box.MainCamera.WorldToScreen(Transform.Position).Z;
        Transform.KillTweens();
        Transform.LocalMoveYTo(DragHeight, MoveSeconds);
        Transform.LocalRotateTo(Quaternion.Identity, MoveSeconds);
        isDraging = true;
    }

    public void StopDrag()
    {
        // After a quick flick the triggers have not caught up with the pointer yet.
        FollowPointer();
        // A slot touching the coin where it is released comes first; if none is found, the last
        // one noted by the triggers still counts.
        coinEnter = Physics.OverlapSphere(Transform.Position, Trigger.Radius)
            .Select(collider => collider.Owner.Get<CoinEnter>()).FirstOrDefault(slot => slot is not null) ?? coinEnter;
        isDraging = false;
        Transform.KillTweens();
        if (coinEnter is not null)
        {
            Enter();
            return;
        }
        Transform.LocalMoveTo(initPos, MoveSeconds);
        Transform.LocalRotateTo(_restingTurn, MoveSeconds);
    }

    public void Enter()
    {
        // This has to run while the box still has this coin as CurrentCoin, or ReduceCoin logs an
        // error and charges nothing.
        _box.ReduceCoin();
        Trigger.Enabled = false;
        Transform.LocalRotation = Quaternion.Identity;
        coinEnter?.ReceiveCoin(this);
    }

    public Vector3 GetMouseWorldPos() => _box.MainCamera.ScreenToWorld(Input.PointerPosition, depthZ);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Get<CoinEnter>() is not { } slot)
            return;
        coinEnter = slot;
        slot.ColliderBehavior(true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Get<CoinEnter>() is null)
            return;
        coinEnter?.ColliderBehavior(false);
        coinEnter = null;
    }

    protected override void OnFrame()
    {
        if (isDraging)
            FollowPointer();
    }

    /// <summary>
    /// Only X is replaced, so the lift tween can go on changing Y during the drag.
    /// </summary>
    private void FollowPointer() => Transform.LocalPosition = Transform.LocalPosition with
    {
        X = Math.Clamp(_box.Transform.ToLocalPoint(GetMouseWorldPos()).X, posRangeX.Min, posRangeX.Max),
    };
}
