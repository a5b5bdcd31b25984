/*
 * Templates are loaded once per path and kept here, while their copies live in the pools of
 * AssetsManager. ShowEffect waits for the template, takes a copy and places it. PreloadEffect does
 * only the loading, so the pool itself is first made when the effect is shown.
 */
namespace Bralvent.Core;

/// <summary>Shows pooled effects by their resource path.</summary>
public sealed class EffectManager : ManagerBase<EffectManager>
{
    private const int PoolSize = 5;

    private readonly Dictionary<string, SceneObject> _templates = [];

    private static AssetsModule.AssetsManager Assets => AssetsModule.AssetsManager.Instance;

    public override Task Init()
    {
        _templates.Clear();
        return Task.CompletedTask;
    }

    public void PreloadEffect(string assetPath) => TemplateOf(assetPath).Forget();

    /// <summary>Null when there is no such effect.</summary>
    public async Task<SceneObject?> ShowEffect(string assetPath, Vector3 position, float delayRecycleTime)
    {
        if (await TemplateOf(assetPath) is not { } template)
            return null;
        var effect = Assets.GetFromPool(template, delayRecycleTime, active: true, PoolSize);
        // The copy is already active when it is placed, because the pool activates it on the way
        // out.
        effect.Transform.Position = position;
        return effect;
    }

    private async Task<SceneObject?> TemplateOf(string assetPath)
    {
        // A failed load stores nothing, so the next call tries again. Overlapping calls may both
        // load; TryAdd keeps the first to finish.
        if (!_templates.ContainsKey(assetPath) && await Assets.LoadAssetImmediate<SceneObject>(assetPath) is { } loaded)
            _templates.TryAdd(assetPath, loaded);
        return _templates.GetValueOrDefault(assetPath);
    }
}
