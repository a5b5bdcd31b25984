/*
 * Builds the skin shop: a veil and a card with one cell per entry in SkinItem.Offers. The layer
 * holding the card must keep the name BG, as SkinPanel looks it up by that name to animate it. The
 * tab row is inactive, yet its buttons are handed over because OnAwake subscribes to them.
 */
namespace Bralvent.Features;

public sealed partial class SkinPanel
{
    private const float Height = 1400;

    public static SceneObject Build()
    {
        var root = Ui.Layer(UIAssetStr.SkinPanel, Ui.Veil("Dusk", Palette.Dusk), Ui.Layer("BG",
            Theme.Card(WordIDs.SkinsID, height: Height),
            Ui.Group("NailSkinView", Enumerable.Range(0, SkinItem.Offers.Length).Select(SkinItem.Build)).Out(out SceneObject view),
            // Tabs are of no use while there is one kind of skin.
            Ui.Row("Tabs", gap: 20,
                Theme.IconButton("NailBtn", "FeatureSkin", Tone.Calm).Out(out Button stitchTab),
                Theme.IconButton("BGBtn", "FeatureGallery", Tone.Calm).Out(out Button backgroundTab)).At(y: -Height / 2).Inactive(),
            Theme.CloseButton(cardHeight: Height).Out(out Button close)));

        return root.With(new SkinPanel
        {
            nailSkinItemList = view.GetAllInChildren<SkinItem>(),
            nailSkinView = view,
            closeBtn = close,
            nailBtn = stitchTab,
            bgBtn = backgroundTab,
        });
    }
}
