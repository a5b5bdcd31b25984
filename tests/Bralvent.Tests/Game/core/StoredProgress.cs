namespace Bralvent.Tests;

/// <summary>What the player record holds of the progress; a record, so that a failed comparison names each part.</summary>
internal readonly record struct StoredProgress(int Level, int LevelIndex, int Score, int RecordLevel, int WinningStreak, int ChallengeLevel)
{
    public static StoredProgress Of(PlayerData player) =>
        new(player.Level, player.LevelIndex, player.Score, player.recordLevel, player.WinningStreakCount, player.ChallengeLevel);
}
