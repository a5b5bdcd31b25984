/*
 * Builds a text field together with the Keyboard component that listens to it.
 */
namespace TovrinMiniGame;

public sealed partial class Keyboard
{
    public static SceneObject Build()
    {
        var typed = new InputField { Placeholder = "Type here" };
        return ToolTheme.Field("Keyboard", typed, width: 560).With(new Keyboard { input = typed });
    }
}
