/*
 * Swings a finger about its local x axis between 0 degrees, open, and 40, closed.
 */
namespace Zentib_CatchDoll;

/// <summary>One finger of the claw.</summary>
public sealed class Hook : MachinePart
{
    public const float ClosedAngle = 40;

    public Collider Coll { get; private set; } = null!;

    public void Open(float time, Action? callBack) => TurnTo(0, time, callBack);

    public void Close(float time, Action? callBack) => TurnTo(ClosedAngle, time, callBack);

    public void Shake() => Transform.PunchRotation(new Vector3(-20, 0, 0), 1, vibrato: 3);

    protected override void OnInit()
    {
        Coll = Owner.Require<Collider>();
        // Lets the finger pass through the fences, so that they cannot stop the claw.
        catchDoll.DollMgr.fences.ForEach(fence => Coll.Ignore(fence));
    }

    private void TurnTo(float angle, float time, Action? callBack)
    {
        // A new turn replaces one still running and goes on from the present angle; y and z keep
        // the finger's heading.
        Transform.KillTweens();
        Transform.LocalRotateTo(Maths.Euler(Transform.LocalEuler with { X = angle }), time).OnComplete(callBack);
    }
}
