/*
 * Turns a drag of the pointer into a tilt of the stick and a speed for the claw. A press while
 * steering records where the drag began, OnFrame then sets both tilt and speed from the distance
 * to that point, and Reset ends the drag. Outside steering a press starts no drag.
 */
namespace Zentib_CatchDoll;

/// <summary>The joystick.</summary>
public sealed partial class Rocker : MachinePart, IPressHandler
{
    public float maxTiltAngle = 30;
    public float returnTime = 0.5f;

    /// <summary>The share of the full tilt that a drag of one world unit gives.</summary>
    public float sensitivity = 0.5f;

    /// <summary>The stick, which tilts.</summary>
    private Transform rotTrans = null!;

    /// <summary>
    /// The world point under the pointer when the drag began.
    /// </summary>
    private Vector3 initialLoclPosition;
    private float screenDepth;
    private bool isDraging;

    /// <summary>Where the guide's hand points.</summary>
    public Transform GuideTrans { get; private set; } = null!;

    public void Reset()
    {
        // The flag goes first, since OnFrame would otherwise overwrite the returning stick and set
        // the claw moving again. SmoothReture alone does not end a drag.
        isDraging = false;
        SmoothReture();
    }

    public void SmoothReture()
    {
        rotTrans.KillTweens();
        rotTrans.LocalRotateTo(Quaternion.Identity, returnTime).Eased(Ease.InCubic);
        catchDoll.Grapnel.UpdateMoveSpeed(0, 0);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        GlobalAudio.Play(SFX.Click);
        if (catchDoll.IsReady)
            catchDoll.MainPanel.ShowHintText(WordIDs.DollGuide_PleasePutCoins.Text());
        if (!catchDoll.IsSteering)
            return;
        if (catchDoll.GuideMgr.IsAt(GuideMgr.JoystickStep))
            catchDoll.GuideMgr.CutGuide();
        rotTrans.KillTweens();
        isDraging = true;
        initialLoclPosition = WorldPointAt(pointer.Position);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (catchDoll.IsSteering)
            Reset();
    }

    protected override void OnInit()
    {
        screenDepth = catchDoll.MainCamera.WorldToScreen(rotTrans.Position).Z;
        // It hangs from the base and not from the stick, so the guide's target stays still while
        // the stick tilts.
        GuideTrans = new SceneObject("GuideTrans").At(0, 0.6f).Spawn(Transform).Transform;
    }

    protected override void OnFrame()
    {
        if (!isDraging)
            return;
        var drag = WorldPointAt(Input.PointerPosition) - initialLoclPosition;
        // A positive turn about Z tips the stick towards negative X, hence the minus sign for a
        // drag to the right.
        float angleX = Tilt(drag.Y), angleZ = Tilt(-drag.X);
        rotTrans.LocalRotation = Maths.Euler(angleX, 0, angleZ);
        catchDoll.Grapnel.UpdateMoveSpeed(angleX, angleZ);
    }

    /// <summary>
    /// Gives degrees. With a sensitivity of 1.1 and a limit of 30, a drag of 0.5 gives 16.5, and a
    /// drag of 2 is held at 30.
    /// </summary>
    private float Tilt(float drag) => Math.Clamp(drag * sensitivity, -1, 1) * maxTiltAngle;

    private Vector3 WorldPointAt(Vector2 screen) => catchDoll.MainCamera.ScreenToWorld(screen, screenDepth);
}
