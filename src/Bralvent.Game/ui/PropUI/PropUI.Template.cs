/*
 * Builds the booster offer and attaches the PropUI that runs it. Showcase makes the picture and
 * description as a BoosterShowcase, and Build sets its root into the panel and its two parts into
 * the fields that Init fills.
 */
namespace PegMosaic;

public sealed partial class PropUI
{
    private const float Height = 1020;

    /// <summary>
    /// The ad and share buttons overlap on purpose: OnAwake activates the one that matches type.
    /// </summary>
    public static SceneObject Build()
    {
        var showcase = Showcase();
        return Theme.Panel(UIAssetStr.PropUI,
                Theme.Card(height: Height).With(Theme.Ribbon().Anchored(Anchor.Top, y: -6).With(
                    Theme.Label("Name", "", Theme.RibbonText, width: 520).At(y: 16).Out(out Label name))),
                showcase.Root,
                Theme.Button("AdBtn", WordIDs.GetID, Tone.Go, "IconAd").At(y: -355).Out(out Button ad),
                Theme.Button("ShareBtn", WordIDs.ShareID, Tone.Calm, "IconShare").At(y: -355).Out(out Button share),
                Theme.CloseButton(cardHeight: Height).Out(out Button close))
            .With(new PropUI
            {
                _textPropName = name,
                _propIconImg = showcase.Icon,
                _propContentText = showcase.Description,
                _btnClose = close,
                _btnAdUse = ad,
                _btnShareUse = share,
                type = OfferKind.Ad,
            });
    }

    public static BoosterShowcase Showcase()
    {
        // Built without a sprite; Init supplies the booster's picture.
        var icon = Ui.Icon("Icon", null, size: 340);
        var description = Theme.Label("Content", "", TextStyles.Body, width: 720, height: 170).At(y: -160);
        // The rays are 520 across but the well is only 440 high, so the mask cuts off what would
        // stick out above and below.
        return new(Ui.Group("Showcase",
                Theme.Well("Well", width: 720, height: 440).At(y: 170).With(new Mask(), Theme.Rays("Rays", size: 520), icon),
                description),
            icon.Require<Image>(),
            description.Require<Label>());
    }
}
