namespace TovrinMiniGame;

/// <summary>The pop-up that leads to the host's side bar.</summary>
public sealed class SlideBarPanel : Component
{
    public required Button closeBtn;
    public required Button enterSliderBarBtn;

    protected override void OnCreated()
    {
        closeBtn.Clicked += () => SetActive(false);
        enterSliderBarBtn.Clicked += () => MiniGameSolution.Utilities.EnterSlideBar();
    }
}
