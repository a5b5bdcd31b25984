namespace Bralvent.Services;

/// <summary>Counting in the preference store.</summary>
internal static class StoredCounter
{
    /// <summary>Adds one to the number under a key, and returns the new number.</summary>
    public static int Increment(string key)
    {
        int count = Preferences.Current.GetInt(key) + 1;
        Preferences.Current.SetInt(key, count);
        return count;
    }
}
