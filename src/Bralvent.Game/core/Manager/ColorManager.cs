/*
 * Keeps colours under string keys; GameConfig registers line colours here and removes them again.
 */
namespace Bralvent.Core;

/// <summary>Colours, by key.</summary>
public sealed class ColorManager
{
    private readonly Dictionary<string, Color> colors = [];

    public void Add(string key, Color color)
    {
        // A duplicate key leaves the earlier colour in place and only logs.
        if (!colors.TryAdd(key, color))
            Log.Error("已经存在相同的颜色");
    }

    public void Remove(string key)
    {
        if (!colors.Remove(key))
            Log.Error("不存在该颜色");
    }

    public bool TryGetColor(string key, out Color color) => colors.TryGetValue(key, out color);
}
