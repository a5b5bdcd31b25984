namespace Bralvent.Engine;

/// <summary>
/// A fault in a content file. The message says what is wrong; the resource store adds the file's name: that of the asset
/// being built, or the other file that the asset is made from when the fault lies there.
/// </summary>
public sealed class ContentException(string message, string? file = null) : Exception(message)
{
    /// <summary>
    /// The file at fault, relative to the content folder (with its extension where the store knows it), when it is not simply
    /// the path that was asked for.
    /// </summary>
    public string? File { get; init; } = file;

    /// <summary>Runs what makes an asset from another file, so that a fault of that file is put down to it.</summary>
    public static T In<T>(string file, Func<T> make)
    {
        try
        {
            return make();
        }
        catch (ContentException fault) when (fault.File is null)
        {
            throw new ContentException(fault.Message, file);
        }
    }
}
