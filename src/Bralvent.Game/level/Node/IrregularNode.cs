namespace Bralvent.Levels;

/// <summary>A node of any shape, which pops out of the model when it is freed.</summary>
public sealed class IrregularNode : BaseNode
{
    private const float PopSpeed = 5;

    /// <summary>It is flung away from the <see cref="GlobalRefs"/> point rather than nudged.</summary>
    public bool isCanPopup = true;

    public static void CheckLog(string name, bool isPass) => Log.Info($"检查 {name} 是否成功{isPass}");

    public override IEnumerator<Wait> DelayDestroy()
    {
        yield return Wait.For(StartRoutine(Ejection.Run(Renderer, GlobalRefs.Instance.Transform.Position, isCanPopup, Fling)));
        StartRoutine(base.DelayDestroy());
    }

    /// <summary>It keeps the mesh colliders of its template.</summary>
    public override void SetCollider()
    {
    }

    public override NodeData GetLocalData() => Describe(NodeData.Type.Irregular, 0, GetMeshName());

    private static void Fling(Body body, Vector3 away) => body.Velocity = PopSpeed * away;
}
