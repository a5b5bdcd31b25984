namespace DRAVY;

/// <summary>A row of the province board.</summary>
public sealed class ProvinceData
{
    public int id;

    /// <summary>The id plus 1.</summary>
    public short province;
    public int score;
}
