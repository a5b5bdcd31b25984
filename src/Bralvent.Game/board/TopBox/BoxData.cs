namespace Bralvent.Board;

/// <summary>One box of the level's plan.</summary>
public sealed class BoxData
{
    public const int StrandsPerBox = 3;

    /// <summary>The colour index.</summary>
    public int type = ColorIndex.None;
    public int NailNum = StrandsPerBox;

    /// <summary>Strands promised to the box before it exists; it arrives with them inside.</summary>
    public List<int> baseNailList = [];
}
