namespace Bralvent.UI;

/// <summary>The lobby's way into the next level, with the label of the player's record on it and of the winning streak above it.</summary>
public sealed record StartButton(SceneObject Root, Label Record, Label Streak);
