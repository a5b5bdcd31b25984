/*
 * Carries out a play from the drop to the return home. The winch flag makes OnFixedStep move the
 * rope; at its end, or earlier when the check point calls StopDrop, Grap closes the fingers,
 * JudgeGrip decides whether a doll is held, and the rope is wound in. EndLift then either shakes
 * the doll loose or goes straight on to Recycle, and ArriveHome releases a prize or makes the
 * machine ready again. The steps are chained by timers and by ropeExtensibleCallBack, and
 * beCatchDoll tells them whether a doll hangs in the claw.
 */
namespace Zentib_CatchDoll;

public sealed partial class Grapnel
{
    /// <summary>The assembly's angular drag, which keeps it from spinning on its rope.</summary>
    public const float SteadyDrag = 50;

    private const int PayOut = 1;
    private const int WindIn = -1;
    private const float FingerSeconds = 0.5f;
    private const float GripSeconds = 1;
    private const float JudgeSeconds = 0.2f;
    private const float SnugSeconds = 0.8f;
    private const float LiftDelay = 1.5f;
    private const float CloseAgainDelay = 0.7f;
    private const float FallSeconds = 0.7f;
    private const float ShakeSeconds = 0.1f;
    private const float ShakeDrag = 0.05f;
    private const float ShakeForce = 300;
    private const float TumbleImpulse = 80;

    /// <summary>
    /// The step that follows when the winch is done: Grap on the way down, Recycle on the way up.
    /// </summary>
    private Action? ropeExtensibleCallBack;
    /// <summary>
    /// Set by JudgeGrip and cleared by LetGo, so null stands for a miss and for a doll that has
    /// slipped as well.
    /// </summary>
    private Doll? beCatchDoll;

    /// <summary>The way the winch turns; 0 while it stands.</summary>
    private int _winch;
    /// <summary>
    /// Decided as the lift starts, but acted on only in EndLift, when the rope is in.
    /// </summary>
    private bool _isSlipping;

    public void GrapnelDrop()
    {
        checkSign = false;
        signSprite.SetActive(false);
        checkPoint.EnableCheck(true);
        hooks.ForEach(hook => hook.Open(FingerSeconds, null));
        ropeExtensibleCallBack = Grap;
        Drop(PayOut);
    }

    /// <summary>Ends the descent early, on a doll.</summary>
    public void StopDrop()
    {
        // With the winch halted, OnFixedStep cannot reach the end of the rope and start Grap a
        // second time.
        _winch = 0;
        ropeExtensibleCallBack = null;
        Grap();
    }

    /// <summary>Starts the winch: 1 pays the rope out, -1 winds it in.</summary>
    public void Drop(int value)
    {
        _winch = value;
        // The odds are rolled once for each lift, and only with a doll in the claw, since the
        // earlier conditions cut the test short. An empty lift therefore never touches them.
        _isSlipping = value == WindIn && beCatchDoll is not null && !catchDoll.CheckSuccess();
        beCatchDoll?.SliderMove = _isSlipping;

        // Solid fingers could hook a doll that they failed to grip and drag it along.
        if (value == WindIn && beCatchDoll is null)
            hooks.ForEach(hook => hook.Coll.Enabled = false);
    }

    public void Grap()
    {
        checkPoint.EnableCheck(false);
        catchDoll.DollMgr.CurrentDoll.BeginGripTest();
        ropeExtensibleCallBack = Recycle;
        hooks.ForEach(hook => hook.Close(GripSeconds, null));
        After(JudgeSeconds, JudgeGrip);
        // The delays depend on each other: the grip is judged at 0.2 seconds and the doll drawn in
        // by 1.0, both before the lift at 1.5, which needs beCatchDoll to be settled.
        After(LiftDelay, () => Drop(WindIn));
    }

    public void ShakeDrop()
    {
        // The usual drag of 50 would smother the sideways push; LetSlip puts it back.
        assembly.AngularDrag = ShakeDrag;
        beCatchDoll!.Transform.SetParent(catchDoll.DollMgr.Transform);
        assembly.AddForce(moveTrans.Right * ShakeForce);
        After(ShakeSeconds, LetSlip);
    }

    /// <summary>Sends the carriage home, along the longer way first.</summary>
    public void Recycle()
    {
        var start = Transform.Position;
        var home = start with { X = posRangeX.Min, Z = posRangeZ.Min };
        // The shorter side is left for last. From 3 units away in x and 1 in z, 1 < 3 puts the
        // bend at home's x, so the carriage covers x first; at 1.7 units per second the 4 units
        // take about 2.35 seconds.
        var bend = start.Z - home.Z < start.X - home.X ? start with { X = home.X } : start with { Z = home.Z };
        float seconds = (Vector3.Distance(start, bend) + Vector3.Distance(bend, home)) / RecycleSpeed;
        Transform.FollowPath([bend, home], seconds).Eased(Ease.Linear).OnUpdate(RunMotor).OnComplete(ArriveHome);
    }

    protected override void OnFixedStep()
    {
        if (_winch == 0)
            return;
        _rope.Extend(_winch * RopeExtensionSpeed * Time.Delta);
        grabDownSound.KeepRunning();
        if (_rope.Extension > 0 && _rope.Extension < _rope.ExtensibleLength)
            return;

        bool isUp = _winch == WindIn;
        // Cleared before the next step is called, so that this end of the rope is handled only
        // once.
        _winch = 0;
        if (isUp)
            EndLift();
        else
            ropeExtensibleCallBack?.Invoke();
    }

    private void JudgeGrip()
    {
        var doll = catchDoll.DollMgr.CurrentDoll;
        if (!doll.EndGripTest())
            return;
        beCatchDoll = doll;
        hooks.ForEach(hook => hook.Coll.Ignore(doll.Coll));
        doll.ResetPos(doll.Coll.ClosestPoint(checkPoint.Transform.Position));

        // Left on, it would become part of the assembly's body and lever it off the floor.
        doll.Coll.Enabled = false;
        doll.Transform.SetParent(moveTrans);
        // The check point's local position serves as the target because the doll now shares its
        // parent, moveTrans.
        doll.Transform.LocalMoveTo(checkPoint.Transform.LocalPosition, SnugSeconds);
    }

    private void EndLift()
    {
        // Leaves without calling the callback: LetSlip does that once the doll is off, so the
        // carriage waits for the shake.
        if (_isSlipping)
        {
            catchDoll.CatchFailed();
            ShakeDrop();
            EventAnalyticsSdk.Inst.PrizeClawFail();
            return;
        }
        bool isHolding = beCatchDoll is not null;
        ropeExtensibleCallBack?.Invoke();

        // An empty claw is a miss, though it leaves the odds as they were.
        if (isHolding)
            EventAnalyticsSdk.Inst.PrizeClawSuccess();
        else
            EventAnalyticsSdk.Inst.PrizeClawFail();
    }

    private void LetSlip()
    {
        // Kept in a local because LetGo clears the field.
        var doll = beCatchDoll!;
        foreach (var hook in hooks)
        {
            // Keeps the fingers out of the falling doll's way; ArriveHome turns them on again.
            hook.Coll.Enabled = false;
            hook.Coll.Ignore(doll.Coll, false);
        }
        var body = LetGo(doll);
        body.AddRelativeAngularImpulse(doll.Transform.Right * Chance.Range(-TumbleImpulse, TumbleImpulse));
        body.AddRelativeImpulse(doll.Transform.Right * Chance.Range(-TumbleImpulse, TumbleImpulse));
        doll.ClearData();
        assembly.AngularDrag = SteadyDrag;
        ropeExtensibleCallBack?.Invoke();
    }

    private void ArriveHome()
    {
        moveSound.Stop();
        hooks.ForEach(hook => hook.Coll.Enabled = true);
        // A miss and a slip both end here with no doll, and the next play can begin. With a prize
        // the state is left as it is, and the receive point starts checking.
        if (beCatchDoll is not { } prize)
        {
            catchDoll.ChangeCatchDollState(CatchDollState.Ready);
            return;
        }
        hooks.ForEach(hook => hook.Open(FingerSeconds, null));
        catchDoll.CatchSuccess();
        prize.Coll.IsTrigger = true;

        // The claw still trails behind the carriage, and the doll must not fall through the chute's wall.
        LetGo(prize).Velocity = ((Transform.Position - prize.Coll.WorldBounds.Center) with { Y = 0 }) / FallSeconds;
        catchDoll.ReceivePoint.EnableCheck(true);
        After(CloseAgainDelay, () => hooks.ForEach(hook => hook.Close(FingerSeconds, null)));
    }

    /// <summary>
    /// Undoes what JudgeGrip did to hold the doll and returns its new body, so that the caller can
    /// set it moving.
    /// </summary>
    private Body LetGo(Doll doll)
    {
        beCatchDoll = null;
        doll.Transform.SetParent(catchDoll.DollMgr.Transform);
        doll.SliderMove = false;
        doll.Coll.Enabled = true;
        return doll.AddRb();
    }
}
