namespace Bralvent.Core;

/// <summary>Starts the scene of a game, and returns from it to the launcher's menu.</summary>
public sealed class GlobalGameLauncher : Component
{
    public static GlobalGameLauncher Instance => Singleton.FindOrCreate<GlobalGameLauncher>(nameof(GlobalGameLauncher));

    public void LaunchGame(string sceneName, bool isAsync)
    {
        if (isAsync)
            SceneLoader.LoadInBackground(sceneName);
        else
            SceneLoader.Load(sceneName);
    }

    public void CloseGame(bool isManualGC)
    {
        if (isManualGC)
            GC.Collect();
        Tween.KillAll();
        SceneLoader.Load(SceneNameDefine.MainScene);
    }
}
