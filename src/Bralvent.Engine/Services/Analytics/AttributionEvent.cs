namespace Bralvent.Engine;

/// <summary>A milestone, with the token by which the service account knows it.</summary>
public sealed record AttributionEvent(string Name, string Token);
