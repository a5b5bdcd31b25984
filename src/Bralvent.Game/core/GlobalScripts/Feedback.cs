namespace Bralvent.Core;

/// <summary>How the game answers a tap: with the button click and, on most buttons, a light buzz.</summary>
public static class Feedback
{
    /// <summary>The vibration and the click that answer a press on a button.</summary>
    public static void ButtonTap(int vibrateLevel = 0)
    {
        GlobalVibrate.Instance.TriggerVibrate(vibrateLevel);
        GlobalAudio.Play(SFX.ButtonClick);
    }

    /// <summary>Makes every click of the button answer with <see cref="ButtonTap"/>, or with the click alone where the button does
    /// not vibrate. The answer comes before the actions bound to the button afterwards and after those bound before.</summary>
    public static void AnswerTaps(Button button, bool vibrates = true) => button.Clicked += vibrates ? Tap : Click;

    private static void Tap() => ButtonTap();

    private static void Click() => GlobalAudio.Play(SFX.ButtonClick);
}
