namespace Bralvent.UI;

public sealed partial class LoadingUI
{
    /// <summary>Keeps taps away, with a turning ball of yarn to say why.</summary>
    public static SceneObject Busy(string name) => Ui.Canvas(name, Layers.AdMask,
        new LoadingUI(),
        Ui.Veil("BG", Palette.Dusk.WithAlpha(0.3f)),
        Ui.Icon("Spinner", Art.Get("YarnBall"), size: 150)
            .With(Animator.Playing(LoadingUI.AnimationState, (ball, time) => ball.LocalEuler = new Vector3(0, 0, -300 * time))));
}
