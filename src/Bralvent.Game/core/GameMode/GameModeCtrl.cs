/*
 * Keeps the made modes and the current one together in a single Modes object. InitGameMode makes
 * and sets up a mode on the first request for it and after that only switches to it; the type and
 * the two flags are worked out from the current object on each read.
 */
namespace Bralvent.Core;

/// <summary>Holds the current game mode. A mode is made once and keeps its state while the other is played.</summary>
public static class GameModeCtrl
{
    public static IBaseGameMode? CurrentGameMode
    {
        get => Singleton.Of<Modes>().Current;
        set => Singleton.Of<Modes>().Current = value;
    }

    public static GameMode CurrentGameModeType => CurrentGameMode switch
    {
        NormalGameMode => GameMode.NormalGameMode,
        ChallengeMode => GameMode.ChallengeMode,
        _ => GameMode.Unknown,
    };

    public static bool IsNormal => CurrentGameMode is NormalGameMode;

    public static bool IsChallenge => CurrentGameMode is ChallengeMode;

    public static void InitGameMode(GameMode gameMode)
    {
        var dict = Singleton.Of<Modes>().Made;
        if (dict.TryGetValue(gameMode, out var known))
        {
            CurrentGameMode = known;
        }
        else if (gameMode is GameMode.NormalGameMode or GameMode.ChallengeMode)
        {
            IBaseGameMode mode = gameMode == GameMode.ChallengeMode ? new ChallengeMode() : new NormalGameMode();
            dict[gameMode] = mode;
            CurrentGameMode = mode;
            // Runs once the mode is current, so setup code that asks for the current mode gets
            // this one.
            CurrentGameMode.InitGameMode();
        }
    }

    public static void SetGameMode(IBaseGameMode mode) => CurrentGameMode = mode;

    /// <summary>
    /// The made modes stay, so a later InitGameMode resumes one with its level and boosters.
    /// </summary>
    public static void ResetGameMode() => CurrentGameMode = null;

    private sealed class Modes
    {
        public readonly Dictionary<GameMode, IBaseGameMode> Made = [];
        public IBaseGameMode? Current;
    }
}
