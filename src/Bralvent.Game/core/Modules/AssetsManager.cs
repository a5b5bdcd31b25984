/*
 * Each call for a copy makes sure that a pool exists, then takes the copy from it through one
 * ObjPoolManager, created on first use. Overloads given a template pool it directly, while those
 * given a path may have to load it first, so they are asynchronous and can yield null. Copies go
 * back through Recycle, which PoolObjBase also calls when its delay runs out.
 */
namespace AssetsModule;

/// <summary>Hands out pooled copies of templates. A delay above 0 makes a copy return by itself after that many seconds.</summary>
public sealed class AssetsManager : ManagerBase<AssetsManager>
{
    public bool downLoadAssetComplete;

    private ObjPoolManager? _objPoolManager;

    public float BundleLoadingProgress { get; set; }

    private ObjPoolManager Pools => _objPoolManager ??= CreateSubController<ObjPoolManager>();

    public override Task Init() => Task.FromResult(Pools);

    /// <summary>Null when there is no such resource.</summary>
    public async Task<T?> LoadAssetImmediate<T>(string assetPath) where T : class
    {
        var request = Resources.LoadInBackground(assetPath);
        await request.UntilDone.AcrossScenes();
        // An asset of another type than T also comes out as null.
        return request.Asset as T;
    }

    /// <param name="active">Makes no difference: a copy always comes out active.</param>
    public SceneObject GetFromPool(SceneObject template, float delayRecycleTime, bool active, int initPoolSize)
    {
        // The pool has to exist before the lookup, which is why the result below cannot be null.
        // The size counts only when the pool is made; a live pool of that name is reused as it is.
        Pools.CreatePool(template, initPoolSize);
        return Pools.GetObjectFromPool(template.Name, delayRecycleTime, active)!;
    }

    public PoolObjBase GetFromPool(SceneObject template, Transform parent, float scale, float delayRecycleTime, int initPoolSize)
    {
        var copy = GetFromPool(template, delayRecycleTime, active: true, initPoolSize);
        copy.Transform.SetParent(parent, keepWorld: false);
        // A reused copy may still carry the position and scale of its last use, so both are set
        // anew.
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalScale = new Vector3(scale);
        return copy.Require<PoolObjBase>();
    }

    public async Task<PoolObjBase?> GetFromPool(
        string templatePath, Transform parent, float scale, float delayRecycleTime, int initPoolSize) =>
        await LoadAssetImmediate<SceneObject>(templatePath) is { } template
            ? GetFromPool(template, parent, scale, delayRecycleTime, initPoolSize)
            : null;

    /// <summary>Null unless the template is named as the path's last segment is.</summary>
    public Task<SceneObject?> GetFromPool(string templatePath, float delayRecycleTime, int initPoolSize) =>
        TakeByPath(templatePath, delayRecycleTime, template => Pools.CreatePool(template, initPoolSize));

    public SceneObject GetFromPoolUI(SceneObject template, float delayRecycleTime, int initPoolSize)
    {
        Pools.CreatePoolUI(template, initPoolSize);
        return Pools.GetObjectFromPool(template.Name, delayRecycleTime, active: true)!;
    }

    public Task<SceneObject?> GetFromPoolUI(string templatePath, float delayRecycleTime, int initPoolSize) =>
        TakeByPath(templatePath, delayRecycleTime, template => Pools.CreatePoolUI(template, initPoolSize));

    public void Recycle(SceneObject poolObject)
    {
        // The component marks a pooled copy. An object without it is only logged, neither hidden
        // nor moved.
        if (poolObject.Get<PoolObjBase>() is { } pooled)
            Recycle(pooled);
        else
            Log.Error($"AssetsManager.Recycle() ==> {poolObject.Name} 不是通过GetFromPool()或者GetFromPoolUI()获取的对象,不支持回收");
    }

    public void Recycle(PoolObjBase poolObjBase) => Pools.Recycle(poolObjBase);

    private async Task<SceneObject?> TakeByPath(string templatePath, float delayRecycleTime, Action<SceneObject> createPool)
    {
        // "Effects/Boom.v2.prefab" gives "Boom": the last segment, cut at its first dot.
        string key = templatePath.Split('/')[^1].Split('.')[0];
        // A live pool spares the load. If another call makes the pool during the await, createPool
        // keeps that one.
        if (!Pools.HasPool(key) && await LoadAssetImmediate<SceneObject>(templatePath) is { } template)
            createPool(template);
        return Pools.GetObjectFromPool(key, delayRecycleTime, active: true);
    }
}
