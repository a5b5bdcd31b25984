namespace Bralvent.Core;

/// <summary>The art album.</summary>
public sealed class ArtItemData
{
    public List<ArtCollectionItem> artCollectionItems = [];

    /// <summary>The pieces of the album whose pictures cannot be shown: they are neither listed nor counted, even when earned.</summary>
    public List<int> unshownIds = [];

    public int Count => artCollectionItems.Count;

    /// <summary>How many of the earned ids count towards the album.</summary>
    public int EarnedOf(IEnumerable<int> earned) => earned.Count(id => !unshownIds.Contains(id));

    public ArtCollectionItem this[int index] => artCollectionItems[index];

    public ArtCollectionItem? Find(Predicate<ArtCollectionItem> match) => artCollectionItems.Find(match);
}

/// <param name="graySprite">Shown until the piece is won.</param>
public sealed record ArtCollectionItem(int id, string name, Sprite targetSprite, Sprite graySprite);
