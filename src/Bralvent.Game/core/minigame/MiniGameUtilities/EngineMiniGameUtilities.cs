namespace Bralvent.Core;

/// <summary>The utilities that the game runs with; sharing and reporting only reach the log.</summary>
public sealed class EngineMiniGameUtilities : LocalUtilities, IMiniGameUtilities
{
    public string? RecordTimerStrFormat => "";

    public void Share() => Log.Info("执行分享");

    public void OnShare(Action? onShare) => onShare?.Invoke();

    public void ReportEvent(string eventId, object? data) => Log.Info($"上报信息:事件{eventId} ,内容 {Json.Write(data)}");
}
