/*
 * Names the kinds of mode that GameModeCtrl tells apart, Unknown being neither.
 */
namespace Bralvent.Core;

public enum GameMode
{
    NormalGameMode = 0,
    ChallengeMode = 1,
    Unknown = 3,
}
