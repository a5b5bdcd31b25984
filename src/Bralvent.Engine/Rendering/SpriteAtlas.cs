namespace Bralvent.Engine;

/// <summary>The sprites of one resource folder, by name.</summary>
public sealed class SpriteAtlas(string folder)
{
    public Sprite? GetSprite(string name) => Resources.Load<Sprite>($"{folder}/{name}");
}
