/*
 * Builds the recording button with an empty caption, which RecordingBtn's Refresh fills in later.
 */
namespace TovrinMiniGame;

public sealed partial class RecordingBtn
{
    public static SceneObject Build()
    {
        var button = ToolTheme.CaptionedButton("RecordingBtn", "", Tone.Warm, width: 320);
        button.Label.Owner.Named("RecordingBtnText");
        return button.Root.With(new RecordingBtn { _text = button.Label });
    }
}
