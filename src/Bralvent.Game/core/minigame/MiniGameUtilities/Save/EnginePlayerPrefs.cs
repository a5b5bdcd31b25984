/*
 * Passes each call straight to Preferences.Current, which is looked up anew each time, so no value
 * is cached here.
 */
namespace TovrinMiniGame;

public sealed class EnginePlayerPrefs : ICustomPlayerPrefs
{
    public int GetInt(string key, int defaultValue) => Preferences.Current.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => Preferences.Current.SetInt(key, value);

    public void SetFloat(string key, float value) => Preferences.Current.SetFloat(key, value);

    public float GetFloat(string key, float defaultValue) => Preferences.Current.GetFloat(key, defaultValue);

    public void SetString(string key, string value) => Preferences.Current.SetString(key, value);

    public string GetString(string key, string defaultValue) => Preferences.Current.GetString(key, defaultValue);

    public bool HasKey(string key) => Preferences.Current.HasKey(key);

    public void DeleteKey(string key) => Preferences.Current.DeleteKey(key);

    /// <summary>
    /// Acts on the shared store, so it also reaches keys that other code uses directly, such as the
    /// VibratorEnable setting that HapticTrigger reads.
    /// </summary>
    public void DeleteAll() => Preferences.Current.DeleteAll();

    public void Save() => Preferences.Current.Save();
}
