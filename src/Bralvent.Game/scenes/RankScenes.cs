using DRAVY;
using GlobalRank;

namespace Bralvent.Scenes;

/// <summary>The scenes in which the leaderboards and the feedback form are tried out, and the resources of all three.</summary>
public static class RankScenes
{
    public const string FeedbackScene = "FeedBackDemo";
    public const string ServerScene = "TestRankPanel";

    public static void Register(ResourceStore store)
    {
        store.RegisterRecord<RankDataAsset>(RankDataAsset.Path);
        store.Register(AssetRankData.PanelPath, GlobalRankTemplate.Build);
        store.Register(FeedbackUploadManager.PanelPath, FeedbackTemplate.Build);
        store.Register(SelectProvinceUIPanel.ButtonPath, RankTemplates.ProvinceToggle);
    }

    public static IEnumerable<SceneObject> Feedback()
    {
        var screen = Ui.Canvas("Canvas", Layers.Panels,
            Theme.Card(760),
            Ui.Icon("Emblem", Art.Get("YarnBall"), 280).At(0, 170),
            Theme.Button("FeedbackBtn", WordIDs.FeedbackID, Tone.Go).At(0, -100).Out(out Button button),
            HostNote(FeedbackUploadManager.Server).At(0, -255));
        return Around(screen.With(new FeedBackDemo { button = button, canvas = screen.Require<Canvas>() }));
    }

    public static IEnumerable<SceneObject> Server() => Around(Ui.Canvas("Canvas", Layers.Panels, Ui.Layer(ServerScene,
        new TestRankPanel(),
        Theme.Card(1400, WordIDs.RankID),
        Ui.Image("Button", Plates.Button(Tone.Calm), 680, Theme.ButtonHeight).Clickable().Inactive()
            .With(Theme.Label("Text", "", TextStyles.On(Tone.Calm), 600).At(0, 8)),
        Ui.Column("ButtonLayout", 26).At(0, 50),
        HostNote(RankProtocol.Server).At(0, -560))));

    private static IEnumerable<SceneObject> Around(SceneObject screen) => [new SceneObject("Rig", new RigStart()), BoardScene.Camera(), screen];

    /// <summary>Says where requests go, since without a host the buttons seem to do nothing.</summary>
    private static SceneObject HostNote(Endpoint server) => Theme.Label("HostNote",
        server.Url() is { Length: > 0 } url ? url : $"No server: set \"{server.HostSetting}\" in settings.json.", TextStyles.Caption, 740, 90);
}

public sealed class RigStart : Component
{
    protected override void OnCreated() => MiniGameSolution.Instance.Init(null);
}
