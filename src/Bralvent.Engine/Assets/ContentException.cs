namespace Bralvent.Engine;

/// <summary>A fault in a content file. The message says what is wrong; the resource store adds the file's name.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    /// <summary>The file at fault, relative to the content folder and with its extension, where it is not simply the path that
    /// was asked for.</summary>
    public string? File { get; init; }
}
