namespace Bralvent.Levels;

/// <summary>Whether a bridge level may use a colour.</summary>
public sealed class ColorNum : ICopiedWithOwner
{
    public ColorPool.ColorType colorType;
    public bool isEnable = true;

    /// <summary>An enabled entry for every colour.</summary>
    public static ColorNum[] All() => Array.ConvertAll(Enum.GetValues<ColorPool.ColorType>(), type => new ColorNum { colorType = type });

    public static IEnumerable<int> Enabled(ColorNum[] entries) =>
        entries.Where(entry => entry.isEnable).Select(entry => (int)entry.colorType);
}
