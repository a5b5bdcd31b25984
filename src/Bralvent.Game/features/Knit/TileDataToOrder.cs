namespace Bralvent.Features;

/// <summary>A picture's stitches and the order in which its colours are knitted.</summary>
/// <param name="TextAsset">The tile table: a JSON array of <see cref="TileData"/>.</param>
public sealed record TileDataToOrder(string? TextAsset, List<int> Order)
{
    /// <summary>The stitches colour by colour, each colour row by row from the top.</summary>
    public List<TileData> InKnitOrder()
    {
        if (TextAsset is null)
        {
            Log.Error("JSON 文件未分配！");
            return [];
        }
        var tiles = Json.Read<TileDataList>("{\"tiles\":" + TextAsset + "}").tiles;
        return [.. Order.SelectMany(color =>
            tiles.Where(tile => tile.color[0] == color).OrderByDescending(tile => tile.pos[1]).ThenBy(tile => tile.pos[0]))];
    }
}
