namespace Bralvent.Features;

/// <summary>The parts of one goods' cell in the album, which the album fills as the cell scrolls into view.</summary>
public sealed class AlbumCell : Component
{
    public required Image picture;
    public required Label numText;

    /// <summary>A star for each degree of rarity, shown once the goods are owned.</summary>
    public required SceneObject starGroup;

    public required Label nameText;
}
