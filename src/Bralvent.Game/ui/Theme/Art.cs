namespace Bralvent.UI;

/// <summary>The drawings of "content/Art". Those named "Icon…" are white glyphs, to be tinted or set on a button.</summary>
public static class Art
{
    public static Sprite Get(string name) => Resources.Require<Sprite>($"Art/{name}");
}
