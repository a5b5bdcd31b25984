namespace Bralvent.Levels;

/// <summary>Turns the paths of the level list into resource keys and loads the levels behind them.</summary>
public sealed class LevelAssetLoader : Component
{
    public const string prex = "Level/";

    public static LevelAssetLoader Instance =>
        Singleton.Current<LevelAssetLoader>() ?? throw new InvalidOperationException("No scene has brought a level loader.");

    /// <summary>The key of a path: its file name, up to the first dot, in the level folder.</summary>
    public static string GetLevelName(string path) => prex + path.Split('/')[^1].Split('.')[0];

    public void PreLoadLevel(string path) => AssetsManager.Instance.PreLoadAsset(GetLevelName(path));

    public bool IsReadyLevel(string path) => AssetsManager.Instance.IsAssetReally(GetLevelName(path));

    /// <summary>Calls back on a later frame with the template, or with null when there is none.</summary>
    public void GetLevel(string path, Action<SceneObject?>? callback) => GetLevelAsync(path, callback).Forget();

    public async Task GetLevelAsync(string path, Action<SceneObject?>? callback)
    {
        var template = await AssetsManager.Instance.GetAsset(GetLevelName(path));
        callback?.Invoke(template);
    }

    public void UnLoadLevel(string path) => AssetsManager.Instance.UnloadAssetByKey(GetLevelName(path));

    protected override void OnCreated()
    {
        if (Singleton.Claim(this))
            Owner.KeepAcrossScenes();
        else
            Owner.DestroyNow();
    }
}
