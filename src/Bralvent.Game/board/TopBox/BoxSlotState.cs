namespace Bralvent.Board;

/// <summary>The life of a box. Only an idle one takes strands.</summary>
public enum BoxSlotState
{
    None,
    MoveIn,
    MoveOut,
    Idle,
    Full,
    Packing,
    Packed,
}
