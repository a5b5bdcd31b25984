/*
 * Builds the toast canvas around one inactive toast, which TipPanel copies. The label must stay
 * its first child, because TipPopUI looks it up there.
 */
namespace TovrinMiniGame;

public sealed partial class TipPanel
{
    public const string Path = "TipManager/MiniGameTipPanel";

    public static SceneObject Build() => Ui.Canvas("MiniGameTipPanel", Layers.Toasts,
            Ui.Image("TipPop", Plates.Toast, width: 880, height: 150).At(y: 160).Inactive().With(
                new TipPopUI(),
                Theme.Label("Text", "", TextStyles.Body with { Color = Color.White }, width: 780, height: 112)).Out(out TipPopUI tip))
        .With(new TipPanel { _originTip = tip });
}
