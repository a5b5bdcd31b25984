namespace Bralvent.Tools;

/// <summary>The parts of the developers' screens, whose texts are not translated.</summary>
public static class ToolTheme
{

    /// <summary>A button with its caption as the child "Text".</summary>
    public static SceneObject Button(string name, string caption, Tone tone = Tone.Calm, float width = 560, float height = 120) =>
        CaptionedButton(name, caption, tone, width, height).Root;

    /// <summary>A button with its caption, for a screen that rewrites it.</summary>
    public static Labelled CaptionedButton(string name, string caption, Tone tone = Tone.Calm, float width = 560, float height = 120)
    {
        var text = Ui.Label("Text", caption, TextStyles.On(tone, size: height * 0.4f), width: width - 28, height: height * 0.7f).At(y: 5);
        return new(Ui.Image(name, Plates.SmallButton(tone), width, height).Clickable().With(text), text.Require<Label>());
    }

    /// <summary>A pill that holds an input field, as its child "Input".</summary>
    public static SceneObject Field(string name, InputField input, float width = 340)
    {
        input.Style = TextStyles.Heading;
        return Theme.Pill(name, width, height: 110).Solid().With(Ui.Group("Input", input).Sized(width: width - 60, height: 90).At(y: 4));
    }

    /// <summary>The canvas of a side scene, with its title on a ribbon.</summary>
    public static SceneObject Screen(string title, params IEnumerable<IScenePart> parts) => Ui.Canvas("UICanvas", Layers.Panels,
        Theme.Ribbon().Anchored(Anchor.Top, y: -250).With(Ui.Label("Title", title, Theme.RibbonText, width: 520).At(y: 16))).With(parts);
}
