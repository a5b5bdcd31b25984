namespace Bralvent.Features;

/// <summary>A knitting picture.</summary>
/// <param name="tex">The finished picture, whose name begins with the id.</param>
public sealed record KnitItemData(Sprite tex, string nickName, TileDataToOrder tileDataToOrder)
{
    /// <summary>Also the id of the art piece that the picture earns.</summary>
    public int id { get; } = IdOf(tex.Name);

    public static int IdOf(string name) =>
        TryIdOf(name, out int id) ? id : throw new ContentException("The name must begin with the picture's id.");

    public static bool TryIdOf(string name, out int id) => int.TryParse(name.Split('_')[0], out id);
}
