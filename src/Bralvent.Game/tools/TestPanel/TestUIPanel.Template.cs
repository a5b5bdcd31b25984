/*
 * Assembles a hidden button to copy, a scroll view over a grid, and the panel component. The
 * source of actions goes on the same object as the panel, because the panel looks for it there.
 */
namespace Bralvent.Tools;

public sealed partial class TestUIPanel
{
    private const float Gap = 12;

    /// <summary>A panel for a source of actions, with room for that many columns and rows before it scrolls.</summary>
    public static SceneObject Actions<T>(T source, int columns, int rows, float buttonWidth = 320, float buttonHeight = 104)
        where T : Component, ITestAction
    {
        var step = new Vector2(buttonWidth + Gap, buttonHeight + Gap);
        // A cell is a button plus one gap: 2 columns of 440 and 4 rows of 104 make 904 by 464.
        var size = step * new Vector2(columns, rows);
        var content = Ui.Group("Content", new GridLayout { Columns = columns, Step = step }).Sized(width: size.X, height: 0);
        return Ui.Group(typeof(T).Name, Ui.Group("Scroll View",
                ToolTheme.Button("Button", "", Tone.Royal, width: buttonWidth, height: buttonHeight).Inactive().Out(out Button prefab),
                Ui.Scroll("Viewport", width: size.X, height: size.Y, content)))
            .With(new TestUIPanel { prefabBtn = prefab, content = content.Transform }, source).Sized(width: size.X, height: size.Y);
    }
}
