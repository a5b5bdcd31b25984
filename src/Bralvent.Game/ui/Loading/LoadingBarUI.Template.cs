/*
 * Builds the loading screen on its own canvas and hands a new LoadingBarUI the parts that it
 * moves, fills or hides while loading.
 */
namespace Bralvent.UI;

public sealed partial class LoadingBarUI
{
    private const float BarWidth = 760;
    /// <summary>
    /// A vertical position, not a thickness: the parts of the bar and the texts below it are placed
    /// relative to it.
    /// </summary>
    private const float BarHeight = -420;

    /// <summary>
    /// The marker runs between two empty groups at -380 and 380, the ends of the track. Its swaying
    /// is applied to the picture inside it, so it does not clash with UpdateProgress, which sets
    /// the position of the marker itself. The damaged-file text lies outside the bar's group,
    /// because ShowDamagedFile hides that group and shows the text instead.
    /// </summary>
    public static SceneObject Build() => Ui.Canvas("LoadingBarUI", Layers.Loading,
            Ui.Veil("BG", Palette.Frost),
            Theme.Rays("Rays", size: 1060).At(y: 330),
            Ui.Icon("Emblem", Art.Get("YarnBall"), size: 400).At(y: 370),
            Ui.Label("Title", GameManager.MainScene,
                TextStyles.On(Tone.Berry, size: 170) with { OutlineWidth = 0.1f, Font = TextLanguageFontReplace.Display }, width: 940)
                    .At(y: 60),
            Ui.Group("Bar",
                Theme.Pill("Frame", width: BarWidth + 28, height: 78).At(y: BarHeight - 3),
                Theme.Track("Track", width: BarWidth).At(y: BarHeight),
                Theme.Fill("ProgressImg", width: BarWidth, tone: Tone.Berry).At(y: BarHeight).Out(out Image fill),
                Ui.Group("startTran").At(x: -BarWidth / 2, y: BarHeight + 110).Out(out UIRect start),
                Ui.Group("endTran").At(x: BarWidth / 2, y: BarHeight + 110).Out(out UIRect end),
                Ui.Group("SewingMachine", Ui.Icon("Picture", Art.Get("SewingMachine"), size: 170)
                    .With(Animator.Playing("sew", (machine, time) => machine.LocalPosition = new Vector3(48, 3 * MathF.Sin(30 * time), 0))))
                    .Out(out UIRect marker),
                Ui.Label("ProgressText", "", TextStyles.Heading, width: 400).At(y: BarHeight - 100).Out(out Label percent))
                .Out(out UIRect bar),
            Theme.Text("Tips", WordIDs.LoadingTipsID, TextStyles.Body, width: 860, height: 130).At(y: BarHeight - 240).Out(out UIRect tips),
            Theme.Label("DamagedFile", "", TextStyles.Body, width: 900, height: 400)
                .At(y: BarHeight - 80).Inactive().Out(out Label damaged))
        .With(new LoadingBarUI
        {
            barTran = bar,
            damagedFileText = damaged,
            progressText = percent,
            progressImg = fill,
            sewingMachineTran = marker,
            startTran = start,
            endTran = end,
            tipsTran = tips,
        });
}
