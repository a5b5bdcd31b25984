namespace Bralvent.UI;

/// <summary>An input field and the button that sends what was typed.</summary>
public sealed record Entry(SceneObject Root, InputField Field, Button Send);
