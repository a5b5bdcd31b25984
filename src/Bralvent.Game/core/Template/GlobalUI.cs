namespace Bralvent.Core;

/// <summary>Pops simple panels in and out by their child "BG", and converts places between the UI and the scene.</summary>
public sealed class GlobalUI : Component
{
    private const float SmallScale = 0.4f;
    private const float ShowSeconds = 0.3f;
    private const float HideSeconds = 0.2f;

    public static GlobalUI Instance => Singleton.FindOrCreate<GlobalUI>(nameof(GlobalUI));

    /// <summary>A canvas lies in screen space, so no camera comes into it.</summary>
    public static Vector3 GetUIScreenPos(UIRect uiElement) => new(uiElement.Position.XY(), 0);

    /// <summary>The point of the scene that lies behind a UI element, as far from the camera as a target.</summary>
    public static Vector3 GetUIWorldPos(Transform tar, UIRect uiElement, Camera mCam) =>
        mCam.ScreenToWorld(GetUIScreenPos(uiElement).XY(), mCam.WorldToScreen(tar.Position).Z);

    /// <summary>Puts an element that is anchored at the lower left corner over a target in the scene.</summary>
    public static void SetUIElementToTarPos(UIRect ui, Camera mCam, Transform tar, Vector2 offset = default) =>
        ui.AnchoredPosition = mCam.WorldToScreen(tar.Position).XY() + offset;

    public void ShowPanel(SceneObject panel, Action? showFinishAct)
    {
        panel.SetActive(true);
        var body = StillBodyOf(panel);
        body.LocalScale = new Vector3(SmallScale);
        body.ScaleTo(1, ShowSeconds).Eased(Ease.OutBack).OnComplete(showFinishAct);
    }

    public void HidePanel(SceneObject panel, Action? hideFinishAct) =>
        StillBodyOf(panel).ScaleTo(SmallScale, HideSeconds).Eased(Ease.InBack).OnComplete((() => panel.SetActive(false)) + hideFinishAct);

    private static Transform StillBodyOf(SceneObject panel)
    {
        var body = panel.Child("BG").Transform;
        body.KillTweens();
        return body;
    }
}
