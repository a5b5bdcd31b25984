namespace Bralvent.Core;

/// <summary>The sound effects. Each is the clip of its name in "content/Audio".</summary>
public enum SFX
{
    laser,
    coin,
    hit,
    scream,
    ButtonClick,
    Click,
    LineMove,
    PutDownBox,
    MoveBox,
    GrabDown,
    GrabMoving,
    GetReward,
    InsertCoins,
    GamePass,
    GameFail,
    CelebartePassAllLevels,
}
