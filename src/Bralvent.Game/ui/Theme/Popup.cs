namespace Bralvent.UI;

/// <summary>A pop-up's root and the backdrop that dims the scene behind it.</summary>
public sealed record Popup(SceneObject Root, Veil Backdrop);
