namespace Bralvent.Services;

/// <summary>The countdown under a house ad: the bar that runs out and the seconds left.</summary>
public sealed record AdCountdown(SceneObject Root, Image Bar, Label Seconds);
