namespace Bralvent.Checks;

/// <summary>Something of a figure that hangs in the air, and from when.</summary>
/// <param name="Thing">A piece, a coin or a decoration, by name, or the pieces of a cluster.</param>
/// <param name="When">The first moment at which it does, as the player would bring it about.</param>
public sealed record Stranding(string Thing, string When)
{
    /// <summary>The pieces taken by that moment, by name.</summary>
    public IReadOnlyCollection<string> Taken { get; init; } = [];

    public override string ToString() => $"{Thing}: {When}";
}
