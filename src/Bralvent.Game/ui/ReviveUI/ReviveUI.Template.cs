/*
 * Lays out the card of ReviveUI and links its controls to the component's fields. The ways to
 * accept lie on top of each other until Init calls UpdateView, which picks the one to show.
 */
namespace Bralvent.UI;

public sealed partial class ReviveUI
{
    /// <summary>
    /// Passed to the card and to the close button, so both follow one change of height.
    /// </summary>
    private const float Height = 1020;
    private const float ButtonRow = -355;

    public static SceneObject Build()
    {
        // Showcase and badge are made ahead of the tree because each is used twice: the root goes
        // into the layout, the inner parts into the component.
        var showcase = PropUI.Showcase();
        var held = Theme.LabelledBadge("_AddGridNum", "_Value3$1", "");
        return Theme.Panel(UIAssetStr.ReviveUI,
                Theme.Card(WordIDs.ReviveTitleID, height: Height),
                showcase.Root,
                Theme.Button("AdBtn", WordIDs.ReviveID, Tone.Go, "IconAd").At(y: ButtonRow).Out(out Button ad),
                Theme.Button("ShareBtn", WordIDs.ShareID, Tone.Calm, "IconShare").At(y: ButtonRow).Out(out Button share),
                Theme.Button("FreeBtn", WordIDs.FreeID, Tone.Go).At(y: ButtonRow).Out(out Button free),
                Theme.Button("UseBtn", WordIDs.UseID, Tone.Warm).At(y: ButtonRow).Out(out Button use)
                    .With(held.Root.Anchored(Anchor.TopRight, x: -14, y: -10)),
                Theme.CloseButton(cardHeight: Height).Out(out Button close))
            .With(new ReviveUI
            {
                _propIconImg = showcase.Icon,
                _propContentText = showcase.Description,
                _btnClose = close,
                _btnAdUse = ad,
                _btnShareUse = share,
                _btnUse = use,
                _heldCount = held.Label,
                _btnFreeUse = free,
            });
    }
}
