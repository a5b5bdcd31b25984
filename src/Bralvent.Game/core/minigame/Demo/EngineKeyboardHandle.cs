namespace TovrinMiniGame;

/// <summary>The keyboard of a platform that has a real one: the field takes the keys itself.</summary>
public sealed class EngineKeyboardHandle(InputField inputField) : IKeyboard
{
    public void ShowKeyboard(string confirmType, int maxLength, bool multiple)
    {
        Log.Info("展示键盘");
        inputField.Text = "";
        HideKeyBoard();
        inputField.Submitted += OnSubmit;
    }

    public void HideKeyBoard() => inputField.Submitted -= OnSubmit;

    public void OnSubmit(string txt) => Log.Info($"提交内容{txt}");
}
