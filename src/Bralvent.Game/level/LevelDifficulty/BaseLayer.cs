namespace Bralvent.Levels;

/// <summary>A group of a level's bridges that share a number of colours.</summary>
public sealed class BaseLayer : Component
{
    public int colorCount = 4;

    /// <summary>The number of bridges; 0 until counted.</summary>
    public int count;

    public void FindCount() => count = Owner.GetAllInChildren<BaseLinkBridge>().Count;

    public int getWireCount()
    {
        if (count <= 0)
            FindCount();
        if (count > 0)
            return count;
        // Meshes that have not been marked as bridges yet.
        if (Transform.Children.FirstOrDefault(child => child.Owner.Name.EndsWith("wire")) is { } wires)
            return wires.ChildCount;
        Log.Error("层级名称错误");
        return 0;
    }
}
