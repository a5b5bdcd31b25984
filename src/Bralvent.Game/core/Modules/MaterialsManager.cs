namespace Bralvent.Core;

/// <summary>Holds the materials that modules share.</summary>
public sealed class MaterialsManager : ManagerBase<MaterialsManager>
{
    public Material? SpriteMeshGrey { get; set; }

    public Material? SpriteMeshDefault { get; set; }

    public override Task Init() => Task.CompletedTask;
}
