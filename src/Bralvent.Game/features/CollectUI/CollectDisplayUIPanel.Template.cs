/*
 * Builds the layer that presents paid goods and hands its parts to the private fields of a new
 * CollectDisplayUIPanel, which this part of the class can reach.
 */
namespace Bralvent.Features;

public sealed partial class CollectDisplayUIPanel
{
    /// <summary>
    /// The sparkles play on activation, so their burst comes when the panel shows the light group
    /// after the flight. The picture sits inside the photo group, which is what flies and scales.
    /// </summary>
    public static SceneObject Build() => Ui.Layer(UIAssetStr.CollectDisplayUIPanel,
            Ui.Veil("BG", Palette.Dusk),
            Ui.Group("Light", Theme.Rays("Rays", size: 1060), Ui.Group("Sparkles", new UIParticles
            {
                Sprite = Art.Get("IconSparkle"),
                Colors = [Color.White, Palette.Butter],
                Settings = new() { Burst = 18, Rate = 8, Lifetime = 1.5f, Speed = (380, 760), Size = (30, 70), Drag = 1.4f, Spin = 120 },
                PlaysOnActivation = true,
            })).Out(out SceneObject light),
            Ui.Group("Photo", Ui.Icon("Target", null, size: 512).Out(out Image picture)).Out(out UIRect photo),
            Theme.Label("Description", "", TextStyles.Banner, width: 940, height: 200).At(y: 450).Out(out Label description),
            Theme.Button("CloseBtn", WordIDs.GetID, Tone.Warm).At(y: -470).Out(out Button close))
        .With(new CollectDisplayUIPanel
        {
            light = light,
            photo = photo,
            picture = picture,
            description = description,
            closeButton = close,
        });
}
