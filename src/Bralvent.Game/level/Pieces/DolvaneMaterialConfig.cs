namespace Bralvent.Levels;

/// <summary>Fills the colour registry with the materials of a level's colour keys, in the skin in use.</summary>
public sealed class DolvaneMaterialConfig : Component
{
    public required MaterialsConfig materialsConfig { get; init; }

    private readonly Dictionary<string, MaterialsGroup> groups = [];

    public void CleanAll() => GameConfig.Instance.CleanAllYarnMat();

    /// <summary>Registers colour i under the i-th key; nothing at all when a key is unknown.</summary>
    public void Initialized(List<string> colors)
    {
        if (colors.Find(key => !groups.ContainsKey(key)) is { } unknown)
        {
            Log.Error($"颜色错误{unknown}");
            return;
        }
        var rows = colors.ConvertAll(key => groups[key]);
        int skin = SkinData.GetCurrentInUseNailSkinIndex();
        Material[] yarn = [.. rows.Select(row => SkinStitches.Reknit(row.material, skin))];
        GameConfig.Instance.InitAllYarnMaterial(
            new(yarn, [.. rows.Select(row => row.coilMaterial)], yarn, [.. rows.Select(row => row.color)]));
    }

    protected override void OnCreated()
    {
        foreach (var (i, key) in materialsConfig.keys.Index())
            groups[key] = new MaterialsGroup(materialsConfig.materials[i], materialsConfig.lineColors[i], materialsConfig.coilMaterials[i]);
    }

    public readonly record struct MaterialsGroup(Material material, Color color, Material coilMaterial);
}
