/*
 * Builds the panel for a lost level, with a picture, a progress bar and the retry and home
 * buttons, and assigns the parts caught by Out to a new GameFailUIPanel.
 */
namespace Bralvent.UI;

public static class GameFailTemplate
{
    /// <summary>
    /// Sizes the track and the fill and places the end points at -310 and 310, so the marker's path
    /// is as long as the bar.
    /// </summary>
    private const float BarWidth = 620;

    /// <summary>
    /// The percent label is a child of the marker and so travels with it. It starts empty until the
    /// panel's OnAwake writes 0%.
    /// </summary>
    public static SceneObject Build() => Theme.Panel(UIAssetStr.GameFailUIPanel,
            Theme.Card(1180, WordIDs.LevelFailedID),
            Ui.Icon("Tangle", Art.Get("Tangle"), 400).At(0, 325),
            Ui.Group("Rate",
                Theme.Track("Track", BarWidth),
                Theme.Fill("Fill", BarWidth).Out(out Image fill),
                Ui.Group("StartPoint").At(-BarWidth / 2, 0).Out(out Transform start),
                Ui.Group("EndPoint").At(BarWidth / 2, 0).Out(out Transform end),
                Ui.Icon("PlayerTran", Art.Get("YarnBall"), 88).Out(out Transform marker)
                    .With(Theme.Label("Text", "", TextStyles.Heading, 170).At(0, 84).Out(out Label percent))).At(0, -50),
            Theme.Button("RetryBtn", WordIDs.RetryID, Tone.Go, "IconRetry").At(0, -240).Out(out Button retry),
            Theme.Button("BackHomeBtn", WordIDs.BackHomeID, Tone.Calm, "IconHome").At(0, -425).Out(out Button home))
        .With(new GameFailUIPanel
        {
            startPoint = start,
            endPoint = end,
            playerTran = marker,
            progressText = percent,
            fill = fill,
            retryBtn = retry,
            backHomeBtn = home,
        });
}
