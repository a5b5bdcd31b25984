namespace Bralvent.Levels;

/// <summary>The strand of the bright cord that ties a coin to the figure.</summary>
public sealed class YarnCoin : Yarn
{
    private Vector4 _tillingOffset;

    protected override string ModelPart => CoinPointLink.CordPart;

    public override void SetMaterial(Material material, Vector4 tilingOffset) =>
        Owner.Child<MeshRenderer>($"Model/{ModelPart}").SharedMaterials[1] = material;

    public override void Init()
    {
        base.Init();
        _tillingOffset = mMaterial.GetVector(ShaderProperty.TilingOffset);
    }

    /// <summary>A coin stays as it was authored.</summary>
    protected override void Prepare(Transform pathPointParent) { }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (mMeshRenderer.Enabled)
            _tillingOffset = CoinPointLink.ScrollCord(mMaterial, _tillingOffset);
    }
}
