/*
 * Builds the two loading screens as object trees. Bar lays out the progress screen and catches the
 * parts that change through Out while the tree is being built, then hands them to a LoadingBarUI
 * attached to the root. Busy needs no such hand-over, because LoadingUI finds its Animator among
 * the children and plays the spinner under the shared AnimationState name.
 */
namespace Bralvent.UI;

public static class LoadingTemplates
{
    private const float BarWidth = 760;
    /// <summary>
    /// A vertical position, not a thickness: the frame, track and fill lie at about this height,
    /// and the markers, percentage and tips are placed relative to it.
    /// </summary>
    private const float BarHeight = -420;

    /// <summary>
    /// The empty start and end groups mark the ends of the sewing machine's path: with a width of
    /// 760 they stand at x -380 and 380, both at y -310. The picture is animated inside its own
    /// group, bobbing 3 units up and down, so moving the group does not disturb the bobbing.
    /// </summary>
    public static SceneObject Bar() => Ui.Canvas("LoadingBarUI", Layers.Loading,
            Ui.Veil("BG", Palette.Frost),
            Theme.Rays("Rays", 1060).At(0, 330),
            Ui.Icon("Emblem", Art.Get("YarnBall"), 400).At(0, 370),
            Ui.Label("Title", GameManager.MainScene, TextStyles.On(Tone.Berry, 170) with { OutlineWidth = 0.1f, Font = TextLanguageFontReplace.Display }, 940).At(0, 60),
            Theme.Pill("Frame", BarWidth + 28, 78).At(0, BarHeight - 3),
            Theme.Track("Track", BarWidth).At(0, BarHeight),
            Theme.Fill("ProgressImg", BarWidth, tone: Tone.Berry).At(0, BarHeight).Out(out Image fill),
            Ui.Group("startTran").At(-BarWidth / 2, BarHeight + 110).Out(out UIRect start),
            Ui.Group("endTran").At(BarWidth / 2, BarHeight + 110).Out(out UIRect end),
            Ui.Group("SewingMachine", Ui.Icon("Picture", Art.Get("SewingMachine"), 170)
                .With(Animator.Playing("sew", (machine, time) => machine.LocalPosition = new Vector3(48, 3 * MathF.Sin(30 * time), 0))))
                .Out(out UIRect marker),
            Ui.Label("ProgressText", "", TextStyles.Heading, 400).At(0, BarHeight - 100).Out(out Label percent),
            Theme.Text("Tips", WordIDs.LoadingTipsID, TextStyles.Body, 860, 130).At(0, BarHeight - 240).Out(out UIRect tips))
        .With(new LoadingBarUI
        {
            progressText = percent,
            progressImg = fill,
            sewingMachineTran = marker,
            startTran = start,
            endTran = end,
            tipsTran = tips,
        });

    /// <summary>Keeps taps away, with a turning ball of yarn to say why.</summary>
    public static SceneObject Busy(string name) => Ui.Canvas(name, Layers.AdMask,
        new LoadingUI(),
        Ui.Veil("BG", Palette.Dusk.WithAlpha(0.3f)),
        Ui.Icon("Spinner", Art.Get("YarnBall"), 150)
            .With(Animator.Playing(LoadingUI.AnimationState, (ball, time) => ball.LocalEuler = new Vector3(0, 0, -300 * time))));
}
