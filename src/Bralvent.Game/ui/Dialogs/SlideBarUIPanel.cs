namespace Bralvent.UI;

/// <summary>Invites the player into the host platform's side bar.</summary>
public sealed partial class SlideBarUIPanel : BaseUIMono
{
    private Button closeBtn = null!;
    private Button enterSliderBarBtn = null!;

    public void EnterSliderBar() => MiniGameSolution.Utilities.EnterSlideBar();

    protected override void OnAwake()
    {
        closeBtn.Clicked += Close;
        enterSliderBarBtn.Clicked += EnterSliderBar;
    }
}
