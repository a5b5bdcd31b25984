namespace Bralvent.Features;

public static class Tools
{
    /// <summary>Where one UI object stands, in the space of another's parent.</summary>
    public static Vector2 ConvertUIPosWithDiffAnchorPresets(Transform selfTrans, Transform targetTrans) =>
        selfTrans.Parent!.ToLocalPoint(targetTrans.Position).XY();
}
