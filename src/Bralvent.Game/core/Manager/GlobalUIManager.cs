namespace Bralvent.Core;

/// <summary>Holds the loading bar, which has to outlive the scenes it stands between.</summary>
public sealed class GlobalUIManager
{
    public LoadingBarUI? loadingBarUI { get; private set; }

    public void SetLoadingBarUI(LoadingBarUI bar) => loadingBarUI = loadingBarUI.IfAlive() ?? bar;

    public void StartLoadingBar(bool isShowTips) => loadingBarUI.IfAlive()?.startLoading(isShowTips);

    public void StopLoadingBar() => loadingBarUI.IfAlive()?.stopLoading();

    public void ShowDamagedFile(string file) => loadingBarUI.IfAlive()?.ShowDamagedFile(file);
}
