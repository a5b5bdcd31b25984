namespace Bralvent.UI;

/// <summary>The drawings of "content/Art". Those named "Icon…" are white glyphs, to be tinted or set on a button.</summary>
public static class Art
{
    public const string Folder = "Art/";

    /// <summary>Null when the drawing is missing or broken, which the log names once: a screen is built without it.</summary>
    public static Sprite? Get(string name) => Resources.Load<Sprite>(Folder + name);

    /// <summary>Reads a drawing of the folder; one that is not there is named as a broken one is.</summary>
    /// <exception cref="ContentException">The drawing is missing or broken.</exception>
    public static Sprite Read(ResourceStore store, string name) => store.ReadDrawing(Folder + name)
        ?? throw new ContentException("There is no such file.") { File = Folder + name + VectorSprite.Extension };
}
