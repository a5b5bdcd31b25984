/*
 * Pools are made once per template name, and a copy counts as idle while it is inactive; no other
 * mark is kept. GetObjectFromPool hands out an idle copy or makes a new one, and the caller
 * activates it. Recycle deactivates it, which alone makes it available again, and then asks the
 * pools in turn until one recognises it.
 */
namespace Bralvent.Core;

/// <summary>Keeps inactive copies of templates, one pool per template name.</summary>
public sealed class PoolManager : Component
{
    private readonly OrderedDictionary<string, ObjPool> _objectPools = [];

    /// <summary>
    /// The root is not kept across scenes, so the dictionary of pools lasts only as long as this
    /// component.
    /// </summary>
    public static PoolManager Instance => Singleton.FindOrCreate<PoolManager>("_PoolRoot", keepAcrossScenes: false);

    public void CreatePool(SceneObject template, int initialSize) => Create(template, initialSize, uiPool: false);

    public void CreatePoolUI(SceneObject template, int initialSize) => Create(template, initialSize, uiPool: true);

    public bool HasPool(string templateName) => _objectPools.ContainsKey(templateName);

    /// <summary>An idle copy, which always comes back inactive; null when there is no such pool.</summary>
    public SceneObject? GetObjectFromPool(string templateName, bool active) => _objectPools.GetValueOrDefault(templateName)?.GetObject();

    /// <summary>Deactivates the object, and moves it back under its pool's holder when it has one.</summary>
    public void Recycle(SceneObject target)
    {
        target.SetActive(false);
        _ = _objectPools.Values.Any(pool => pool.TryRecycle(target));
    }

    public void CleanPool(string templateName) => _objectPools.GetValueOrDefault(templateName)?.CleanPoolIdleItem();

    private void Create(SceneObject template, int initialSize, bool uiPool)
    {
        // The first call for a name decides the template, the size and whether the pool is a UI
        // one; later calls change nothing.
        if (!HasPool(template.Name))
            _objectPools.Add(template.Name, new ObjPool(template, initialSize, uiPool));
    }

    public sealed class ObjPool
    {
        private readonly SceneObject _template;
        private readonly List<SceneObject> _pool;
        private readonly Transform _poolTrans;

        public ObjPool(SceneObject template, int initialSize, bool uiPool)
        {
            _template = template;
            // The size must not be negative, since the list rejects a negative capacity. Zero is
            // fine: copies are then made on demand.
            _pool = new List<SceneObject>(initialSize);
            _poolTrans = new SceneObject(template.Name + "Pool").Spawn().Transform;
            if (uiPool)
                UIManager.Instance.InitToCanvas(_poolTrans.Owner, 0);
            while (_pool.Count < initialSize)
                CreateNewObject();
        }

        public SceneObject CreateNewObject()
        {
            var copy = _template.Copy(_poolTrans).Inactive();
            // The count is read before the copy is added, so the first copy gets 0 and the third
            // 2. Numbers can repeat once copies have left the list.
            copy.Name = copy.Name.Replace(SceneObject.CopySuffix, $"{_pool.Count}");
            _pool.Add(copy);
            return copy;
        }

        /// <summary>
        /// The caller must activate the copy before asking again, or the same one is found idle and
        /// handed out twice.
        /// </summary>
        public SceneObject GetObject()
        {
            // Destroyed copies are dropped first, so that the search below cannot return one.
            _pool.RemoveAll(copy => copy.IsDestroyed);
            return _pool.Find(copy => !copy.ActiveSelf) ?? CreateNewObject();
        }

        public bool TryRecycle(SceneObject target)
        {
            bool belongs = _pool.Contains(target);
            if (belongs)
                target.Transform.SetParent(_poolTrans);
            // True ends the search in Recycle, so later pools are not asked.
            return belongs;
        }

        public void CleanPoolIdleItem()
        {
            // FindAll returns a separate list, which lets the loop remove from the pool while it
            // runs. Active copies stay in the pool and can still be recycled.
            foreach (var idle in _pool.FindAll(copy => !copy.ActiveSelf))
            {
                _pool.Remove(idle);
                idle.Destroy();
            }
        }
    }
}
