/*
 * Ties each name or path the game loads by to the function that builds or reads its content.
 * Install is the entry point: it registers the scene and panel tables with the runtime, then the
 * records, templates, figures, leaderboard resources and pictures with its resource store. The
 * tables and lambdas hold functions rather than finished objects, so content is made when the
 * runtime calls for it. Folder entries receive the name within the folder and work out the content
 * from that.
 */
namespace Bralvent.Scenes;

/// <summary>Everything that the game loads by name: its scenes, templates and records.</summary>
public static class Catalog
{
    public const string MainScene = GameManager.MainScene;

    /// <summary>How many figures, built as plain models for the pictures of levels and goods, stay loaded. A picture is taken
    /// once and kept, so a model is wanted again only for a new size; a few megabytes each, they would otherwise add up over
    /// a long session to more than the rest of the game.</summary>
    private const int ModelsKept = 6;

    /// <summary>
    /// Method groups only, so filling the table builds no scene. A new scene needs a row here to be
    /// registered, and SceneNames then lists it too.
    /// </summary>
    private static readonly (string Name, Func<IEnumerable<SceneObject>> Build)[] Scenes =
    [
        (MainScene, BoardScene.Build),
        (GameManager.CatchDollScene, CatchDollScene.Build),
        (RankScenes.FeedbackScene, RankScenes.Feedback),
        (RankScenes.ServerScene, RankScenes.Server),
        (RankScenes.SimulatedScene, RankScenes.Simulated),
        (RigScenes.AdapterDemo, RigScenes.BuildAdapterDemo),
        (RigScenes.Collect, RigScenes.BuildCollect),
        (RigScenes.Knit, RigScenes.BuildKnit),
        (RigScenes.Path, RigScenes.BuildPath),
        (RigScenes.Scroll, RigScenes.BuildScroll),
        (SceneNameDefine.MainScene, LauncherScenes.BuildMain),
        (SceneNameDefine.RotatingCubeScene, LauncherScenes.BuildCube),
        (Test_CollectBoxGroup.SceneName, Test_CollectBoxGroup.BuildScene),
        (TestHingeJoint.SceneName, TestHingeJoint.BuildScene),
    ];

    /// <summary>
    /// The keys are not yet resource paths; Install passes each through UIAssetStr.PathOf. Code
    /// that loads a panel has to use that same path.
    /// </summary>
    private static readonly (string Key, Func<SceneObject> Build)[] Panels =
    [
        (UIAssetStr.ArtCollectionUI, ArtCollectionUI.Build),
        (UIAssetStr.ArtDisplayUIPanel, ArtDisplayUIPanel.Build),
        (UIAssetStr.ChallengeGoLevelUIPanel, ChallengeGoLevelUIPanel.Build),
        (UIAssetStr.ChallengeLevelUIPanel, ChallengeLevelUIPanel.Build),
        (UIAssetStr.ChallengePassUIPanel, ChallengePassUIPanel.Build),
        (UIAssetStr.ClearanceCelebrationUIPanel, ClearanceCelebrationUIPanel.Build),
        (UIAssetStr.CollectDisplayUIPanel, CollectDisplayUIPanel.Build),
        (UIAssetStr.CollectEffectUIPanel, CollectEffectUIPanel.Build),
        (UIAssetStr.CollectUIPanel, CollectUIPanel.Build),
        (UIAssetStr.ConfettiDirectionalEffect, ConfettiDirectionalEffect.Build),
        (UIAssetStr.DialogUIPanel, DialogUIPanel.Build),
        (UIAssetStr.GameFailUIPanel, GameFailUIPanel.Build),
        (UIAssetStr.GamePassUIPanel, GamePassUIPanel.Build),
        (UIAssetStr.GameUI, GameUI.Build),
        (UIAssetStr.LobbyUI, LobbyUI.Build),
        (UIAssetStr.InAppEvaluateUIPanel, InAppEvaluateUIPanel.Build),
        (UIAssetStr.PropUI, PropUI.Build),
        (UIAssetStr.RankUIPanel, RankUIPanel.Build),
        (UIAssetStr.ReviveUI, ReviveUI.Build),
        (UIAssetStr.SettingUIPanel, SettingUIPanel.Build),
        (UIAssetStr.SkinPanel, SkinPanel.Build),
        (UIAssetStr.SlideBarUIPanel, SlideBarUIPanel.Build),
        (UIAssetStr.UI_DailySignedPanel, DailySigned.UI_DailySignedPanel.Build),
    ];

    /// <summary>
    /// Evaluated from the table on each enumeration, in the table's order.
    /// </summary>
    public static IEnumerable<string> SceneNames => Scenes.Select(scene => scene.Name);

    /// <summary>
    /// Takes the runtime whose scene and resource stores are to be filled. Loading any of these
    /// names depends on this having run.
    /// </summary>
    public static void Install(Runtime runtime)
    {
        foreach (var (name, build) in Scenes)
            runtime.Scenes.Register(name, build);
        foreach (var (key, build) in Panels)
            runtime.Resources.Register(UIAssetStr.PathOf(key), build);
        RegisterRecords(runtime.Resources);
        RegisterTemplates(runtime.Resources);
        RegisterFigures(runtime.Resources);
        RankScenes.Register(runtime.Resources);
        RegisterPictures(runtime.Resources);
    }

    private static void RegisterRecords(ResourceStore store)
    {
        store.RegisterRecord<GlobalGameConfig>(ResPath.DataPath + ResPath.GlobalGameConfig);
        // The path serves both as the key and as the place to read from, so the two have to change
        // together. The same holds for the UI configuration below.
        store.Register(ResPath.DataPath + ResPath.LevelConfigPath, () => LevelData.Read(ResPath.DataPath + ResPath.LevelConfigPath));
        store.RegisterRecord<MiniGameConfig>(MiniGameConfig.Path);
        store.RegisterRecord<RewardGoodsDataList>(RewardGoodsDataList.ResourcePath);
        store.Register(ResPath.DataPath + ResPath.UIConfigPath, () => UIPrefabData.Read(ResPath.DataPath + ResPath.UIConfigPath));
        // The key leads to whatever TextLanguageFontReplace.Display gives at the time, not to
        // something read from that path here.
        store.Register(TextLanguageFontReplace.DisplayFontPath, () => TextLanguageFontReplace.Display);
        store.Register(Wool.ColorsPath, Wool.LoadColors);
        store.RegisterFolder(GlobalAudio.Folder, GlobalAudio.LoadClip);
        // Art.Read takes the store as well as the name, hence the lambda where the audio folder
        // can pass its loader directly.
        store.RegisterFolder(Art.Folder, name => Art.Read(store, name));
    }

    /// <summary>
    /// Registers the knitting configuration and patterns, and the texts of the art goods. The two
    /// goods lists share one record type, so only their paths tell names from descriptions.
    /// </summary>
    private static void RegisterPictures(ResourceStore store)
    {
        store.Register(KnitConfig.ResourcePath, KnitConfig.Load);
        store.RegisterFolder(KnitPattern.Folder, KnitPattern.Load);
        store.RegisterRecord<ArtGoodsDataList>(ArtGoodsDataList.DescriptionsPath);
        store.RegisterRecord<ArtGoodsDataList>(ArtGoodsDataList.NamesPath);
    }

    private static void RegisterTemplates(ResourceStore store)
    {
        store.Register(GlobalCoinSystem.Path, GlobalCoinSystem.Build);
        store.Register(Dolvane.GmLanguageUIPanel.Path, Dolvane.GmLanguageUIPanel.Build);
        store.Register(HouseAds.BannerPath, HouseAdTemplates.Banner);
        store.Register(HouseAds.CardPath, HouseAdTemplates.Card);
        // Busy needs an argument that a parameterless builder cannot supply. The object is given
        // the same string as its key.
        store.Register(MiniGameSolution.MaskPath, () => LoadingUI.Busy(MiniGameSolution.MaskPath));
        store.Register(TipPanel.Path, TipPanel.Build);
    }

    private static void RegisterFigures(ResourceStore store)
    {
        // Gives null for a name without a figure, as the null-conditional call skips ToModel. The
        // last argument limits how many of these heavy models stay loaded.
        store.RegisterFolder(Figure.Folder, name => Figure.Read(Figure.Folder + name)?.ToModel(name), ModelsKept);
        // This prefix yields whole level templates. The two entries below read from the same
        // prefix but answer under folders of their own.
        store.RegisterFolder(LevelAssetLoader.prex, LevelTemplate.Load);
        // ModelFolder is only a key here: the figure is read from the level prefix, so a level's
        // plain model and its template come from one source. This folder has its own limit of
        // ModelsKept, apart from that of the figures above.
        store.RegisterFolder(LevelTemplate.ModelFolder, name => ContentException.In(LevelAssetLoader.prex + name,
            () => Figure.Read(LevelAssetLoader.prex + name)?.ToModel(name)), ModelsKept);
        // The level's text is checked first, so a name without one gives null instead of a
        // picture. Otherwise the picture is taken of the model registered under ModelFolder, which
        // makes this entry depend on the one above. The slash is added to the folder name so that
        // the rest of a key is the bare level name.
        store.RegisterFolder($"{LevelTemplate.IconFolder}/", name => ContentException.In(LevelAssetLoader.prex + name,
            () => store.ReadText(LevelAssetLoader.prex + name) is null ? null : Figure.Picture(name, LevelTemplate.ModelFolder + name)));
        store.RegisterFolder($"{CollectSpriteManager.PictureFolder}/", CollectSpriteManager.LoadPicture);
        CollectUIPanel.RegisterBackgrounds(store);
    }
}
