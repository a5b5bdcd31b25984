namespace Bralvent.UI;

/// <summary>Opens the panels of the lobby and its pages. A template that is not there gives a toast, and null.</summary>
public static class PanelOpener
{
    public static T? AtOnce<T>(string key, Transform root) where T : Component => OrToast(UIManager.GetUIPanel<T>(key, root));

    public static async Task<T?> InBackground<T>(string key, Transform root) where T : Component =>
        OrToast(await UIManager.GetUIPanelAsync<T>(key, root));

    /// <summary>The settings outside a level: only the switches.</summary>
    public static void OpenSettings(Transform root)
    {
        Load().Forget();

        async Task Load()
        {
            var panel = await InBackground<SettingUIPanel>(UIAssetStr.SettingUIPanel, root);
            panel?.Init(new SettingHandle());
            panel?.ShowPanel(null);
        }
    }

    private static T? OrToast<T>(T? panel) where T : Component
    {
        if (panel is null)
            Global.sdk.ShowToast(WordIDs.TIPS_AssetIsLoadingID.Text());
        return panel;
    }
}
