namespace Bralvent.Engine;

/// <summary>The seven kinds of buzz that a device knows, by their numbers; the game asks for four of them.</summary>
public enum HapticKind
{
    Selection,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    Success,
    Warning,
    Failure,
}

/// <summary>Where a request to vibrate ends. A desktop has no motor, so the desktop host does not listen.</summary>
public sealed class Haptics
{
    public event Action<HapticKind>? Played;

    public static void Play(HapticKind kind) => Runtime.Current.Haptics.Played?.Invoke(kind);
}
