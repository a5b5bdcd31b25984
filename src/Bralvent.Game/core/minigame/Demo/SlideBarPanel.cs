namespace TovrinMiniGame;

/// <summary>The pop-up that leads to the host's side bar.</summary>
public sealed partial class SlideBarPanel : Component
{
    private Button closeBtn = null!;
    private Button enterSliderBarBtn = null!;

    protected override void OnCreated()
    {
        closeBtn.Clicked += () => SetActive(false);
        enterSliderBarBtn.Clicked += () => MiniGameSolution.Utilities.EnterSlideBar();
    }
}
