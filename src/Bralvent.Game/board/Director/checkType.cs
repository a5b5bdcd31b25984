namespace Bralvent.Board;

/// <summary>Where the player stands in relation to the next choke point.</summary>
public enum checkType
{
    normal,
    approaching,
    inCheckPoint,
}
