namespace Bralvent.UI;

/// <summary>Invites the player into the host platform's side bar.</summary>
public sealed class SlideBarUIPanel : BaseUIMono
{
    public void EnterSliderBar() => MiniGameSolution.Utilities.EnterSlideBar();

    protected override void OnAwake()
    {
        Bind("PopUp/CloseBtn", Close);
        Bind("PopUp/EnterSliderBarBtn", EnterSliderBar);
    }
}
