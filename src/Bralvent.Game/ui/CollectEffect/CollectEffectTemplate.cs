/*
 * Builds the reward layer and the transparent icon that is copied for each flight.
 */
namespace Bralvent.UI;

public static class CollectEffectTemplate
{
    /// <summary>
    /// The sprites must stay in the order of CollectType, whose values index them.
    /// </summary>
    public static SceneObject Build() => Ui.Layer(UIAssetStr.CollectEffectUIPanel, new CollectEffectUIPanel
    {
        collectItem = Ui.Icon("CollectItem", null, 100).Scaled(1.4f).With(
            new CanvasGroup { Alpha = 0 },
            Theme.Label("Count", "", TextStyles.On(Tone.Warm, 42), 140).At(0, -68)),
        collectSprites = [.. ((string[])["Coin", "BoosterAddBox", "BoosterAddGrid", "BoosterCleanAll", "BoosterRevive"]).Select(Art.Get)],
    });
}
