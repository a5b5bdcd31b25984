namespace TovrinMiniGame;

/// <summary>Vibrates through single haptics, which can neither form a pattern nor be stopped.</summary>
public sealed class EngineVibrate : IVibrate
{
    public void Trigger(int level) => Singleton.Of<HapticTrigger>().Trigger(level switch
    {
        0 => HapticKind.Selection,
        1 => HapticKind.MediumImpact,
        2 => HapticKind.HeavyImpact,
        _ => HapticKind.Success,
    });

    public void Trigger(long[] pattern, int repeat) { }

    public void Stop() { }
}
