/*
 * Builds the hidden gallery cell: a locked and an unlocked picture in the same place, with the
 * name below. Both pictures start without a sprite; UpdateView sets the one it shows. The badge is
 * a child of the locked picture, so it appears and shakes with it.
 */
namespace Bralvent.Features;

public sealed partial class ArtCollectionItemBtn
{
    private const float Thumbnail = 340;

    public static SceneObject Build() => Ui.Image("ItemPrefabBtn", Plates.Tile, width: 384, height: 456).Clickable().Inactive()
        .With(
            Ui.Icon("Lock", null, size: Thumbnail).At(PicturePlace).Out(out Image locked).With(
                Ui.Image("Badge", Plates.Round(Tone.Quiet), width: 84, height: 90).At(x: 128, y: -128)
                    .With(Ui.Icon("Icon", Art.Get("IconLock"), size: 48).At(y: 4))),
            Ui.Icon("UnLock", null, size: Thumbnail).At(PicturePlace).Out(out Image unlocked),
            Ui.Group("DisplayName", Theme.Label("DisplayNameText", "", TextStyles.Heading with { Size = 40 }, width: Thumbnail)
                .Out(out Label name))
                .At(y: -176))
        .With(new ArtCollectionItemBtn { lockedPicture = locked, unlockedPicture = unlocked, nameText = name });
}
