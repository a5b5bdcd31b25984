namespace Bralvent.Board;

/// <summary>The resting spool that a box place or a temporary slot shows.</summary>
internal static class SpoolModel
{
    public const string YarnPart = "xianquan_L";

    /// <summary>Shows the spool in a colour, or hides it for none. False when that colour has no material.</summary>
    public static bool Show(SceneObject model, int color)
    {
        model.SetActive(color != ColorIndex.None);
        if (!GameConfig.Instance.TryGetCoilMaterial(color, out var material))
            return color == ColorIndex.None;
        model.Child<MeshRenderer>(YarnPart).SharedMaterial = material;
        return true;
    }
}
