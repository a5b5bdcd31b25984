namespace Bralvent.Features;

/// <summary>What the showcase presents of each art piece.</summary>
public sealed class ArtDataConfig
{
    public List<ArtData> artDatas = [];

    public List<ArtData> GetArtDatas() => artDatas;

    /// <param name="displayName">Stands in when the name table has no row for the piece.</param>
    public sealed record ArtData(int id, string displayName, Sprite sprite)
    {
        public string description => ArtGoodsDataList.TextOf(ArtGoodsDataList.DescriptionsPath, id) ?? "";
    }
}
