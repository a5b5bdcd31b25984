namespace Bralvent.Checks;

/// <summary>Something of a figure that hangs in the air, and from when.</summary>
/// <param name="Thing">A piece, a coin or a decoration, by name.</param>
/// <param name="When">The first moment at which it does, as the player would bring it about.</param>
public sealed record Stranding(string Thing, string When)
{
    public override string ToString() => $"{Thing}: {When}";
}
