namespace TovrinMiniGame;

/// <summary>The services of a publishing platform other than ads. What a platform does not offer does nothing and never calls
/// back.</summary>
public interface IMiniGameUtilities
{
    bool IsRecordingEnable { get; set; }

    bool IsRecording { get; set; }

    float RecordTimer { get; }

    string? RecordTimerStrFormat { get; }

    bool IsSlideBarEnable { get; set; }

    ICustomPlayerPrefs PlayerPrefs { get; set; }

    IVibrate Vibrate { get; set; }

    MiniShareApp GetMiniShareApp();

    void UpdateShareInfos(string title, string imageUrl) { }

    void Share() { }

    void StartRecording(bool autoShareWhenRecordingEnd, Action? shareCompleteCallback) { }

    void StopRecording(Action? onRecordSuccess, Action? onRecordFail) { }

    void ShareRecording() { }

    void EnterSlideBar() { }

    void CreateShortcut() { }

    void OnShow(Action<object>? onShow) { }

    void OnHide(Action<object>? onHide) { }

    void OnShare(Action? onShare) { }

    void GetAbTestKeyValue(string key, Action<int>? callBack) { }

    void ReportEvent(string eventId, object? data) { }
}
