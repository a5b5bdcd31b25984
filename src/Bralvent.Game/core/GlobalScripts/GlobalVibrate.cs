namespace Bralvent.Core;

/// <summary>Passes on requests to vibrate while the player's switch is on.</summary>
public sealed class GlobalVibrate : Component
{
    public static GlobalVibrate Instance => Singleton.FindOrCreate<GlobalVibrate>("GlobalVibrate");

    public void TriggerVibrate(int vibrateLevel)
    {
        if (GlobalSettings.VibrateStatus != 0)
            MiniGameSolution.Vibrate.Trigger(vibrateLevel);
    }
}
