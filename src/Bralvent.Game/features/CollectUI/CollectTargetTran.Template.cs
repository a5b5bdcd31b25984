namespace Bralvent.Features;

public sealed partial class CollectTargetTran
{
    /// <summary>The goods target of the HUD.</summary>
    public static SceneObject Build() => Ui.Image("CollectTarget", Plates.Tile, width: 180, height: 186).Clickable()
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
}
