/*
 * Builds the province picker: a card with a three-column list, a confirm button and a close
 * button, all handed to a SelectProvinceUIPanel. The list receives one hidden toggle as a
 * template, which the panel copies for each name when it starts.
 */
namespace Bralvent.Features;

public sealed partial class SelectProvinceUIPanel
{
    /// <summary>
    /// Shared by card and close button, which must agree on it.
    /// </summary>
    private const float PickerHeight = 1300;

    public static SceneObject Build() => Theme.Panel("SelectProvinceUIPanel",
            Theme.Card(WordIDs.RankProvinceID, height: PickerHeight),
            RankArt.List("Scroll View", width: 732, height: 850, grid: new GridLayout { Columns = 3, Step = new Vector2(246, 130) })
                .At(y: 85)
                .Out(out ScrollView list)
                .With(ProvinceToggle().Named("togglePrefab").Inactive().Out(out Toggle prefab)),
            Theme.Button("SelectBtn", WordIDs.ConfirmID, Tone.Go, "IconCheck").At(y: -480).Out(out Button select),
            Theme.CloseButton(cardHeight: PickerHeight).Out(out Button close))
        .With(new SelectProvinceUIPanel { list = list, togglePrefab = prefab, selectBtn = select, closeBtn = close });

    /// <summary>
    /// The mark starts hidden because no province is chosen at first, and the label stays blank
    /// until the panel writes a name into the copy.
    /// </summary>
    public static SceneObject ProvinceToggle() => Ui.Image(SelectProvinceUIPanel.ButtonPath, Plates.Tile, width: 232, height: 116).Solid()
        .With(
            Ui.Image("On", RankArt.OwnPlate, width: 232, height: 116).Inactive().Out(out SceneObject mark),
            Theme.Label("Label", "", RankArt.PlaceText, width: 190).At(y: 6),
            new Toggle { Mark = mark });
}
