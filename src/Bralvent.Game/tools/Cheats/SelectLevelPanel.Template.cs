/*
 * Builds the level jump: Entry makes the number field and Go button, and Build attaches the
 * component that reads them.
 */
namespace Bralvent.Tools;

public sealed partial class SelectLevelPanel
{
    /// <summary>A field for a level's number, with its Go button.</summary>
    public static Entry Entry(string name)
    {
        var input = new InputField { MaxLength = 6 };
        var go = ToolTheme.Button("GoBtn", "Go", Tone.Go, width: 200, height: 110);
        return new(Ui.Row(name, gap: 20, ToolTheme.Field("Level", input), go), input, go.Require<Button>());
    }

    public static SceneObject Build()
    {
        // The entry's handles spare Build a search through the row for its field and button.
        var entry = Entry(nameof(SelectLevelPanel));
        return entry.Root.With(new SelectLevelPanel { levelInput = entry.Field, goToBtn = entry.Send });
    }
}
