/*
 * Builds a toast canvas with one inactive toast, handed to the panel as the template for its
 * copies, its label as first child.
 */
namespace TovrinMiniGame;

public static class TipTemplate
{
    public const string Path = "TipManager/MiniGameTipPanel";

    public static SceneObject Build() => Ui.Canvas("MiniGameTipPanel", Layers.Toasts,
            Ui.Image("TipPop", Plates.Toast, 880, 150).At(0, 160).Inactive().With(
                new TipPopUI(),
                Theme.Label("Text", "", TextStyles.Body with { Color = Color.White }, 780, 112)).Out(out TipPopUI tip))
        .With(new TipPanel { _originTip = tip });
}
