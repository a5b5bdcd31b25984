namespace Bralvent.Engine;

/// <summary>The material properties that drawing understands.</summary>
public static class ShaderProperty
{
    /// <summary>1 switches on the cut along <see cref="ClipObjNormal"/>.</summary>
    public const string UseMyClip = "_UseMyClip";

    /// <summary>The local coordinate of the cut.</summary>
    public const string Clip = "_Clip";
    public const string ClipMax = "_ClipMax";
    public const string ClipObjNormal = "_ClipObjNormal";

    /// <summary>The share of the mesh that is cut away: 0 shows it whole, 1 hides it.</summary>
    public const string ClipRate = "_ClipRate";

    /// <summary>Z and w shift the UVs.</summary>
    public const string TilingOffset = "Tiling_Offset";

    /// <summary>The share of a line that shows: from its start, or from its end when <see cref="IsReverse"/> is 1.</summary>
    public const string FadeFactor = "_FadeFactor";
    public const string IsReverse = "_IsReverse";
    public const string LineColor = "_Color";
    public const string BaseColor = "_BaseColor";
}
