/*
 * Builds the interface of the art collection in code: the gallery with its progress bar and
 * scrolling cells, and the showcase for a single piece. Each builder catches its parts in out
 * variables and hands them to the component attached in the last With, so the parts have to be
 * created earlier in the same expression. Both screens draw on the KnitConfig pictures: Album
 * turns them into gallery items with a grey version, Exhibits into the showcase's records.
 */
namespace Bralvent.Features;

public static class ArtTemplates
{
    private const float GalleryWidth = 940;
    private const float GalleryHeight = 1500;
    private const float BarWidth = 760;
    private const float Thumbnail = 340;
    private const int GreyShades = 6;

    private static readonly PlateSprite Frame = new(Palette.FrameTop, Palette.FrameBottom, 44)
    {
        Lip = 16,
        LipColor = Palette.FrameEdge,
        Seam = Palette.Cream,
        SeamInset = 20,
    };

    private static KnitConfig Pictures => Resources.Require<KnitConfig>(KnitConfig.ResourcePath);

    /// <summary>
    /// Cells of 384 by 456 stand on a step of 410 by 480, which leaves gaps of 26 and 24, and two
    /// columns take 820 of the view's 840.
    /// </summary>
    public static SceneObject Gallery() => Theme.Panel(UIAssetStr.ArtCollectionUI,
            Theme.Card(WordIDs.LobbyGalleryID, height: GalleryHeight, width: GalleryWidth),
            Ui.Group("Progress",
                Theme.Track("Track", width: BarWidth, height: 60),
                Theme.Fill("Fill", width: BarWidth, height: 60).Out(out Image fill),
                Theme.Label("ProgressText", "", TextStyles.Banner with { Size = 40, Wraps = false }, width: BarWidth - 60)
                    .Out(out Label progress))
                .At(y: 595),
            Ui.Scroll("DisplayView", width: 840, height: 1220, Ui.Group("Content", new GridLayout { Columns = 2, Step = new(410, 480) })
                .Sized(width: 840, height: 0))
                .At(y: -70).With(Cell().Out(out ArtCollectionItemBtn cell)).Out(out ScrollView view),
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

    /// <summary>
    /// The result is inactive, so the caller has to activate it. The mount and the picture are
    /// children of the photo, so they shrink and fly with it when the showcase closes; the ribbon,
    /// the rays and the description stand apart because they come and go at other times.
    /// </summary>
    public static SceneObject Showcase() => Ui.Veil(UIAssetStr.ArtDisplayUIPanel, Color.Clear).Inactive()
        .With(
            Ui.Group("Light", Theme.Rays("Rays", size: 800).Set<Image>(rays => rays.Color = Palette.Of(Tone.Warm).Lighter(0.4f)))
                .At(y: 110).Scaled(2.1f).Out(out SceneObject light),
            Ui.Image("Photo", Frame, width: 880, height: 904).At(y: 110).Out(out Transform photo).With(
                Ui.Image("Mount", new PlateSprite(Palette.Cream, 16), width: 804, height: 812).At(y: 8),
                Ui.Icon("Target", null, size: 794).At(y: 8).Out(out Image picture)),
            Theme.Ribbon().Named("DisplayName").At(y: 680).Out(out SceneObject ribbon)
                .With(Theme.Label("Text", "", Theme.RibbonText, width: 540).At(y: 16).Out(out Label name)),
            Ui.Group("Description", Theme.Label("Text", "", TextStyles.Body with { Color = Palette.Cream }, width: 860, height: 150)
                .Out(out Label text))
                .At(y: -460).Out(out SceneObject description),
            Theme.Button("CloseBtn", WordIDs.ConfirmID, Tone.Warm).At(y: -660).Out(out Button close))
        .With(new ArtDisplayUIPanel
        {
            artDataConfig = Exhibits(),
            light = light,
            photo = photo,
            picture = picture,
            displayName = ribbon,
            nameText = name,
            description = description,
            descriptionText = text,
            closeButton = close,
        });

    /// <summary>
    /// The pattern for the gallery's cells, kept inactive so that it does not show as a cell
    /// itself. The locked and the unlocked picture share one place and size, so one can take the
    /// place of the other.
    /// </summary>
    private static SceneObject Cell() => Ui.Image("ItemPrefabBtn", Plates.Tile, width: 384, height: 456).Clickable().Inactive()
        .With(
            Ui.Icon("Lock", null, size: Thumbnail).At(ArtCollectionItemBtn.PicturePlace).Out(out Image locked).With(
                Ui.Image("Badge", Plates.Round(Tone.Quiet), width: 84, height: 90).At(x: 128, y: -128)
                    .With(Ui.Icon("Icon", Art.Get("IconLock"), size: 48).At(y: 4))),
            Ui.Icon("UnLock", null, size: Thumbnail).At(ArtCollectionItemBtn.PicturePlace).Out(out Image unlocked),
            Ui.Group("DisplayName", Theme.Label("DisplayNameText", "", TextStyles.Heading with { Size = 40 }, width: Thumbnail)
                .Out(out Label name))
                .At(y: -176))
        .With(new ArtCollectionItemBtn { lockedPicture = locked, unlockedPicture = unlocked, nameText = name });

    private static ArtDataConfig Exhibits() =>
        new() { artDatas = Pictures.ItemDatas.ConvertAll(art => new ArtDataConfig.ArtData(art.id, art.nickName, art.tex)) };

    private static ArtItemData Album()
    {
        var config = Pictures;
        // Six stitches from dark to light, made once and shared by all the pieces of the album.
        // Dividing by 5f gives the steps 0, 0.2 and so on up to 1; a whole-number division would
        // give 0 for all but the last.
        Sprite[] greys = [.. Enumerable.Range(0, GreyShades).Select(shade =>
            Stitches.Of(Color.Lerp(Palette.UnknittedDark, Palette.UnknittedLight, shade / (GreyShades - 1f)), depth: 0.1f))];

        // Weighs red, green and blue into a brightness, ignores the fourth component and rounds to
        // one of the shades: pure green gives 0.59 * 5 = 2.95, so shade 3, and white gives shade
        // 5. The components have to lie between 0 and 1, or the index can leave the array.
        Sprite Grey(IndexToSprite yarn) =>
            greys[(int)MathF.Round(Vector4.Dot(yarn.LineColor.ToVector(), new Vector4(0.3f, 0.59f, 0.11f, 0)) * (GreyShades - 1))];

        return new ArtItemData
        {
            artCollectionItems = [.. config.ItemDatas.Select(art =>
                new ArtCollectionItem(art.id, art.nickName, art.tex, config.Draw(art.tex.Name, art.tileDataToOrder.InKnitOrder(), Grey)))],
        };
    }
}
