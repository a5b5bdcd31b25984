using System.Text;
using System.Text.Unicode;

namespace Bralvent.Engine;

/// <summary>The text in the bytes of a file, read as the runtime reads a whole text file.</summary>
internal static class TextFile
{
    /// <summary>Decodes as <see cref="File.ReadAllText(string)"/>: by the byte order mark, else as UTF-8.</summary>
    public static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>The line, from 1, of the first bytes that are not UTF-8; null for UTF-8 text and text marked as UTF-16 or UTF-32.</summary>
    public static int? FirstLineNotUtf8(byte[] bytes)
    {
        if (bytes is [0xFE, 0xFF, ..] or [0xFF, 0xFE, ..] or [0, 0, 0xFE, 0xFF, ..] || Utf8.IsValid(bytes))
            return null;
        Utf8.ToUtf16(bytes, new char[bytes.Length], out int valid, out _, replaceInvalidSequences: false);
        return bytes.AsSpan(0, valid).Count((byte)'\n') + 1;
    }
}
