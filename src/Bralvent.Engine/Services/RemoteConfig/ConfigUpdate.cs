namespace Bralvent.Engine;

/// <summary>News from the remote configuration: the keys that changed, or why it cannot tell.</summary>
public sealed record ConfigUpdate(IReadOnlyList<string> Keys, string? Error = null);
