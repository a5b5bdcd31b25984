namespace Bralvent.Core;

/// <summary>Pairs of materials that are too alike to share a level.</summary>
public sealed class MaterialExcludeConfig
{
    public List<ExcludeMat> excludeMats = [];

    private Dictionary<string, string>? _excludeMatDict;

    /// <summary>The name of every material in any pair, under itself.</summary>
    public Dictionary<string, string> GetExcludeMatDict() => _excludeMatDict ??= excludeMats
        .SelectMany(pair => new[] { pair.mat1?.Name, pair.mat2?.Name })
        .OfType<string>()
        .Distinct()
        .ToDictionary(name => name);
}

public readonly record struct ExcludeMat(Material? mat1, Material? mat2);
