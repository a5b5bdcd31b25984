/*
 * Gives GameFailUIPanel its scene tree and sets on the component each control that it moves,
 * writes to or listens to.
 */
namespace Bralvent.UI;

public sealed partial class GameFailUIPanel
{
    /// <summary>
    /// Fill and marker follow the same share of this width: at 0.25 a quarter is filled and the
    /// marker stands at -310 + 0.25 * 620 = -155.
    /// </summary>
    private const float BarWidth = 620;

    /// <summary>
    /// StartPoint and EndPoint are empty groups that only mark positions. ShowProgress interpolates
    /// their local positions, so they must keep the same parent as the marker.
    /// </summary>
    public static SceneObject Build() => Theme.Panel(UIAssetStr.GameFailUIPanel,
            Theme.Card(WordIDs.LevelFailedID, height: 1180),
            Ui.Icon("Tangle", Art.Get("Tangle"), size: 400).At(y: 325),
            Ui.Group("Rate",
                Theme.Track("Track", width: BarWidth),
                Theme.Fill("Fill", width: BarWidth).Out(out Image fill),
                Ui.Group("StartPoint").At(x: -BarWidth / 2).Out(out Transform start),
                Ui.Group("EndPoint").At(x: BarWidth / 2).Out(out Transform end),
                Ui.Icon("PlayerTran", Art.Get("YarnBall"), size: 88).Out(out Transform marker)
                    .With(Theme.Label("Text", "", TextStyles.Heading, width: 170).At(y: 84).Out(out Label percent))).At(y: -50),
            Theme.Button("RetryBtn", WordIDs.RetryID, Tone.Go, "IconRetry").At(y: -240).Out(out Button retry),
            Theme.Button("BackHomeBtn", WordIDs.BackHomeID, Tone.Calm, "IconHome").At(y: -425).Out(out Button home))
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
