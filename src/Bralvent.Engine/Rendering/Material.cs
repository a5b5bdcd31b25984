namespace Bralvent.Engine;

/// <summary>How a surface looks, with named properties for the values that animate.</summary>
public sealed class Material(string name, Color color)
{
    private Dictionary<string, Vector4> _properties = [];

    public string Name { get; set; } = name;

    /// <summary>An alpha below 1 makes the surface see-through.</summary>
    public Color Color { get; set; } = color;

    public ReliefTile? Relief { get; set; }

    /// <summary>A picture across the UV square, multiplied by the colour and not lit.</summary>
    public Sprite? Picture { get; set; }

    /// <summary>The strength of the sharp highlight, 0 to 1.</summary>
    public float Gloss { get; set; }

    /// <summary>The strength of the soft light along the outline, 0 to 1.</summary>
    public float Sheen { get; set; }

    /// <summary>How far the surface shows its own colour regardless of the light, 0 to 1.</summary>
    public float Glow { get; set; }

    /// <summary>The local direction from whose far end <see cref="ShaderProperty.ClipRate"/> cuts.</summary>
    public Vector3 ClipAxis { get; set; } = Vector3.UnitY;

    public bool IsTransparent => Color.A < 1 || Picture is not null;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._properties = new(_properties);
        return copy;
    }

    public bool Has(string property) => _properties.ContainsKey(property);

    public float GetFloat(string property) => GetVector(property).X;

    public Vector4 GetVector(string property) => _properties.GetValueOrDefault(property);

    public void SetFloat(string property, float value) => _properties[property] = new Vector4(value);

    public void SetVector(string property, Vector4 value) => _properties[property] = value;

    public void SetColor(string property, Color value)
    {
        _properties[property] = value.ToVector();
        if (property is ShaderProperty.BaseColor or ShaderProperty.LineColor)
            Color = value;
    }

    /// <summary>The plane beyond which a mesh of these bounds is cut away: local points with dot(p, xyz) above w.</summary>
    public bool TryGetClipPlane(Bounds bounds, out Vector4 plane)
    {
        if (GetFloat(ShaderProperty.UseMyClip) > 0 && Has(ShaderProperty.ClipObjNormal))
        {
            // The clip value always falls from the high end to the low; a backward normal mirrors it about the middle.
            var normal = GetVector(ShaderProperty.ClipObjNormal).AsVector3();
            plane = new Vector4(normal, GetFloat(ShaderProperty.Clip) + Vector3.Dot(bounds.Center, normal - Vector3.Abs(normal)));
            return true;
        }
        float rate = GetFloat(ShaderProperty.ClipRate);
        float reach = Vector3.Dot(bounds.Extents, Vector3.Abs(ClipAxis));
        plane = new Vector4(ClipAxis, rate >= 1 ? float.MinValue : Vector3.Dot(bounds.Center, ClipAxis) + reach * (1 - 2 * rate));
        return rate > 0;
    }
}
