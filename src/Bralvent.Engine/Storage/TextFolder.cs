namespace Bralvent.Engine;

/// <summary>A folder of text files that tools read and write. No file name leads out of it, and every failure is logged.</summary>
public sealed class TextFolder(string path)
{
    public string Path { get; } = System.IO.Path.GetFullPath(path);

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public string? Read(string name)
    {
        string? text = null;
        Attempt(name, "read", file => text = File.Exists(file) ? File.ReadAllText(file) : null);
        return text;
    }

    /// <summary>Writes the whole text or leaves the file as it was. The folder is made when it is missing.</summary>
    public bool TryWrite(string name, string text) => Attempt(name, "write", file =>
    {
        string temporary = System.IO.Path.Combine(Directory.CreateDirectory(Path).FullName, System.IO.Path.GetRandomFileName());
        try
        {
            File.WriteAllText(temporary, text);
            File.Move(temporary, file, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    });

    private bool Attempt(string name, string verb, Action<string> operation)
    {
        if (name.Trim('.', ' ').Length == 0 || name.AsSpan().ContainsAny("/\\:\0"))
        {
            Log.Error($"\"{name}\" is not the name of a file in {Path}.");
            return false;
        }
        try
        {
            operation(System.IO.Path.Combine(Path, name));
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot {verb} {name} in {Path}: {fault.Message}");
            return false;
        }
    }
}
