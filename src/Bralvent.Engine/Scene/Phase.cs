namespace Bralvent.Engine;

/// <summary>The rounds in which the world calls its components.</summary>
internal enum Phase
{
    FirstFrame,
    FixedStep,
    Frame,
    LateFrame,
    Quit,
}
