namespace Zentib_CatchDoll;

/// <summary>The overlay that puts the guide's hand over a part of the machine or of the HUD.</summary>
public sealed partial class GuidePanel : MachinePart
{
    private GuideHand guideHand = null!;
    private GuideText guideText = null!;

    /// <param name="uiPos">The target belongs to the HUD.</param>
    public void Show(Transform trans, string value, bool uiPos)
    {
        SetActive(true);
        guideHand.Show(PlaceOver(trans, uiPos));
        ShowText(value);
    }

    /// <summary>The hand travels from one target to the other, again and again.</summary>
    public void Show(Transform startTrans, Transform endTrans, string value, bool uiPos)
    {
        SetActive(true);
        guideHand.Show(PlaceOver(startTrans, uiPos), PlaceOver(endTrans, uiPos));
        ShowText(value);
    }

    public void Hide()
    {
        guideHand.Hide();
        guideText.Hide();
    }

    public void ShowHandPath()
    {
        guideHand.ShowPath();
        guideText.KeepClearOf(guideHand.Reach);
    }

    /// <summary>Where a UI object is in the space of another's parent, whatever their anchors.</summary>
    public static Vector2 ConvertUIPosWithDiffAnchorPresets(Transform selfTrans, Transform targetTrans) =>
        selfTrans.Parent is UIRect parent ? parent.ToLocalPoint(targetTrans.Position).XY() : default;

    public Vector2 WorldToRect(Vector3 world) => ScreenToRectPos(WorldToScreen(world));

    public Vector2 WorldToScreen(Vector3 world) => catchDoll.MainCamera.WorldToScreen(world).XY();

    /// <summary>The overlay covers the stage, with its origin in the middle.</summary>
    public static Vector2 ScreenToRectPos(Vector2 screen) => screen - Stage.Size / 2;

    protected override void OnInit()
    {
        guideHand.Init();
        guideText.Init();
    }

    private void ShowText(string value)
    {
        guideText.Show(value);
        guideText.KeepClearOf(guideHand.Reach);
    }

    private Vector2 PlaceOver(Transform target, bool uiPos) =>
        uiPos ? ConvertUIPosWithDiffAnchorPresets(Transform, target) : WorldToRect(target.Position);
}
