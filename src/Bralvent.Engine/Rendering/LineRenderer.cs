namespace Bralvent.Engine;

/// <summary>A cord that its material draws in and out, through <see cref="ShaderProperty.FadeFactor"/>.</summary>
public sealed class LineRenderer : TubeRenderer
{
    protected override (float From, float To) VisibleSpan()
    {
        float shown = SharedMaterial.Has(ShaderProperty.FadeFactor) ? SharedMaterial.GetFloat(ShaderProperty.FadeFactor) : 1;
        return SharedMaterial.GetFloat(ShaderProperty.IsReverse) > 0 ? (1 - shown, 1) : (0, shown);
    }
}
