/*
 * Builds three trial scenes for the feedback form and the leaderboards, and registers the
 * resources these features load. Each scene method makes one canvas and passes it to Around, which
 * puts the boot object and the board's camera before it. The feedback and server scenes also carry
 * a note with the address in use, or with the setting to fill in when that address is null or
 * empty.
 */
using DRAVY;
using GlobalRank;

namespace Bralvent.Scenes;

/// <summary>The scenes in which the leaderboards and the feedback form are tried out, and the resources of all three.</summary>
public static class RankScenes
{
    /// <summary>
    /// Catalog registers the scenes under these names, so whoever opens one has to use the same
    /// constant. ServerScene also names the layer inside its scene.
    /// </summary>
    public const string FeedbackScene = "FeedBackDemo";
    public const string ServerScene = "TestRankPanel";
    public const string SimulatedScene = "TestRank";

    /// <summary>
    /// Called from Catalog.Install, so these resources are registered for the whole game and not
    /// just for the trial scenes.
    /// </summary>
    public static void Register(ResourceStore store)
    {
        store.RegisterRecord<RankDataAsset>(RankDataAsset.Path);
        store.Register(AssetRankData.PanelPath, GlobalPlayerRankPanel.Build);
        store.Register(FeedbackUploadManager.PanelPath, UI_FeedbackPanel.Build);
        store.Register(SelectProvinceUIPanel.ButtonPath, SelectProvinceUIPanel.ProvinceToggle);
    }

    public static IEnumerable<SceneObject> Feedback()
    {
        var screen = Ui.Canvas("Canvas", Layers.Panels,
            Theme.Card(height: 760),
            Ui.Icon("Emblem", Art.Get("YarnBall"), size: 280).At(y: 170),
            Theme.Button("FeedbackBtn", WordIDs.FeedbackID, Tone.Go).At(y: -100).Out(out Button button),
            HostNote(FeedbackUploadManager.Server).At(y: -255));
        // The demo component holds the canvas it sits on, so the canvas has to be built before the
        // component can be made and added.
        return Around(screen.With(new FeedBackDemo { button = button, canvas = screen.Require<Canvas>() }));
    }

    public static IEnumerable<SceneObject> Simulated()
    {
        // The panel is built only as a template for the rig and is not placed in the scene itself.
        // The province panel is taken from that same instance.
        var board = RankUIPanel.Build().Require<RankUIPanel>();
        var rig = new TestRank { rankUIPanel = board, selectProvinceUIPanel = board.selectProvinceUIPanel };
        return Around(Ui.Canvas("Canvas", Layers.Panels,
            Theme.Card(WordIDs.RankID, height: 720),
            TestUIPanel.Actions(rig, columns: 1, rows: 3, buttonWidth: 620, buttonHeight: 140).At(y: -10)));
    }

    /// <summary>
    /// The arguments of Ui.Layer are evaluated before With, so prefab and column are already set
    /// when TestRankPanel receives them. The button is inactive because it serves as the pattern
    /// for others.
    /// </summary>
    public static IEnumerable<SceneObject> Server() => Around(Ui.Canvas("Canvas", Layers.Panels, Ui.Layer(ServerScene,
            Theme.Card(WordIDs.RankID, height: 1400),
            ToolTheme.Button("Button", "", Tone.Royal, width: 680, height: 140).Inactive().Out(out Button prefab),
            Ui.Column("ButtonLayout", gap: 26).At(y: 50).Out(out RowLayout column),
            HostNote(RankProtocol.Server).At(y: -560))
        .With(new TestRankPanel { prefabBtn = prefab, contextLayoutGroup = column })));

    private static IEnumerable<SceneObject> Around(SceneObject screen) => [StandaloneBoot.Build(), BoardScene.Camera(), screen];

    /// <summary>Says where requests go, since without a host the buttons seem to do nothing.</summary>
    private static SceneObject HostNote(Endpoint server) => Theme.Label("HostNote",
        server.Url() is { Length: > 0 } url ? url : $"No server: set \"{server.HostSetting}\" in settings.json.",
        TextStyles.Caption, width: 740, height: 90);
}
