namespace Bralvent.Tests;

/// <summary>A copy of the shipped content in a folder of its own, for a test to break; it goes when disposed.</summary>
internal sealed class ContentCopy : IDisposable
{
    public static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content");

    public ContentCopy()
    {
        foreach (string file in Directory.EnumerateFiles(Shipped, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(Folder, Path.GetRelativePath(Shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("bralvent-content-").FullName;

    /// <summary>Rewrites the JSON file of a resource path; an edit that changes nothing fails, so that no test runs on content it
    /// meant to break.</summary>
    public void Edit(string path, Func<string, string> change)
    {
        string file = Path.Combine(Folder, path + ".json");
        string text = File.ReadAllText(file);
        string changed = change(text);
        if (changed == text)
            throw new InvalidOperationException($"The edit left {path} as it was.");
        File.WriteAllText(file, changed);
    }

    public void Delete(string path) => File.Delete(Path.Combine(Folder, path + ".json"));

    /// <summary>Harms a file of the copy, named with its extension, of any kind.</summary>
    public void Break(string file, Damage damage) => Harm(Path.Combine(Folder, file), damage);

    /// <summary>Harms a file at a path, of any kind.</summary>
    public static void Harm(string path, Damage damage)
    {
        string text = File.ReadAllText(path);
        if (damage is Damage.LinkToItself or Damage.Folder)
            File.Delete(path);
        switch (damage)
        {
            case Damage.Empty: File.WriteAllText(path, ""); break;
            case Damage.CutShort: File.WriteAllText(path, text[..(text.Length / 2)]); break;
            case Damage.Garbled: File.WriteAllText(path, "PK\u0003\u0004 not what it seems"); break;
            case Damage.LinkToItself: File.CreateSymbolicLink(path, path); break;
            case Damage.Folder: Directory.CreateDirectory(path); break;
        }
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
