namespace Bralvent.UI;

public static class GameFailTemplate
{
    private const float BarWidth = 620;

    public static SceneObject Build() => Theme.Panel<GameFailUIPanel>(UIAssetStr.GameFailUIPanel,
        Theme.Card(1180, WordIDs.LevelFailedID),
        Ui.Icon("Tangle", Art.Get("Tangle"), 400).At(0, 325),
        Ui.Group("Rate",
            Theme.Track("Track", BarWidth),
            Theme.Fill("Fill", BarWidth),
            Ui.Group("StartPoint").At(-BarWidth / 2, 0),
            Ui.Group("EndPoint").At(BarWidth / 2, 0),
            Ui.Icon("PlayerTran", Art.Get("YarnBall"), 88).With(Theme.Label("Text", "", TextStyles.Heading, 170).At(0, 84))).At(0, -50),
        Theme.Button("RetryBtn", WordIDs.RetryID, Tone.Go, "IconRetry").At(0, -240),
        Theme.Button("BackHomeBtn", WordIDs.BackHomeID, Tone.Calm, "IconHome").At(0, -425));
}
