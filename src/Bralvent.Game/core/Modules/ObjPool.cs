namespace AssetsModule;

/// <summary>The copies of one template; the idle ones wait under a holder.</summary>
public sealed class ObjPool
{
    private readonly List<PoolObjBase> _pool = [];
    private readonly SceneObject _template;
    private readonly Transform _poolTrans;

    public ObjPool(SceneObject template, int initialSize, bool uiPool)
    {
        var holder = new SceneObject($"{template.Name}Pool").Spawn();
        _template = template;
        _poolTrans = holder.Transform;
        if (uiPool)
            UIManager.Instance.InitToCanvas(holder, 0);
        for (int i = 0; i < initialSize; i++)
            CreateNewObject();
    }

    /// <summary>The holder has gone with its scene, and the idle copies with it.</summary>
    public bool IsGone => _poolTrans.IsDestroyed;

    public static PoolObjBase GetPoolObjBase(SceneObject copy) => copy.GetOrAdd<PoolObjBase>();

    public PoolObjBase CreateNewObject()
    {
        var pooled = GetPoolObjBase(_template.Copy(_poolTrans).Inactive().Named($"{_template.Name}{_pool.Count}"));
        pooled.Init();
        _pool.Add(pooled);
        return pooled;
    }

    public PoolObjBase GetObject(float delayRecycleTime)
    {
        var pooled = _pool.Find(copy => !copy.HadAppear && !copy.IsDestroyed) ?? CreateNewObject();
        pooled.Appear(delayRecycleTime);
        return pooled;
    }

    public bool TryRecycle(PoolObjBase pooled)
    {
        if (IsGone || !_pool.Contains(pooled))
            return false;
        pooled.Transform.SetParent(_poolTrans);
        return true;
    }

    /// <summary>Lets go of the idle copies: each loses its pooled-object component, and its object stays inactive under the
    /// holder.</summary>
    public void CleanPoolIdleItem()
    {
        for (int i = _pool.Count - 1; i >= 0; i--)
        {
            var idle = _pool[i];
            if (idle.HadAppear)
                continue;
            _pool.RemoveAt(i);
            idle.Remove();
        }
    }
}
