namespace Bralvent.UI;

/// <summary>Opens the features around the puzzle, each as a new copy under the overlay.</summary>
public sealed partial class LobbyUI
{
    public void OnSliderBtnClick() => Open<SlideBarUIPanel>(UIAssetStr.SlideBarUIPanel)?.ShowPanel(null);

    public void OnMoreGameBtnClick() => ReportNoAction("More games");

    public void OnFeedBackBtnClick() => ReportNoAction("Feedback");

    public void OnTipsBtnClick() => ReportNoAction("Tips");

    private static void ReportNoAction(string button) => Log.Error($"{button}: the action is not implemented.");

    private T? Open<T>(string key) where T : Component => PanelOpener.AtOnce<T>(key, Transform);
}
