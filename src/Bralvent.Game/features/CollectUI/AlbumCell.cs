namespace Bralvent.Features;

/// <summary>The parts of one goods' cell in the album, which the album fills as the cell scrolls into view.</summary>
public sealed class AlbumCell : Component
{
    public required Image picture { get; init; }
    public required Label numText { get; init; }

    /// <summary>A star for each degree of rarity, shown once the goods are owned.</summary>
    public required SceneObject starGroup { get; init; }

    public required Label nameText { get; init; }
}
