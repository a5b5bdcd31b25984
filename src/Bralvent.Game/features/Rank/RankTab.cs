namespace Bralvent.Features;

/// <summary>A leaderboard tab's face, with its chosen look and its caption.</summary>
public sealed record RankTab(SceneObject Root, SceneObject On, SceneObject Label);
