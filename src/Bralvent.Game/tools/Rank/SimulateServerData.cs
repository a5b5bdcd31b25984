/*
 * Round-trips one value of T through JSON under a single preference key. The key is the same
 * whatever T is, so the last push replaces what was there. Subclasses can alter the value on its
 * way in or out through the two filter hooks.
 */
namespace Bralvent.Tools;

/// <summary>Stands in for a server's store by keeping one record in the preferences.</summary>
public class SimulateServerData<T>
{
    private const string Key = "ServerData";

    public T? Pull()
    {
        string stored = Preferences.Current.GetString(Key);
        if (stored.Length == 0)
            return default;
        var data = JsonUtils.ConvertToObject<T>(stored);
        return PullFilterData(ref data);
    }

    public void Push(T? data)
    {
        if (data is null)
            Log.Error("没有数据");
        else
            Preferences.Current.SetString(Key, JsonUtils.ConvertToJson(PushFilterData(ref data)));
    }

    public void CleanServerData()
    {
        // Pull takes an empty string for no record and returns the default.
        Preferences.Current.SetString(Key, "");
        Log.Info("清理成功");
    }

    protected virtual T PullFilterData(ref T data) => data;

    protected virtual T PushFilterData(ref T data) => data;
}
