namespace Bralvent.Features;

/// <summary>A table with a text for each art piece.</summary>
public sealed class ArtGoodsDataList
{
    public const string NamesPath = "Data/Json/ArtData";
    public const string DescriptionsPath = "Data/Json/ArtDescriptions";

    public List<ArtGoodsData> list = [];

    /// <summary>A piece's text in the current language; null when the table or its row is missing.</summary>
    public static string? TextOf(string tablePath, int id) => Resources.Load<ArtGoodsDataList>(tablePath)?.FindData(id)?.LocalName;

    public ArtGoodsData? FindData(int id) => list.Find(row => row.ID == id);
}
