/*
 * Builds two interface pieces for the goods: Target, the HUD button whose picture fills with
 * colour, and Display, the layer that presents goods once paid. In Target the coloured picture is
 * a child of the grey one, so the scale of 0.5 shrinks both from 256 to 128 and they stay aligned
 * while CollectTargetTran raises the fill.
 */
namespace Bralvent.Features;

public static class CollectTemplates
{
    /// <summary>The goods target of the HUD.</summary>
    public static SceneObject Target() => Ui.Image("CollectTarget", Plates.Tile, width: 180, height: 186).Clickable()
        .With(
            Ui.Icon("Target", null, size: 256).At(y: 22).Scaled(0.5f).Out(out Image grey).With(
                Ui.Icon("FillImage", null, size: 256).Set<Image>(image => image.FillKind = FillKind.BottomToTop).Out(out Image fill)),
            Theme.Label("ProgressText", "0%", TextStyles.Heading with { Size = 34 }, width: 150).At(y: -60).Out(out Label percent))
        .With(
            new CollectTargetTran
            {
                spriteAtlas = [new(CollectSpriteManager.PictureFolder), new(CollectSpriteManager.PictureFolder)],
                greyImage = grey,
                fillImage = fill,
                progressText = percent,
            },
            new TapBtn());

    /// <summary>
    /// The rays and sparkles share the light group, so that one switch shows both, and
    /// PlaysOnActivation starts the burst at that moment. The panel moves and scales the photo
    /// group, which carries the picture along.
    /// </summary>
    public static SceneObject Display() => Ui.Layer(UIAssetStr.CollectDisplayUIPanel,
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
        .With(new CollectDisplayUIPanel { light = light, photo = photo, picture = picture, description = description, closeButton = close });
}
