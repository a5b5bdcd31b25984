/*
 * Builds the panel that offers a booster, and attaches a PropUI holding the parts it changes.
 * Name, picture and description start empty and are filled by PropUI.Init.
 */
namespace Bralvent.UI;

public static class PropTemplate
{
    /// <summary>
    /// Shared by the card and the close button, which is placed from the card's height.
    /// </summary>
    private const float Height = 1020;

    /// <summary>
    /// The ad and share buttons lie on the same spot, because PropUI.OnAwake leaves at most one of
    /// them active, according to type. The type is Ad unless it is changed before then.
    /// </summary>
    public static SceneObject Build() => Theme.Panel(UIAssetStr.PropUI,
            Theme.Card(height: Height).With(Theme.Ribbon().Anchored(Anchor.Top, y: -6).With(
                Theme.Label("Name", "", Theme.RibbonText, width: 520).At(y: 16).Out(out Label name))),
            Showcase(out var icon, out var description),
            Theme.Button("AdBtn", WordIDs.GetID, Tone.Go, "IconAd").At(y: -355).Out(out Button ad),
            Theme.Button("ShareBtn", WordIDs.ShareID, Tone.Calm, "IconShare").At(y: -355).Out(out Button share),
            Theme.CloseButton(cardHeight: Height).Out(out Button close))
        .With(new PropUI
        {
            _textPropName = name,
            _propIconImg = icon,
            _propContentText = description,
            _btnClose = close,
            _btnAdUse = ad,
            _btnShareUse = share,
            type = OfferKind.Ad,
        });

    /// <summary>A booster's picture in a hollow, with its description beneath.</summary>
    public static SceneObject Showcase(out Image icon, out Label description) => Ui.Group("Showcase",
        Theme.Well("Well", width: 720, height: 440).At(y: 170)
            .With(new Mask(), Theme.Rays("Rays", size: 520), Ui.Icon("Icon", null, size: 340).Out(out icon)),
        Theme.Label("Content", "", TextStyles.Body, width: 720, height: 170).At(y: -160).Out(out description));
}
