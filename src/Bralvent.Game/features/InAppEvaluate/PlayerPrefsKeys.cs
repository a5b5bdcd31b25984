namespace InAppRate;

public static class PlayerPrefsKeys
{
    /// <summary>1 once the player has rated.</summary>
    public const string InAppRate = "InAppRate";

    /// <summary>When the player was last asked.</summary>
    public const string InAppRateTime = "InAppRateTime";
}
