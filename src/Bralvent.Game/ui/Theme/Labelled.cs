namespace Bralvent.UI;

/// <summary>A part and the label it carries, such as a button and its caption.</summary>
public sealed record Labelled(SceneObject Root, Label Label);
