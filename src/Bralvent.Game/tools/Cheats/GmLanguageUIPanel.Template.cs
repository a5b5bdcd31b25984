/*
 * Assembles the language picker from themed widgets and attaches the component that runs it. Build
 * makes the card, an inactive pattern item, the grid and the close button, then hands the last
 * three to the component, which fills the grid on its first frame.
 */
namespace Dolvane;

public sealed partial class GmLanguageUIPanel
{
    /// <summary>
    /// Shared by the card and the close button, which must agree on the height.
    /// </summary>
    private const float PickerHeight = 1240;

    public static SceneObject Build() => Theme.Panel(nameof(GmLanguageUIPanel),
            Theme.Card(height: PickerHeight).With(
                Theme.Ribbon().Anchored(Anchor.Top, y: -6).With(Ui.Label("Title", "语言设置", Theme.RibbonText, width: 520).At(y: 16))),
            LanguageItem().Inactive().Out(out Toggle item),
            Ui.Group("Content", new GridLayout { Columns = 2, Step = new Vector2(390, 126) }).At(y: -30).Out(out Transform content),
            Theme.CloseButton(cardHeight: PickerHeight).Out(out Button close))
        .With(new GmLanguageUIPanel { languageItemPrefab = item, content = content, closeButton = close });

    /// <summary>
    /// A 372 by 110 tile in the grid's 390 by 126 step leaves gaps of 18 and 16.
    /// </summary>
    private static SceneObject LanguageItem() => Ui.Image("LanguageItem", Plates.Tile, width: 372, height: 110).Solid()
        .With(
            Ui.Label("Label", "", new TextStyle(40, Palette.Ink) { Align = TextAlign.Left }, width: 264).At(x: 36, y: 4),
            Ui.Image("Socket", Plates.Groove, width: 56, height: 56).At(x: -138, y: 4),
            Ui.Image("Mark", Plates.Round(Tone.Go), width: 60, height: 64).At(x: -138, y: 3)
                .With(Ui.Icon("Icon", Art.Get("IconCheck"), size: 36).At(y: 3))
                .Out(out SceneObject mark))
        .With(new Toggle { Mark = mark });
}
