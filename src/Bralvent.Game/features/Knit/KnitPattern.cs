namespace Bralvent.Features;

/// <summary>A picture as it is written in "content/Picture": a character for each stitch.</summary>
public sealed class KnitPattern
{
    public const string Folder = "Picture/";

    /// <summary>The stitches across a picture, and down it.</summary>
    public const int Side = 30;

    public string nickName = "";

    /// <summary>The colour of each character, in knitting order.</summary>
    public required OrderedDictionary<char, Color> yarns;

    /// <summary>From the top.</summary>
    public required string[] rows;

    public static KnitPattern Load(string name)
    {
        KnitItemData.IdOf(name);
        var pattern = Resources.Store.ReadRecord<KnitPattern>(Folder + name) ?? throw new ContentException("There is no such file.");
        if (pattern.rows.Length != Side)
            throw new ContentException($"rows: expected {Side}, found {pattern.rows.Length}.");
        foreach (var (index, row) in pattern.rows.Index())
        {
            if (row?.Length != Side || !row.All(pattern.yarns.ContainsKey))
                throw new ContentException($"rows[{index}]: expected {Side} characters, each one of the yarns.");
        }
        return pattern;
    }

    public List<TileData> Tiles(Func<Color, int> indexOf) =>
        [.. rows.SelectMany((row, down) => row.Select((yarn, x) => new TileData([x, Side - 1 - down], [indexOf(yarns[yarn])])))];
}
