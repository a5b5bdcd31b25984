namespace TovrinMiniGame;

/// <summary>Sharing with nobody, which always works.</summary>
public sealed class NoAdShareHandle : IShareHandle
{
    public void Share(V2ShareInfo shareInfo, Action? success, Action? failAction)
    {
        MiniGameSolution.DebugLog("分享成功");
        success?.Invoke();
    }
}
