namespace Bralvent.UI;

/// <summary>Invites the player into the host platform's side bar.</summary>
public sealed class SlideBarUIPanel : BaseUIMono
{
    public required Button closeBtn { get; init; }
    public required Button enterSliderBarBtn { get; init; }

    public void EnterSliderBar() => MiniGameSolution.Utilities.EnterSlideBar();

    protected override void OnAwake()
    {
        closeBtn.Clicked += Close;
        enterSliderBarBtn.Clicked += EnterSliderBar;
    }
}
