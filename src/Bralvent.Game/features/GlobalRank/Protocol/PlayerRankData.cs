using System.Diagnostics.CodeAnalysis;

namespace GlobalRank;

/// <summary>A page of a server board.</summary>
public sealed class PlayerRankData
{
    private const int RowsPerPage = 40;

    public SelfItem? selfItem;
    public SelfUserInfo? selfUserInfo;
    public int pageNum;
    public int totalNum;

    /// <summary>Best first. An empty page may arrive as null.</summary>
    [AllowNull]
    public List<PlayerRankItem> items
    {
        get;
        set => field = [.. (value ?? []).OfType<PlayerRankItem>()];
    } = [];

    /// <summary>The place of a row. A board made on the device has no page number and counts as the first page.</summary>
    public int PlaceOf(int index) => (Math.Max(pageNum, 1) - 1) * RowsPerPage + index + 1;

    /// <summary>Whether the board lacks something. Its age does not count here: the manager checks that when the window opens.</summary>
    public bool IsNeedUpdate() => items.Count == 0 || selfItem?.item is null || totalNum < 1;
}
