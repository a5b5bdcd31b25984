/*
 * Feeds Show, through Polling, with whether the adapter is initialized and its side bar enabled; a
 * click shows one panel copy, reused while alive.
 */
namespace TovrinMiniGame;

/// <summary>Opens the pop-up that leads to the host's side bar.</summary>
public sealed partial class SlideBarBtn : PlatformButton
{
    private SceneObject slideBarPanelPrefab = null!;

    private SceneObject? _slideBarPanel;

    protected override void OnActivated() => StartRoutine(Polling(() => Show(MiniGameSolution.Initialized && Utilities.IsSlideBarEnable)));

    protected override void OnClick()
    {
        _slideBarPanel = _slideBarPanel.IfAlive() ?? slideBarPanelPrefab.Copy();
        _slideBarPanel.SetActive(true);
    }
}
