namespace Bralvent.Engine;

/// <summary>Many small sprites, each at its native size, drawn as one picture.</summary>
public sealed class MosaicSprite(string name, Vector2 size, IReadOnlyList<MosaicSprite.Piece> pieces) : Sprite(name, size)
{
    public IReadOnlyList<Piece> Pieces { get; } = pieces;

    /// <param name="Center">From the picture's middle, y up.</param>
    public readonly record struct Piece(Sprite Sprite, Vector2 Center);
}
