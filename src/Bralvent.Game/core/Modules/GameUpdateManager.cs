namespace Bralvent.Core;

/// <summary>Ticks for code that is no component. Subscriptions belong to the run, and outlast the manager that serves them.</summary>
public sealed class GameUpdateManager : ManagerBase<GameUpdateManager>
{
    /// <summary>Starts full, so that the first frame is a second's tick too.</summary>
    private float _updateInterval = 1;

    private static Chains Ticks => Singleton.Of<Chains>();

    public static void SubscribeFrameUpdate(Action action, bool isImmediately) => Subscribe(ref Ticks.EveryFrame, action, isImmediately);

    public static void SubscribeSecondUpdate(Action action, bool returnImmediately) =>
        Subscribe(ref Ticks.EverySecond, action, returnImmediately);

    public static void SubscribeFrameLateUpdate(Action action) => Subscribe(ref Ticks.EveryFrameLate, action, runsNow: false);

    public static void UnSubscribeFrameUpdate(Action action) => Ticks.EveryFrame -= action;

    public static void UnSubscribeSecondUpdate(Action action) => Ticks.EverySecond -= action;

    public static void UnSubscribeFrameLateUpdate(Action action) => Ticks.EveryFrameLate -= action;

    public override Task Init() => Task.CompletedTask;

    protected override void OnFrame()
    {
        Ticks.EveryFrame?.Invoke();
        if ((_updateInterval += Time.Delta) < 1)
            return;
        _updateInterval = 0;
        Ticks.EverySecond?.Invoke();
    }

    protected override void OnLateFrame() => Ticks.EveryFrameLate?.Invoke();

    private static void Subscribe(ref Action? chain, Action action, bool runsNow)
    {
        chain = chain - action + action;
        if (runsNow)
            action();
    }

    private sealed class Chains
    {
        public Action? EveryFrame;
        public Action? EveryFrameLate;
        public Action? EverySecond;
    }
}
