/*
 * Builds the scene tree of the feedback form and wires its parts into the component whose
 * behaviour is in the other half of the class. Build lays out the card, the topics, the text
 * field, the cover and the buttons, catching the needed ones in out variables that the initialiser
 * at the end hands over. Topic makes one tickable row.
 */
namespace DRAVY;

public sealed partial class UI_FeedbackPanel
{
    private const float CardHeight = 1360;
    private const float FieldWidth = 740;
    /// <summary>
    /// Caps the typed text through the field's MaxLength; the upload code does not check the length
    /// again.
    /// </summary>
    private const int LongestText = 300;

    /// <summary>The server knows a topic by its position here.</summary>
    private static readonly WordIDs[] Topics =
        [WordIDs.FeedbackBugID, WordIDs.FeedbackTooHardID, WordIDs.FeedbackAdsID, WordIDs.FeedbackIdeaID];

    /// <summary>
    /// Lines start at the top left and long words are broken, as suits a multiline field.
    /// </summary>
    private static readonly TextStyle Typed =
        TextStyles.Body with { Size = 42, Align = TextAlign.Left, FromTop = true, BreaksWords = true };

    /// <summary>
    /// The out variables are filled while the arguments are evaluated, before With reads them. The
    /// cover starts inactive, and SetSending shows it during an upload. Four topics of height 108
    /// with gaps of 14 take 4 × 108 + 3 × 14 = 474, so another topic needs more room.
    /// </summary>
    public static SceneObject Build() => Theme.Panel("UI_FeedbackPanel",
            Theme.Card(WordIDs.FeedbackID, height: CardHeight),
            Ui.Column("Toggles", gap: 14, Topics.Select(Topic)).At(y: 325).Out(out SceneObject topics),
            Theme.Well("InputField", width: FieldWidth, height: 430).At(y: -155).With(
                Ui.Group("Text", new InputField { Style = Typed, IsMultiline = true, MaxLength = LongestText }).Stretched(margin: 30)
                    .Out(out InputField text)),
            Ui.Image("Sending", new PlateSprite(Palette.Cream.WithAlpha(0.7f), 48), width: FieldWidth + 20, height: 960).At(y: 95).Solid()
                .Inactive()
                .With(RankArt.Spinner("Spinner")).Out(out SceneObject sending),
            Theme.Button("SubmitBtn", WordIDs.FeedbackSendID, Tone.Go, "IconShare").At(y: -500).Out(out Button submit),
            Theme.CloseButton(cardHeight: CardHeight).Out(out Button close))
        .With(new UI_FeedbackPanel
        {
            submitBtn = submit,
            closeBtn = close,
            inputText = text,
            toggles = topics.GetAllInChildren<Toggle>(),
            sending = sending,
        });

    /// <summary>
    /// The index counts from 0, so the first topic is named Toggle1. The tick starts hidden and is
    /// given to the Toggle as its mark.
    /// </summary>
    private static SceneObject Topic(WordIDs caption, int index) =>
        Ui.Image($"Toggle{index + 1}", Plates.Tile, width: FieldWidth, height: 108).Solid().With(
        Ui.Image("Box", new PlateSprite(Palette.Biscuit, 20), width: 64, height: 64).Anchored(Anchor.Left, x: 62, y: 5),
        Ui.Image("On", Plates.Round(Tone.Go), width: 78, height: 82).Anchored(Anchor.Left, x: 62, y: 4).Inactive().Out(out SceneObject mark)
            .With(Ui.Icon("Icon", Art.Get("IconCheck"), size: 46).At(y: 4)),
        Theme.Text("Label", caption, RankArt.NameText, width: 580).At(x: 46, y: 6),
        new Toggle { Mark = mark });
}
