namespace TovrinMiniGame;

/// <summary>Calls up a platform's keyboard, when it has been given one, on a click that the input field beside it accepts.</summary>
public sealed class ClickableInputField : Component
{
    public string confirmType = "done";
    public int maxInputLength = 100;
    public bool multiple;
    public IKeyboard? keyboardHandle;

    protected override void OnFirstFrame() =>
        Owner.Get<InputField>()?.Clicked += () => keyboardHandle?.ShowKeyboard(confirmType, maxInputLength, multiple);
}
