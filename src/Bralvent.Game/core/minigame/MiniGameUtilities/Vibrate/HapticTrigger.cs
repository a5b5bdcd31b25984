/*
 * Checks a cached preference, then the time since the last haptic, and logs exceptions instead of
 * passing them on.
 */
namespace TovrinMiniGame;

/// <summary>Plays haptics on the device, never so close together that they blur into one.</summary>
public sealed class HapticTrigger
{
    private const float ShortestGap = 0.05f;

    /// <summary>
    /// Read from the preferences on the first trigger, on when unset; later changes to the
    /// preference are not noticed.
    /// </summary>
    private bool? _isEnabled;
    private float _lastPlayed = float.MinValue;

    public void Trigger(HapticKind kind)
    {
        try
        {
            _isEnabled ??= Preferences.Current.GetInt("VibratorEnable", 1) == 1;
            if (_isEnabled is false)
            {
                Log.Info("Vibration is switched off on this device.");
                return;
            }
            // After a haptic at 1.00 s, one at 1.03 s is dropped and one at 1.06 s plays.
            if (Time.Now - _lastPlayed >= ShortestGap)
            {
                Haptics.Play(kind);
                _lastPlayed = Time.Now;
            }
            Log.Info($"Haptic {kind}");
        }
        catch (Exception fault)
        {
            Log.Error($"Error:{fault.Message}");
        }
    }
}
