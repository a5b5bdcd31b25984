namespace TovrinMiniGame;

/// <summary>The pop-up that leads to the host's side bar.</summary>
public sealed class SlideBarPanel : Component
{
    protected override void OnCreated()
    {
        Owner.Child<Button>("PopUp/CloseBtn").Clicked += () => SetActive(false);
        Owner.Child<Button>("PopUp/EnterSliderBarBtn").Clicked += () => MiniGameSolution.Utilities.EnterSlideBar();
    }
}
