namespace TovrinMiniGame;

/// <summary>What a publishing platform needs to know about this build.</summary>
public sealed class MiniGameConfig
{
    public const string Path = "MiniGameConfig";

    /// <summary>The online table that the values were taken from.</summary>
    public string gameConfigSheetId = "shtBralventMiniGameConfig01";
    public string buildName = "";
    public string appId = "";
    public string rewardId = "";
    public string interId = "";
    public string bannerId = "";
    public string platform = "";
    public string defineSymbols = "";
    public string shareTitle = "";
    public string shareImageUrl = "";
}
