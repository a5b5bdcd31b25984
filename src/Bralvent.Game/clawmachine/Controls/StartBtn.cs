/*
 * Handles the press that sends the claw down: it completes the guide if that is at one of its last
 * steps here, plays the button's travel and changes the machine's state. OnPointerDown lets a
 * press through only while steering; Press makes no such check, so other callers must.
 */
namespace Zentib_CatchDoll;

/// <summary>The button that drops the claw.</summary>
public sealed class StartBtn : MachinePart, IPressHandler
{
    private const float TravelSeconds = 0.15f;

    /// <summary>
    /// The button's resting height; a press squeezes it to 1 and lets it rise to this again.
    /// </summary>
    public static readonly Vector3 RaisedScale = new(1, 1.2f, 1);

    public Color greenColor;
    public Color redColor;

    private Material mainMat = null!;

    public void Press()
    {
        if (catchDoll.GuideMgr.IsAt(GuideMgr.JoystickStep, GuideMgr.CountDownStep, GuideMgr.ButtonStep))
            catchDoll.GuideMgr.GuideCompleted();
        GlobalAudio.Play(SFX.ButtonClick);
        Transform.KillTweens();
        Tween.Sequence().Append(Transform.ScaleTo(1, TravelSeconds)).Append(Transform.ScaleTo(RaisedScale, TravelSeconds));
        catchDoll.ChangeCatchDollState(CatchDollState.GrapnelDrop);
    }

    public void ChangeColor(bool isPress) => mainMat.SetColor(ShaderProperty.BaseColor, isPress ? redColor : greenColor);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (catchDoll.IsSteering)
            Press();
    }

    /// <summary>
    /// The button's model needs a second material, because that is the one ChangeColor recolours.
    /// </summary>
    protected override void OnInit() => mainMat = Owner.GetInChildren<MeshRenderer>()!.MaterialAt(1);
}
