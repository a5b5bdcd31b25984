namespace Bralvent.Engine;

/// <summary>A component that puts something into the 3D picture.</summary>
public abstract class Renderer : Component
{
    private readonly HashSet<Material> _instances = [];

    /// <summary>One per mesh part. Other renderers may use the same ones.</summary>
    public Material[] SharedMaterials { get; set; } = [];

    public Material SharedMaterial
    {
        get => SharedMaterials[0];
        set => SharedMaterials = [value, .. SharedMaterials.Skip(1)];
    }

    /// <summary>This renderer's own instance of its first material, to change freely.</summary>
    public Material Material => MaterialAt(0);

    /// <summary>Swaps a shared material for a copy that belongs to this renderer alone, unless it already is one.</summary>
    public Material MaterialAt(int index)
    {
        if (!_instances.Contains(SharedMaterials[index]))
        {
            SharedMaterials[index] = SharedMaterials[index].Copy();
            _instances.Add(SharedMaterials[index]);
        }
        return SharedMaterials[index];
    }

    public abstract void Draw(IMeshSink sink);
}
