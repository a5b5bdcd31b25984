namespace Bralvent.Levels;

/// <summary>Logs the reveal tree of the pieces under it.</summary>
public sealed class TestPointPool : Component
{
    protected override void OnFirstFrame()
    {
        var pool = new NodePointPool<BaseKnitBoll>();
        pool.Initialized([.. Owner.GetAllInChildren<IItemNumber>()]);
        pool.roots.AddRange(pool.allPoint.Where(node => node.GetParent() is null));
        pool.DebugAll();
    }
}
