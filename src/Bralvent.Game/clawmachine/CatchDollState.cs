namespace Zentib_CatchDoll;

public enum CatchDollState
{
    /// <summary>Waiting for a coin.</summary>
    Ready,

    /// <summary>The player steers.</summary>
    GrapnelMoving,

    /// <summary>From the drop until the claw is home and any prize is collected.</summary>
    GrapnelDrop,
    GrapnelRecycle,
}
