namespace Bralvent.Core;

/// <summary>The yarn colours of the knitted-piece levels: row i of each array belongs to colour name i.</summary>
public sealed record MaterialsConfig(string[] keys, Material[] materials, Color[] lineColors, Material[] coilMaterials);
