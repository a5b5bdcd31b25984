namespace TovrinMiniGame;

/// <summary>Shares what was registered under a key. All instances see the same entries.</summary>
public sealed class MiniShareApp(IShareHandle shareHandle)
{
    private readonly IShareHandle handle = shareHandle;

    private static Dictionary<string, V2ShareInfo> _dict => Singleton.Of<Dictionary<string, V2ShareInfo>>();

    public void AddShareInfo(string key, V2ShareInfo shareInfo)
    {
        if (!_dict.TryAdd(key, shareInfo))
            Log.Error($"添加{key}失败,已存在分享信息");
    }

    public void RemoveShareInfo(string key)
    {
        if (!_dict.Remove(key))
            Log.Error($"移除{key}失败,不存在分享信息");
    }

    /// <summary>Neither callback runs for a key that has no entry.</summary>
    public void Share(string key, Action? success, Action? fail)
    {
        if (!_dict.TryGetValue(key, out var shareInfo))
        {
            Log.Error($"没有这个分享键{key}");
            return;
        }
        handle.Share(shareInfo, success, fail);
        MiniGameSolution.DebugLog($"分享内容{shareInfo}");
    }
}
