using System.Text.Json.Serialization;

namespace Bralvent.Core;

/// <summary>The panel table: an entry for every key that a panel can be opened by.</summary>
public sealed class UIPrefabData
{
    public string folderPath = "";
    public List<KeyValue> assetDatas = [];

    /// <summary>
    /// Reads the table strictly, and refuses one that does not list each key of <see cref="UIAssetStr"/> exactly once: the
    /// code opens its panels by those keys, so a key that is missing or named twice stalls the start or leaves a button dead,
    /// and one of any other name opens nothing.
    /// </summary>
    /// <exception cref="ContentException">Names the field that is wrong.</exception>
    public static UIPrefabData? Read(string path)
    {
        if (Resources.Store.ReadRecord<UIPrefabData>(path) is not { } table)
            return null;
        return table.Faults().FirstOrDefault() is { } fault ? throw new ContentException(fault) : table;
    }

    public bool IsPrefabFile(string path) => ResPath.IsTemplateFile(path);

    private IEnumerable<string> Faults()
    {
        var listed = new HashSet<string>();
        foreach (var (index, entry) in assetDatas.Index())
        {
            if (!UIAssetStr.Keys.Contains(entry.key))
                yield return $"assetDatas[{index}].key: \"{entry.key}\" is no panel's key.";
            else if (!listed.Add(entry.key))
                yield return $"assetDatas[{index}].key: \"{entry.key}\" is listed twice.";
        }
        foreach (string key in UIAssetStr.Keys.Where(key => !listed.Contains(key)))
            yield return $"assetDatas: \"{key}\" is missing.";
    }
}

/// <param name="value">Carried, and not read.</param>
[method: JsonConstructor]
public readonly record struct KeyValue(string key, string? value = null);
