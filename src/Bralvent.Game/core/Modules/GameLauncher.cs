namespace Bralvent.Core;

/// <summary>The boot object of a game that is built from modules, whose steps are left open for it.</summary>
/// <remarks>It need not ask for 60 frames a second: that is the only pace the runtime has.</remarks>
public sealed class GameLauncher : Component
{
    public void Loading() { }

    public void InitGame() { }

    public void LoadingCompleted(object? obj) { }

    protected override void OnCreated()
    {
        Owner.KeepAcrossScenes();
        InitManager().Forget();
    }

    /// <summary>Managers make themselves on first use, so none has to be started ahead.</summary>
    private static Task InitManager() => Task.CompletedTask;
}
