namespace Bralvent.Engine;

/// <summary>One ad. Its revenue is in US dollars.</summary>
public sealed record AdInfo(string UnitId, AdFormat Format, string Network, string Placement, double Revenue);
