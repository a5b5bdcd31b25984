/*
 * Opens the developer panels from a level's settings, then the launcher, then a row of small
 * scenes. The small scenes share Rig, which opens the scene, lets it take two steps, performs the
 * one action passed in and takes a picture named after the scene. Cheats and Launcher both enter
 * the developer code through the settings page.
 */
namespace Bralvent.Checks;

/// <summary>The developer panels, the launcher's scenes and the small rigs.</summary>
internal static class ToolsTour
{
    /// <summary>
    /// Looked up at each use, so it follows whatever settings are current then.
    /// </summary>
    private static string Code => Settings.Current[HiddenUnlock.AccessCodeKey];

    public static void Visit(Tour tour)
    {
        Cheats(tour);
        Launcher(tour);
        Rig(tour, RigScenes.AdapterDemo, game => game.Tap("Init"));
        Rig(tour, RigScenes.Collect, CollectGoods, after: 3);
        Rig(tour, RigScenes.Knit, game => game.Tap("KnitBtn"));
        Rig(tour, RigScenes.Path, game => game.Press(Key.Space), after: 3);
        Rig(tour, RigScenes.Scroll, game => game.Press(Key.Space));
    }

    private static void Cheats(Tour tour)
    {
        using var game = tour.Launch(level: 4);
        game.Tap("SettingBtn");
        game.EnterDeveloperCode(Code);
        tour.Shoot(game, "cheats");
        game.Tap("Btn_13");
        tour.Shoot(game, "cheats-language");
        game.Tap("GmLanguageUIPanel/BasePanel/CloseBtn");
        game.Tap("Btn_11");
        game.Tap("Btn_12");
        // The settings page is closed after both switches are tapped, so that the picture shows
        // the board they act on.
        game.Tap("SettingUIPanel/BasePanel/CloseBtn");
        tour.Shoot(game, "cheats-green-screen", after: 1.5f);
    }

    private static void Launcher(Tour tour)
    {
        using var game = tour.Open(SceneNameDefine.MainScene);
        tour.Shoot(game, "launcher");
        game.Tap("SettingsBtn");
        game.EnterDeveloperCode(Code);
        tour.Shoot(game, "launcher-settings");
        game.Tap("BG/CloseBtn");
        game.Tap("Button01");
        tour.Shoot(game, "launcher-cube", after: 2);
    }

    private static void CollectGoods(GameHarness game)
    {
        game.Tap("Btn_3");
        // The second button is held back until the manager reports ready, as the first one starts
        // work that may take several steps.
        game.RunUntil(() => CollectDataManager.Instance.isReally);
        game.Tap("Btn_1");
    }

    private static void Rig(Tour tour, string scene, Action<GameHarness> use, float after = 1)
    {
        using var game = tour.Open(scene);
        game.Step(2);
        use(game);
        tour.Shoot(game, $"rig-{scene}", after);
    }
}
