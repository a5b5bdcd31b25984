namespace Bralvent.Core;

/// <summary>Per-skin materials in the form that the bridge levels were authored with.</summary>
public sealed record ColorData(List<YarnSkinData> yarnSkinDatas, Material[] boxMaterials, Color[] colors);

public sealed record YarnSkinData(Material[] colorMaterials, Vector4[] colorOffsets);
