namespace Bralvent.Engine;

/// <summary>The kinds of buzz that the game asks for.</summary>
public enum HapticKind
{
    Selection,
    MediumImpact,
    HeavyImpact,
    Success,
}

/// <summary>Where a request to vibrate ends. A desktop has no motor, so the desktop host does not listen.</summary>
public sealed class Haptics
{
    public event Action<HapticKind>? Played;

    public static void Play(HapticKind kind) => Runtime.Current.Haptics.Played?.Invoke(kind);
}
