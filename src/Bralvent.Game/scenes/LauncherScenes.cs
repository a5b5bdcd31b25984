namespace Bralvent.Scenes;

/// <summary>The scene launcher's own scenes: its menu, and the sample game that the menu starts.</summary>
public static class LauncherScenes
{
    public static IEnumerable<SceneObject> BuildMain()
    {
        var screen = TemplateMainDemo.Build();
        return [StandaloneBoot.Build(), Initialiser(), BoardScene.Camera(), screen];
    }

    public static IEnumerable<SceneObject> BuildCube()
    {
        var game = RotatingCubeGame.Build();
        return [StandaloneBoot.Build(), BoardScene.Camera(), .. game];
    }

    private static SceneObject Initialiser() => new(nameof(GlobalInitialized),
        new GlobalInitialized { isOpenCoinSystem = true }, Ui.Canvas("CoinCanvas", Layers.Coins));
}
