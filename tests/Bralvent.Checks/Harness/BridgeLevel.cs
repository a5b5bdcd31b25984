namespace Bralvent.Checks;

/// <summary>The sample bridge model, and the game set up to play it.</summary>
public static class BridgeLevel
{
    public const string Name = "Cottage";

    public static string Text => Resources.Store.ReadText($"Authoring/{Name}")!;

    /// <summary>The model as an inert tree, not yet a level.</summary>
    public static SceneObject Model() => new BridgeModel(Name, Json.ReadAuthored<BridgeModelFile>(Text)).Top;

    /// <summary>Starts the game with a model in place of every level.</summary>
    public static GameHarness Launch(
        Func<SceneObject>? model = null, Action<SceneObject>? adjust = null, int seed = 1, SupportedLanguages? language = null) =>
        GameHarness.Launch(level: 3, seed, language: language, prepare: runtime =>
        {
            var level = BridgeModel.ToLevel((model ?? Model)());
            adjust?.Invoke(level);
            runtime.Scenes.Register(Catalog.MainScene, BridgeScene.Build);
            runtime.Resources.RegisterFolder(LevelAssetLoader.prex, _ => level);
        });

    public static LevelItem Level(this GameHarness game) => (LevelItem)game.Ctrl.currentLevelItem!;

    public static BaseLinkBridge Bridge(this GameHarness game, string name) =>
        game.Level().linkBridges.Values.First(bridge => bridge.Name == name);

    public static BaseNode Node(this GameHarness game, string name) => game.Level().nodes.Values.First(node => node.Name == name);

    /// <summary>Taps the middle of a bridge; true when that took it.</summary>
    public static bool TryTake(this GameHarness game, BaseLinkBridge bridge)
    {
        game.Tap(Harness.ScreenPointOf(bridge.Owner));
        return !bridge.Owner.ActiveSelf;
    }

    /// <summary>Takes the bridges, those with a box first, until the level is won.</summary>
    public static void WinBridges(this GameHarness game)
    {
        const int MostTaps = 100;
        for (int tap = 0; tap < MostTaps && !game.Ctrl.isFinishGame; tap++)
        {
            _ = game.Level().linkBridges.Values
                .Where(bridge => bridge.Owner.ActiveSelf && !bridge.CheckHaveShelterNodes())
                .OrderByDescending(bridge => game.HasOpenBox(bridge.color))
                .Any(game.TryTake);
            game.TryRunUntil(() => game.Ctrl.isFinishGame, limitSeconds: 2);
        }
        if (game.Ctrl.progress < 1 || !game.Ctrl.isFinishGame)
            throw new HarnessException($"The bridge level was not won: {game.Ctrl.curObjectCount} of {game.Ctrl.totalObjectCount}.");
    }
}
