/*
 * Builds the side bar button and hands it its panel prefab.
 */
namespace TovrinMiniGame;

public sealed partial class SlideBarBtn
{
    public static SceneObject Build() =>
        TovrinMiniGameDemo.Widget("SlideBarBtn", "侧边栏").With(new SlideBarBtn { slideBarPanelPrefab = SlideBarPanel.Build() });
}
