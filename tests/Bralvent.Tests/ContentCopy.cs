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

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
