/*
 * Builds the reward layer with the icon that GetItem copies, transparent until Fly fades it in.
 */
namespace Bralvent.UI;

public sealed partial class CollectEffectUIPanel
{
    /// <summary>
    /// The sprite order follows CollectType: AddGrid is 2 and finds BoosterAddGrid.
    /// </summary>
    public static SceneObject Build() => Ui.Layer(UIAssetStr.CollectEffectUIPanel, new CollectEffectUIPanel
    {
        collectItem = Ui.Icon("CollectItem", null, size: 100).Scaled(1.4f).With(
            new CanvasGroup { Alpha = 0 },
            Theme.Label("Count", "", TextStyles.On(Tone.Warm, size: 42), width: 140).At(y: -68)),
        collectSprites = [.. ((string[])["Coin", "BoosterAddBox", "BoosterAddGrid", "BoosterCleanAll", "BoosterRevive"]).Select(Art.Get)],
    });
}
