namespace Bralvent.Features;

/// <summary>The knitting pictures in order, with the grid and the stitches that they share.</summary>
public sealed class KnitConfig
{
    public const string ResourcePath = "Data/KnitConfig";

    /// <summary>The most wins that a picture may take: each must knit a stitch or more, or the panel stays empty for good.</summary>
    private const int MostWins = KnitPattern.Side * KnitPattern.Side;

    public (int x, int y) TileSize;

    /// <summary>The distance between the middles of neighbouring stitches.</summary>
    public Vector2 TileOffset;

    /// <summary>The wins that knit one whole picture.</summary>
    public int CompletedNeedLevel;

    public List<IndexToSprite> IndexToSprites { get; } = [];

    public List<KnitItemData> ItemDatas { get; } = [];

    /// <summary>The stitches that one win knits.</summary>
    public int Share => TileSize.x * TileSize.y / CompletedNeedLevel;

    /// <summary>The place of stitch (0, 0), from the picture's middle.</summary>
    public Vector2 Origin => -new Vector2(TileSize.x - 1, TileSize.y - 1) * TileOffset / 2;

    /// <summary>
    /// Reads the list of pictures. A broken picture is reported and left out, so that the others can still be knitted; a
    /// picture listed twice, or two that share an id and so the art piece that they earn, refuse the list.
    /// </summary>
    public static KnitConfig? Load()
    {
        if (Resources.Store.ReadRecord<Listing>(ResourcePath) is not { } listing)
            return null;
        if (listing.CompletedNeedLevel is < 1 or > MostWins)
            throw new ContentException($"CompletedNeedLevel: expected 1 to {MostWins}, so that each win knits a stitch or more, found {listing.CompletedNeedLevel}.");
        if (RepeatedPicture(listing.pictures) is { } repeated)
            throw new ContentException(repeated);
        var config = new KnitConfig
        {
            TileSize = (KnitPattern.Side, KnitPattern.Side),
            TileOffset = new Vector2(Stitches.Pitch),
            CompletedNeedLevel = listing.CompletedNeedLevel,
        };
        foreach (string name in listing.pictures)
        {
            if (Resources.Load<KnitPattern>(KnitPattern.Folder + name) is { } pattern)
                config.Add(name, pattern);
        }
        return config.ItemDatas.Count > 0 ? config : throw new ContentException("pictures: expected at least one.");
    }

    /// <summary>A whole picture as one sprite, with the stitch that is chosen for each place.</summary>
    public Sprite Draw(string name, IEnumerable<TileData> tiles, Func<IndexToSprite, Sprite> stitch) => new MosaicSprite(
        name, Stitches.Size - 2 * Origin, [.. tiles.Select(tile => new MosaicSprite.Piece(stitch(YarnOf(tile)), Origin + OffsetOf(tile)))]);

    public IndexToSprite YarnOf(TileData tile) => IndexToSprites.Single(yarn => yarn.Index == tile.color[0]);

    public Vector2 OffsetOf(TileData tile) => TileOffset * new Vector2(tile.pos[0], tile.pos[1]);

    private void Add(string name, KnitPattern pattern)
    {
        var tiles = pattern.Tiles(IndexOf);
        var order = new TileDataToOrder(Json.Write(tiles), [.. pattern.yarns.Values.Select(IndexOf).Distinct()]);
        ItemDatas.Add(new KnitItemData(Draw(name, tiles, yarn => yarn.Sprite), pattern.nickName, order));
    }

    private int IndexOf(Color color)
    {
        if (!IndexToSprites.Exists(yarn => yarn.LineColor == color))
            IndexToSprites.Add(new IndexToSprite(IndexToSprites.Count, Stitches.Of(color), color));
        return IndexToSprites.FindIndex(yarn => yarn.LineColor == color);
    }

    private static string? RepeatedPicture(string[] pictures)
    {
        var named = new Dictionary<int, string>();
        foreach (var (index, name) in pictures.Index())
        {
            if (!KnitItemData.TryIdOf(name, out int id) || named.TryAdd(id, name))
                continue;
            return named[id] == name ? $"pictures[{index}]: \"{name}\" is listed twice."
                : $"pictures[{index}]: \"{name}\" has the id {id} of \"{named[id]}\", and a picture's id names the art piece that it earns.";
        }
        return null;
    }

    private sealed record Listing(int CompletedNeedLevel)
    {
        public required string[] pictures { get; init; }
    }
}
