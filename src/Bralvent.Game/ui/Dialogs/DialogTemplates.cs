namespace Bralvent.UI;

public static class DialogTemplates
{
    private const float CardBottom = -270;

    public static SceneObject MessageBox() => Theme.Panel<DialogUIPanel>(UIAssetStr.DialogUIPanel,
        Theme.Card(0).With(Theme.Ribbon().Anchored(Anchor.Top, y: -6)),
        Theme.Label("TitleText", "", Theme.RibbonText, 520),
        Ui.Icon("Icon", null, 240).At(0, 320),
        Ui.Group("Context", Theme.Label("MessageText", "", TextStyles.Body, 720, 220)),
        Theme.Button("CancelButton", WordIDs.CancelID, Tone.Quiet, width: 360).At(-192, -120),
        Theme.Button("ConfirmButton", WordIDs.ConfirmID, Tone.Go),
        Theme.CloseButton(0, name: "CloseButton")).Set<DialogUIPanel>(panel => FitMessageBox(panel.basePanel));

    /// <summary>Lays the box out for whichever of the icon and the cancel button are shown.</summary>
    public static void FitMessageBox(SceneObject content)
    {
        float top = content.Child("Icon").ActiveSelf ? 550 : 380;
        content.Child("Card").Sized(Theme.CardWidth, top - CardBottom).At(0, (top + CardBottom) / 2);
        content.Child("TitleText").At(0, top + 10);
        content.Child("CloseButton").At(Theme.CloseButton(2 * top).Rect.LocalPosition);

        bool sharesRow = content.Child("CancelButton").ActiveSelf;
        float width = sharesRow ? 360 : 560;
        content.Child("ConfirmButton").Sized(width, Theme.ButtonHeight).At(sharesRow ? 192 : 0, -120).Child("Text").Sized(width - 88, 90);
    }

    public static SceneObject SlideBar() => Theme.Panel<SlideBarUIPanel>(UIAssetStr.SlideBarUIPanel,
        Ui.Group("PopUp",
            Theme.Card(760, WordIDs.SlideBarID),
            Ui.Icon("Emblem", Art.Get("AppIcon"), 300).At(0, 90),
            Theme.Button("EnterSliderBarBtn", WordIDs.ConfirmID, Tone.Go).At(0, -220),
            Theme.CloseButton(760)));
}
