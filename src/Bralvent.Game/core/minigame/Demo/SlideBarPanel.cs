namespace TovrinMiniGame;

/// <summary>The pop-up that leads to the host's side bar.</summary>
public sealed class SlideBarPanel : Component
{
    public required Button closeBtn { get; init; }
    public required Button enterSliderBarBtn { get; init; }

    protected override void OnCreated()
    {
        closeBtn.Clicked += () => SetActive(false);
        enterSliderBarBtn.Clicked += () => MiniGameSolution.Utilities.EnterSlideBar();
    }
}
