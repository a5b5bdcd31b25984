/*
 * Builds the revive offer, with the booster's picture and text, four ways to accept and a close
 * button, and assigns the parts to a new ReviveUI.
 */
namespace Bralvent.UI;

public static class ReviveTemplate
{
    private const float Height = 1020;
    /// <summary>
    /// The four accept buttons share this place. They do not collide because ReviveUI.UpdateView
    /// leaves at most one of them active.
    /// </summary>
    private const float ButtonRow = -355;

    /// <summary>
    /// The badge with the held count is attached to UseBtn, so it appears and disappears with that
    /// button.
    /// </summary>
    public static SceneObject Build() => Theme.Panel(UIAssetStr.ReviveUI,
            Theme.Card(Height, WordIDs.ReviveTitleID),
            PropTemplate.Showcase(out var icon, out var description),
            Theme.Button("AdBtn", WordIDs.ReviveID, Tone.Go, "IconAd").At(0, ButtonRow).Out(out Button ad),
            Theme.Button("ShareBtn", WordIDs.ShareID, Tone.Calm, "IconShare").At(0, ButtonRow).Out(out Button share),
            Theme.Button("FreeBtn", WordIDs.FreeID, Tone.Go).At(0, ButtonRow).Out(out Button free),
            Theme.Button("UseBtn", WordIDs.UseID, Tone.Warm).At(0, ButtonRow).Out(out Button use)
                .With(Theme.Badge("_AddGridNum", "_Value3$1", "", out Label held).Anchored(Anchor.TopRight, -14, -10)),
            Theme.CloseButton(Height).Out(out Button close))
        .With(new ReviveUI
        {
            _propIconImg = icon,
            _propContentText = description,
            _btnClose = close,
            _btnAdUse = ad,
            _btnShareUse = share,
            _btnUse = use,
            _heldCount = held,
            _btnFreeUse = free,
        });
}
