namespace Bralvent.UI;

/// <summary>The hidden way into the developer tools that both settings panels keep: a button held for ten seconds, over any
/// number of presses, shows the field for the developer access code.</summary>
public sealed class HiddenUnlock(SceneObject codeEntry, InputField codeField)
{
    /// <summary>The setting that holds the developer access code.</summary>
    public const string AccessCodeKey = "developerCode";

    private const float UnlockHoldSeconds = 10;

    private bool _isDown;

    /// <summary>How long the hidden button has been held, over all presses, since the field was last shown.</summary>
    private float _timer;

    public static bool IsAccessCode(string text) => text.Length > 0 && text == Settings.Current[AccessCodeKey];

    public void Hold(bool isDown)
    {
        Log.Info(isDown ? "按下" : "抬起");
        _isDown = isDown;
    }

    /// <summary>Counts the time that passed while the button was held, and shows the field once it comes to ten seconds.</summary>
    public void Advance(float seconds)
    {
        if (!_isDown)
            return;
        _timer += seconds;
        if (_timer < UnlockHoldSeconds)
            return;
        _isDown = false;
        _timer = 0;
        codeEntry.SetActive(true);
        codeField.BeginEditing();
    }

    /// <summary>Hides the field and tells true when it holds the developer access code; any other text changes nothing.</summary>
    public bool TryUnlock()
    {
        if (!IsAccessCode(codeField.Text))
            return false;
        codeEntry.SetActive(false);
        return true;
    }
}
