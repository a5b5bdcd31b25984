namespace Bralvent.Engine;

/// <summary>The ground behind a camera's picture: a vertical gradient with a soft glow in the middle.</summary>
public sealed record Backdrop(Color Top, Color Bottom, Color Glow);
