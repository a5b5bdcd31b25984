namespace Bralvent.Core;

/// <summary>The art album.</summary>
public sealed class ArtItemData
{
    public List<ArtCollectionItem> artCollectionItems = [];

    public int Count => artCollectionItems.Count;

    public ArtCollectionItem this[int index] => artCollectionItems[index];

    public ArtCollectionItem? Find(Predicate<ArtCollectionItem> match) => artCollectionItems.Find(match);
}

/// <param name="graySprite">Shown until the piece is won.</param>
public sealed record ArtCollectionItem(int id, string name, Sprite targetSprite, Sprite graySprite);
