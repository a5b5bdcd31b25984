namespace Bralvent.Tools;

/// <summary>Does for a side scene the little of the boot object's work that it needs: the adapter, and the player record.</summary>
public sealed class StandaloneBoot : Component
{
    /// <summary>To be listed first in its scene.</summary>
    public static SceneObject Build() => new(nameof(StandaloneBoot), new StandaloneBoot());

    protected override void OnCreated()
    {
        if (!MiniGameSolution.Initialized)
            MiniGameSolution.Instance.Init(null);
        if (!GlobalData.Instance.isInit)
            GlobalData.Instance.Init();
    }

    protected override void OnFrame() => GlobalData.Update();

    protected override void OnQuit() => GlobalData.Update();
}
