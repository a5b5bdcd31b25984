namespace DRAVY;

/// <summary>Who is giving feedback.</summary>
public readonly record struct GameInfo(string gameName, string openId);
