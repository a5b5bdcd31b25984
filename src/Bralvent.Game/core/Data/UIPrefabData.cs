namespace Bralvent.Core;

/// <summary>The panel table: an entry for every key that a panel can be opened by.</summary>
public sealed class UIPrefabData
{
    public string folderPath = "";
    public List<KeyValue> assetDatas = [];

    public bool IsPrefabFile(string path) => ResPath.IsTemplateFile(path);
}

public readonly record struct KeyValue(string key, string? value);
