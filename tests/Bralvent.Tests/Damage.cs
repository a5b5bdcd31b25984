namespace Bralvent.Tests;

/// <summary>The shapes in which a content file comes to harm.</summary>
public enum Damage
{
    Empty,

    /// <summary>Only its first half is left.</summary>
    CutShort,

    /// <summary>Text of another kind entirely.</summary>
    Garbled,

    /// <summary>A symbolic link to itself, which no read gets through.</summary>
    LinkToItself,

    /// <summary>An empty folder of its name.</summary>
    Folder,
}
