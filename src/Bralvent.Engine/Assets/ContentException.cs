namespace Bralvent.Engine;

/// <summary>A fault in a content file. The message says what is wrong; the resource store adds the file's name.</summary>
public sealed class ContentException(string message) : Exception(message);
