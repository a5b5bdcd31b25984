namespace Bralvent.Core;

/// <summary>Ticks for code that is no component. Subscriptions belong to the run, and outlast the manager that serves them.</summary>
public sealed class GameUpdateManager : ManagerBase<GameUpdateManager>
{
    /// <summary>Starts full, so that the first frame is a second's tick too.</summary>
    private float _updateInterval = 1;

    private static Chains Ticks => Singleton.Of<Chains>();

    public static void SubscribeFrameUpdate(Action action, bool isImmediately)
    {
        Ticks.EveryFrame = AtTheEnd(Ticks.EveryFrame, action);
        if (isImmediately)
            action();
    }

    public static void SubscribeSecondUpdate(Action action, bool returnImmediately)
    {
        Ticks.EverySecond = AtTheEnd(Ticks.EverySecond, action);
        if (returnImmediately)
            action();
    }

    public static void SubscribeFrameLateUpdate(Action action) => Ticks.EveryFrameLate = AtTheEnd(Ticks.EveryFrameLate, action);

    public static void UnSubscribeFrameUpdate(Action action) => Ticks.EveryFrame -= action;

    public static void UnSubscribeSecondUpdate(Action action) => Ticks.EverySecond -= action;

    public static void UnSubscribeFrameLateUpdate(Action action) => Ticks.EveryFrameLate -= action;

    public override Task Init() => Task.CompletedTask;

    protected override void OnFrame()
    {
        Ticks.EveryFrame?.Invoke();
        _updateInterval += Time.Delta;
        if (_updateInterval < 1)
            return;
        _updateInterval = 0;
        Ticks.EverySecond?.Invoke();
    }

    protected override void OnLateFrame() => Ticks.EveryFrameLate?.Invoke();

    /// <summary>The chain with the action once, at its end, so that no action is ever in a chain twice.</summary>
    private static Action AtTheEnd(Action? chain, Action action) => chain - action + action;

    private sealed class Chains
    {
        public Action? EveryFrame;
        public Action? EveryFrameLate;
        public Action? EverySecond;
    }
}
