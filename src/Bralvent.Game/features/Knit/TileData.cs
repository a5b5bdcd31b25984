namespace Bralvent.Features;

/// <summary>One stitch of a picture.</summary>
/// <param name="pos">Its column, and its row from the bottom.</param>
/// <param name="color">Its colour index, alone in the array.</param>
public sealed record TileData(int[] pos, int[] color);

public sealed record TileDataList(List<TileData> tiles);
