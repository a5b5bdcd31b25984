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

    /// <summary>The pictures that could be read, in knitting order: those that can be shown.</summary>
    public List<KnitItemData> ItemDatas { get; } = [];

    /// <summary>
    /// Each listed picture by its place in the list, null where its file is broken. The stored progress counts places in this
    /// list, as shipped, so that a broken picture leaves a hole at its own place and moves none of the others.
    /// </summary>
    private readonly List<KnitItemData?> _places = [];

    /// <summary>The names of the listed pictures, which give the art ids even of those that could not be read.</summary>
    private string[] _names = [];

    public int Places => _places.Count;

    /// <summary>The stitches that one win knits.</summary>
    public int Share => TileSize.x * TileSize.y / CompletedNeedLevel;

    /// <summary>The place of stitch (0, 0), from the picture's middle.</summary>
    public Vector2 Origin => -new Vector2(TileSize.x - 1, TileSize.y - 1) * TileOffset / 2;

    /// <summary>
    /// Reads the list of pictures. A broken picture, which the store reports, keeps its place but is left out of what is shown,
    /// so that the others can still be knitted; a picture listed twice, or two that share an id and so the art piece that they
    /// earn, refuse the list.
    /// </summary>
    public static KnitConfig? Load()
    {
        if (Resources.Store.ReadRecord<Listing>(ResourcePath) is not { } listing)
            return null;
        if (listing.CompletedNeedLevel is < 1 or > MostWins)
        {
            throw new ContentException($"CompletedNeedLevel: expected 1 to {MostWins}, so that each win knits a stitch or more, "
                + $"found {listing.CompletedNeedLevel}.");
        }
        if (listing.pictures.Length == 0)
            throw new ContentException("pictures: expected at least one.");
        if (RepeatedPicture(listing.pictures) is { } repeated)
            throw new ContentException(repeated);
        var config = new KnitConfig
        {
            TileSize = (KnitPattern.Side, KnitPattern.Side),
            TileOffset = new Vector2(Stitches.Pitch),
            CompletedNeedLevel = listing.CompletedNeedLevel,
            _names = listing.pictures,
        };
        foreach (string name in listing.pictures)
            config.Add(name, Resources.Load<KnitPattern>(KnitPattern.Folder + name));
        return config;
    }

    /// <summary>The picture at a place of the list; null where its file is broken.</summary>
    public KnitItemData? At(int place) => _places[place];

    /// <summary>The id of the art piece that the picture at a place earns, whether or not its file could be read.</summary>
    public int? IdAt(int place) => KnitItemData.TryIdOf(_names[place], out int id) ? id : null;

    /// <summary>The art ids of the listed pictures that cannot be shown.</summary>
    public IEnumerable<int> UnshownIds() =>
        Enumerable.Range(0, Places).Where(place => At(place) is null).Select(IdAt).OfType<int>();

    /// <summary>A whole picture as one sprite, with the stitch that is chosen for each place.</summary>
    public Sprite Draw(string name, IEnumerable<TileData> tiles, Func<IndexToSprite, Sprite> stitch) =>
        Mosaic(name, tiles.Select(tile => (stitch(YarnOf(tile)), tile)));

    /// <summary>The grid with one stitch at every place, top row first, which needs no picture that could be read.</summary>
    public Sprite Blank(Sprite stitch) => Mosaic("Blank", Enumerable.Range(0, TileSize.y).Reverse()
        .SelectMany(y => Enumerable.Range(0, TileSize.x).Select(x => (stitch, new TileData([x, y], [0])))));

    public IndexToSprite YarnOf(TileData tile) => IndexToSprites.Single(yarn => yarn.Index == tile.color[0]);

    public Vector2 OffsetOf(TileData tile) => TileOffset * new Vector2(tile.pos[0], tile.pos[1]);

    private Sprite Mosaic(string name, IEnumerable<(Sprite Stitch, TileData Tile)> stitches) => new MosaicSprite(
        name, Stitches.Size - 2 * Origin, [.. stitches.Select(laid => new MosaicSprite.Piece(laid.Stitch, Origin + OffsetOf(laid.Tile)))]);

    private void Add(string name, KnitPattern? pattern)
    {
        if (pattern is null)
        {
            _places.Add(null);
            return;
        }
        var tiles = pattern.Tiles(IndexOf);
        var order = new TileDataToOrder(Json.Write(tiles), [.. pattern.yarns.Values.Select(IndexOf).Distinct()]);
        var picture = new KnitItemData(Draw(name, tiles, yarn => yarn.Sprite), pattern.nickName, order);
        ItemDatas.Add(picture);
        _places.Add(picture);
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
                : $"pictures[{index}]: \"{name}\" has the id {id} of \"{named[id]}\", "
                    + "and a picture's id names the art piece that it earns.";
        }
        return null;
    }

    private sealed record Listing(int CompletedNeedLevel)
    {
        public required string[] pictures { get; init; }
    }
}
