namespace Bralvent.Features;

/// <summary>The skins' states, stored as one character each.</summary>
public static class SkinData
{
    private const string Key = "NailSkinDataKey";
    private const string Default = "200000000000";
    private const char InUse = '2';

    public static int GetCurrentInUseNailSkinIndex() => MiniGameSolution.PlayerPrefs.GetString(Key, Default).IndexOf(InUse);
}
