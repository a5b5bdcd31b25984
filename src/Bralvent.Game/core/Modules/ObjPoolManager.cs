/*
 * Pools are filed by template name and looked up through PoolOf, which treats a pool whose holder
 * was destroyed as absent. The next create call then replaces it with a fresh one. Copies go out
 * through GetObjectFromPool and come back through Recycle.
 */
using AssetsModule;

namespace Bralvent.Core;

/// <summary>The module framework's pools, by template name.</summary>
public sealed class ObjPoolManager : Component
{
    private readonly OrderedDictionary<string, ObjPool> _objectPools = [];

    public bool HasPool(string templateName) => PoolOf(templateName) is not null;

    /// <summary>
    /// A live pool keeps its template, size and kind, whichever create method is called for that
    /// name later.
    /// </summary>
    public void CreatePool(SceneObject template, int initialSize) =>
        _objectPools[template.Name] = PoolOf(template.Name) ?? new ObjPool(template, initialSize, uiPool: false);

    public void CreatePoolUI(SceneObject template, int initialSize) =>
        _objectPools[template.Name] = PoolOf(template.Name) ?? new ObjPool(template, initialSize, uiPool: true);

    public void CleanPool(string templateName) => PoolOf(templateName)?.CleanPoolIdleItem();

    /// <param name="active">Makes no difference: a copy always comes out active.</param>
    public SceneObject? GetObjectFromPool(string templateName, float delayRecycleTime, bool active) =>
        PoolOf(templateName)?.GetObject(delayRecycleTime).Owner;

    public void Recycle(PoolObjBase poolObject)
    {
        // This comes first so that the copy is hidden and its delayed return cancelled even when
        // no pool takes it back.
        poolObject.Disappear();
        _ = _objectPools.Values.Any(pool => pool.TryRecycle(poolObject));
    }

    private ObjPool? PoolOf(string templateName) => _objectPools.GetValueOrDefault(templateName) is { IsGone: false } pool ? pool : null;
}
