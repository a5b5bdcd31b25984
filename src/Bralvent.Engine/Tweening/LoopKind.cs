namespace Bralvent.Engine;

public enum LoopKind
{
    /// <summary>Every round starts from the beginning.</summary>
    Restart,

    /// <summary>Every second round runs backwards.</summary>
    Yoyo,

    /// <summary>Every round carries on from where the last one ended.</summary>
    Incremental,
}
