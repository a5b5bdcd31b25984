namespace Bralvent.Engine;

/// <summary>Frame time and the device's clock.</summary>
public static class Time
{
    /// <summary>Seconds covered by the running step: the fixed step inside a fixed-step callback, else the frame's.</summary>
    public static float Delta => Runtime.Current.Clock is { InFixedStep: true } clock ? clock.FixedStep : Runtime.StepSeconds;

    /// <summary>Seconds of frame time since the run started.</summary>
    public static float Now => (float)Runtime.Current.Clock.Now;

    public static long Frame => Runtime.Current.Clock.Frame;

    public static float FixedStep
    {
        get => Runtime.Current.Clock.FixedStep;
        set => Runtime.Current.Clock.FixedStep = value;
    }

    /// <summary>The local date and time.</summary>
    public static DateTime DeviceNow => Runtime.Current.Options.Clock.GetLocalNow().DateTime;

    public static DateTime DeviceUtcNow => Runtime.Current.Options.Clock.GetUtcNow().UtcDateTime;

    /// <summary>Calls back after a delay, whatever happens to the caller's object, unless the scene is gone by then.</summary>
    public static void After(float seconds, Action callback) => Runtime.Current.Scheduler.Add(Wait.Seconds(seconds), callback);
}
