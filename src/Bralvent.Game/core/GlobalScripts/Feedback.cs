namespace Bralvent.Core;

public static class Feedback
{
    /// <summary>The vibration and the click that answer a press on a button.</summary>
    public static void ButtonTap(int vibrateLevel = 0)
    {
        GlobalVibrate.Instance.TriggerVibrate(vibrateLevel);
        GlobalAudio.Play(SFX.ButtonClick);
    }
}
