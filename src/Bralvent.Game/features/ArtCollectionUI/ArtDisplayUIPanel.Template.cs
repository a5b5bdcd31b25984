/*
 * Builds the showcase for a single art piece, inactive at first: rays of light, a framed photo, a
 * name ribbon, a description and a close button. The picture and texts start empty, as they depend
 * on the piece chosen at run time. The panel component receives these parts together with the
 * exhibits.
 */
namespace Bralvent.Features;

public sealed partial class ArtDisplayUIPanel
{
    private static readonly PlateSprite Frame = new(Palette.FrameTop, Palette.FrameBottom, 44)
    {
        Lip = 16,
        LipColor = Palette.FrameEdge,
        Seam = Palette.Cream,
        SeamInset = 20,
    };

    /// <summary>
    /// The mount is 76 narrower and 92 shorter than the frame. Raised by 8, it leaves 38 at the top
    /// and sides and 54 at the bottom, which is again 38 plus the frame's lip of 16.
    /// </summary>
    public static SceneObject Build() => Ui.Veil(UIAssetStr.ArtDisplayUIPanel, Color.Clear).Inactive()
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
    /// Uses the gallery's picture config, so the ids match those the gallery passes on.
    /// </summary>
    private static ArtDataConfig Exhibits() =>
        new() { artDatas = ArtCollectionUI.Pictures.ItemDatas.ConvertAll(art => new ArtDataConfig.ArtData(art.id, art.nickName, art.tex)) };
}
