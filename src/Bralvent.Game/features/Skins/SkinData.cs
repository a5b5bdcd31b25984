/*
 * Keeps the skins' states in one stored string, where the character at a skin's index is its
 * digit. The queries go through Read, which checks the string and, if needed, repairs and stores
 * it, so callers get one that names a usable skin. UnlockNailSkin writes a new selection; it
 * checks no price or level, which is left to the caller.
 */
namespace Bralvent.Features;

/// <summary>The skins' states, stored as one digit each.</summary>
public static class SkinData
{
    public const string NailSkinDataKey = "NailSkinDataKey";
    public const int Locked = 0;
    public const int Owned = 1;
    public const int InUse = 2;

    private const string Default = "200000000000";
    private const char OwnedDigit = '1';
    private const char InUseDigit = '2';

    public static readonly IReadOnlyList<int> NailSkinCoinNums = [0, 0, 0, 0, 100, 300];

    /// <summary>-1 when the store says nothing known about the skin.</summary>
    public static int GetNailSkinState(int skinIndex) =>
        Read().ElementAtOrDefault(skinIndex) - '0' is var state and >= Locked and <= InUse ? state : -1;

    public static int GetCurrentInUseNailSkinIndex() => Read().IndexOf(InUseDigit);

    /// <summary>Unlocks the skin and puts it to use.</summary>
    public static void UnlockNailSkin(int skinIndex) => Write(Selecting(Read(), skinIndex));

    /// <summary>
    /// A string of the right length keeps its owned skins when repaired: "010000000000" becomes
    /// "210000000000". One of any other length is replaced by Default, and what was owned is lost.
    /// </summary>
    private static string Read()
    {
        string states = MiniGameSolution.PlayerPrefs.GetString(NailSkinDataKey, Default);
        bool isComplete = states.Length == Default.Length;
        if (isComplete && states.IndexOf(InUseDigit) is >= 0 and var inUse && inUse < SkinStitches.Count)
            return states;
        Log.Error($"The stored skins \"{states}\" name none that can be used; the first is used instead.");
        return Write(isComplete ? Selecting(states, 0) : Default);
    }

    private static string Write(string states)
    {
        MiniGameSolution.PlayerPrefs.SetString(NailSkinDataKey, states);
        return states;
    }

    private static string Selecting(string states, int skinIndex)
    {
        // The old mark must go before the new one is set, or both would turn into owned. Skin 3 in
        // "200100000000" gives "100200000000". An index outside the string throws.
        char[] digits = states.Replace(InUseDigit, OwnedDigit).ToCharArray();
        digits[skinIndex] = InUseDigit;
        return new string(digits);
    }
}
