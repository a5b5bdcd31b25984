namespace Bralvent.Core;

/// <summary>How the game answers a tap: with the button click and, on most buttons, a buzz.</summary>
public static class Feedback
{
    /// <summary>The buzz that goes with the click.</summary>
    public enum Buzz
    {
        None,

        /// <summary>The usual one, of level 0.</summary>
        Light,

        /// <summary>Of level 1, for the buttons that leave a screen or change something for good.</summary>
        Firm,
    }

    private const int FirmLevel = 1;

    /// <summary>The buzz and the click that answer one tap. A button that <see cref="AnswerTaps"/> answers must not call this
    /// as well: it is for taps on the board, and for handlers that are their buttons' only answer.</summary>
    public static void Answer(Buzz buzz = Buzz.Light)
    {
        if (buzz != Buzz.None)
            GlobalVibrate.Instance.TriggerVibrate(buzz == Buzz.Firm ? FirmLevel : 0);
        GlobalAudio.Play(SFX.ButtonClick);
    }

    /// <summary>Makes every click of the button answer with the click and the buzz, in place of the answer it gave before, so
    /// that a tap is never heard twice. The answer comes after the actions bound to the button so far and before those bound
    /// afterwards.</summary>
    public static void AnswerTaps(Button button, Buzz buzz = Buzz.Light)
    {
        button.Clicked -= Click;
        button.Clicked -= Tap;
        button.Clicked -= FirmTap;
        button.Clicked += buzz switch
        {
            Buzz.None => Click,
            Buzz.Light => Tap,
            _ => FirmTap,
        };
    }

    private static void Tap() => Answer(Buzz.Light);

    private static void FirmTap() => Answer(Buzz.Firm);

    private static void Click() => Answer(Buzz.None);
}
