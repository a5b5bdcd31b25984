using System.Text.Json;

namespace Bralvent.Engine;

/// <summary>The key-value store behind "prefs.json". A change reaches the disk by itself within a second.</summary>
public sealed class Preferences : IDisposable
{
    public const string FileName = "prefs.json";
    public const string BackupName = FileName + ".bak";

    private readonly Lock _gate = new();
    private readonly PlayerFolder _folder;
    private readonly DeferredWriter _writer;
    private readonly Dictionary<string, object> _values;
    private string? _lastGoodText;
    private volatile string? _fault;

    internal Preferences(PlayerFolder folder)
    {
        _folder = folder;
        _writer = new DeferredWriter(Write);
        _values = Read(FileName) ?? Read(BackupName) ?? [];
    }

    public static Preferences Current => Runtime.Current.Preferences;

    /// <summary>Why the latest write failed, while changes do not reach the disk, which is tried again every few seconds; null while
    /// they do.</summary>
    public string? Fault => _fault;

    public int GetInt(string key, int fallback = 0) => Get(key) is double number && double.IsInteger(number)
        && number is >= int.MinValue and <= int.MaxValue ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) => Get(key) is double number ? (float)number : fallback;

    public string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0d);

    public void SetString(string key, string value) => Set(key, value);

    public bool HasKey(string key) => Get(key) is not null;

    public void DeleteKey(string key) => Change(() => _values.Remove(key));

    public void DeleteAll() => Change(_values.Clear);

    /// <summary>Writes now instead of in a moment. Blocks until the disk has it.</summary>
    public void Save() => _writer.Flush();

    public void Dispose() => _writer.Dispose();

    private object? Get(string key)
    {
        lock (_gate)
            return _values.GetValueOrDefault(key);
    }

    private void Set(string key, object value)
    {
        if (!value.Equals(Get(key)))
            Change(() => _values[key] = value);
    }

    private void Change(Action change)
    {
        lock (_gate)
            change();
        _writer.Request();
    }

    private Dictionary<string, object>? Read(string name)
    {
        if (!File.Exists(_folder.PathOf(name)))
            return null;
        string text = _folder.ReadText(name) ?? "";
        if (!Json.TryRead(text, out Dictionary<string, JsonElement>? entries, out string fault))
        {
            Log.Error($"{name} is unreadable and was set aside as {_folder.SetAside(name)}: {fault}");
            return null;
        }
        _lastGoodText = text;
        return entries.Select(entry => (entry.Key, Value: ValueOf(entry.Value))).Where(entry => entry.Value is not null)
            .ToDictionary(entry => entry.Key, entry => entry.Value!);
    }

    /// <summary>A text or a number; null for any other value, and for a number beyond a double, which could not be written back.</summary>
    private static object? ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.TryGetDouble(out double number) && double.IsFinite(number) => number,
        _ => null,
    };

    /// <summary>Writes the file, then the one before it as the backup; false when the file could not be written.</summary>
    private bool Write()
    {
        string text;
        lock (_gate)
            text = Json.Write(_values, indented: true);
        if (_folder.Replace(FileName, text) is { } fault)
        {
            _fault = fault.Message;
            return false;
        }
        _folder.WriteText(BackupName, _lastGoodText ?? text);
        _lastGoodText = text;
        _fault = null;
        return true;
    }
}
