namespace Bralvent.Features;

/// <summary>A leaderboard row's place: its medal, and the number shown where there is no medal.</summary>
public sealed record RankPlace(SceneObject Root, Image Medal, Label Number);
