namespace Fabrelot;

/// <summary>Loads templates in the background, each path once however many callers ask for it.</summary>
public sealed class AssetsManager : Component
{
    private readonly Dictionary<string, LoadRequest> resourceRequestDict = [];

    public static AssetsManager Instance => Singleton.FindOrCreate<AssetsManager>("AssetsManager");

    public void PreLoadAsset(string levelAssetPath)
    {
        if (!IsExistUIAsset(levelAssetPath))
            resourceRequestDict[levelAssetPath] = Resources.LoadInBackground(levelAssetPath);
    }

    /// <summary>The path has been asked for.</summary>
    public bool IsExistUIAsset(string assetPath) => resourceRequestDict.ContainsKey(assetPath);

    /// <summary>The load of the path has ended, with or without a template.</summary>
    public bool IsAssetReally(string assetPath) => resourceRequestDict.GetValueOrDefault(assetPath) is { IsDone: true };

    public SceneObject? GetAssetImmediate(string assetPath) => resourceRequestDict.GetValueOrDefault(assetPath)?.Asset as SceneObject;

    /// <summary>The template, on a later frame even when it is loaded already.</summary>
    public async Task<SceneObject?> GetAsset(string assetPath)
    {
        PreLoadAsset(assetPath);
        await Wait.Frame;
        await Wait.Until(() => !IsExistUIAsset(assetPath) || IsAssetReally(assetPath));
        return GetAssetImmediate(assetPath);
    }

    /// <summary>Loads the map's paths one at a time, which spreads the work over several frames.</summary>
    public async Task LoadAsset(IReadOnlyDictionary<string, string> dict)
    {
        foreach (string path in dict.Values.Where(path => !IsExistUIAsset(path)))
        {
            Log.Info($"UIManager Start: {path}");
            PreLoadAsset(path);
            await resourceRequestDict[path].UntilDone;
        }
        await Wait.Frame;
    }

    public void UnloadAssetByKey(string key)
    {
        if (!resourceRequestDict.Remove(key, out var request))
            return;
        if (request.IsDone)
            UnloadAsset(request.Asset);
        else
            request.Completed += () => UnloadAsset(request.Asset);
    }

    public void UnloadAsset(object? assets)
    {
        if (assets is not null)
            Resources.Store.Unload(assets);
    }

    /// <summary>Loads any kind of resource without recording the request.</summary>
    public async Task<T?> LoadAssetImmediate<T>(string assetPath) where T : class
    {
        var request = Resources.LoadInBackground(assetPath);
        await request.UntilDone;
        return request.Asset as T;
    }
}
