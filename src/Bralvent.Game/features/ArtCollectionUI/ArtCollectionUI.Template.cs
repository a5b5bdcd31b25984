/*
 * Builds the gallery screen and prepares its album. Each piece gets its own texture for the
 * unlocked state and a grey drawing, made from its tiles in knit order, for the locked one. The
 * hidden cell sits in the scroll view as the template that OnStart copies.
 */
namespace Bralvent.Features;

public sealed partial class ArtCollectionUI
{
    private const float GalleryWidth = 940;
    private const float GalleryHeight = 1500;
    private const float BarWidth = 760;
    private const int GreyShades = 6;

    /// <summary>
    /// Also read by ArtDisplayUIPanel, so both screens present the same pieces.
    /// </summary>
    internal static KnitConfig Pictures => Resources.Require<KnitConfig>(KnitConfig.ResourcePath);

    public static SceneObject Build() => Theme.Panel(UIAssetStr.ArtCollectionUI,
            Theme.Card(WordIDs.LobbyGalleryID, height: GalleryHeight, width: GalleryWidth),
            Ui.Group("Progress",
                Theme.Track("Track", width: BarWidth, height: 60),
                Theme.Fill("Fill", width: BarWidth, height: 60).Out(out Image fill),
                Theme.Label("ProgressText", "", TextStyles.Banner with { Size = 40, Wraps = false }, width: BarWidth - 60)
                    .Out(out Label progress))
                .At(y: 595),
            Ui.Scroll("DisplayView", width: 840, height: 1220, Ui.Group("Content", new GridLayout { Columns = 2, Step = new(410, 480) })
                .Sized(width: 840, height: 0))
                .At(y: -70).With(ArtCollectionItemBtn.Build().Out(out ArtCollectionItemBtn cell)).Out(out ScrollView view),
            Theme.CloseButton(cardHeight: GalleryHeight, cardWidth: GalleryWidth).Out(out Button close))
        .With(new ArtCollectionUI
        {
            artItemData = Album(),
            progressFill = fill,
            progressText = progress,
            displayView = view,
            itemPrefab = cell,
            closeBtn = close,
        });

    private static ArtItemData Album()
    {
        var config = Pictures;
        // Six stitch sprites from dark to light, shared by the whole album. Dividing by 5 gives
        // blends of 0, 0.2, 0.4, 0.6, 0.8 and 1; it must be a float division, or all but the last
        // would be 0.
        Sprite[] greys = [.. Enumerable.Range(0, GreyShades).Select(shade =>
            Stitches.Of(Color.Lerp(Palette.UnknittedDark, Palette.UnknittedLight, shade / (GreyShades - 1f)), depth: 0.1f))];

        // Weighs the yarn's red, green and blue into a brightness and picks the nearest shade:
        // black gives 0, white 5, and pure green 0.59 * 5 = 2.95, so 3. The components must lie
        // between 0 and 1, or the index leaves the array.
        Sprite Grey(IndexToSprite yarn) =>
            greys[(int)MathF.Round(Vector4.Dot(yarn.LineColor.ToVector(), new Vector4(0.3f, 0.59f, 0.11f, 0)) * (GreyShades - 1))];

        return new ArtItemData
        {
            artCollectionItems = [.. config.ItemDatas.Select(art =>
                new ArtCollectionItem(art.id, art.nickName, art.tex, config.Draw(art.tex.Name, art.tileDataToOrder.InKnitOrder(), Grey)))],
            unshownIds = [.. config.UnshownIds()],
        };
    }
}
