/*
 * Materials and offsets sit in two dictionaries that use the same keys but are filled separately,
 * so an offset can be stored without a material. The first value under a key wins, and a repeated
 * add logs an error and leaves it. RemoveOffset spares the material, while Remove drops both.
 */
using System.Diagnostics.CodeAnalysis;

namespace Bralvent.Core;

/// <summary>Materials and their texture offsets, by key.</summary>
public sealed class MaterialManager
{
    private readonly Dictionary<string, Material> materials = [];
    private readonly Dictionary<string, Vector4> vector4s = [];

    public void Add(string key, Material material)
    {
        if (!materials.TryAdd(key, material))
            Log.Error("已经存在相同的材质");
    }

    public void Add(string key, Material material, Vector4 offset)
    {
        // Each half is checked alone, so a duplicate material still gets its offset when none is
        // stored yet.
        Add(key, material);
        AddOffset(key, offset);
    }

    public void AddOffset(string key, Vector4 offset)
    {
        if (!vector4s.TryAdd(key, offset))
            Log.Error("已经存在相同的偏移");
    }

    public void Remove(string key)
    {
        materials.Remove(key);
        RemoveOffset(key);
    }

    public void RemoveOffset(string key) => vector4s.Remove(key);

    public bool TryGetMaterial(string key, [NotNullWhen(true)] out Material? material) => materials.TryGetValue(key, out material);

    public bool TryGetOffset(string key, out Vector4 offset) => vector4s.TryGetValue(key, out offset);
}
