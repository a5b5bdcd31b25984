/*
 * Relays the events of one input field to three optional callbacks, logging each. OnCreated
 * subscribes to the field, so input must be assigned before then. It also makes sure that the
 * field has a ClickableInputField, which handles the clicks.
 */
namespace TovrinMiniGame;

/// <summary>Passes on what is typed into an input field, and lets a click on the field call up a platform's keyboard.</summary>
public sealed partial class Keyboard : Component
{
    private InputField input = null!;
    public Action<string>? onKeyboardConfirm;
    public Action<string>? onKeyboardInput;
    public Action<string>? onKeyboardComplete;

    public void OnKeyboardInput(string value)
    {
        Log.Info($"OnKeyboardInput: {value}");
        // A field that is barred from interaction keeps its text, yet the callback below still
        // receives the value.
        if (CanvasGroup.AllowsInteraction(input.Owner))
            input.Text = value;
        onKeyboardInput?.Invoke(value);
    }

    public void OnKeyboardConfirm(string value)
    {
        Log.Info($"OnKeyboardConfirm: {value}");
        onKeyboardConfirm?.Invoke(value);
    }

    public void OnKeyboardComplete(string value)
    {
        Log.Info($"OnKeyboardComplete: {value}");
        onKeyboardComplete?.Invoke(value);
    }

    protected override void OnCreated()
    {
        // Both handlers hang on the same event, so the end of an edit reports the confirmation
        // first and the completion second.
        input.EditingEnded += OnKeyboardConfirm;
        input.EditingEnded += OnKeyboardComplete;
        input.Changed += OnKeyboardInput;
        // A component that is already there is reused, with these two settings overwritten.
        var clickable = input.Owner.GetOrAdd<ClickableInputField>();
        clickable.confirmType = "done";
        clickable.multiple = false;
    }
}
