/*
 * Runs one button through three states: start a recording, stop it, or share a finished one. A
 * click acts on the state, and Refresh, polled twice a second, redraws the button from the
 * platform's recorder and two flags. A recording that passes the longest time is stopped by the
 * poll itself and kept for sharing, whereas one stopped by a click is shared at once.
 */
namespace TovrinMiniGame;

/// <summary>Starts, stops and shares a recording of the screen.</summary>
public sealed partial class RecordingBtn : PlatformButton
{
    private const string StopRecordingStr = "停止录屏\n{0}";
    private const string StartRecordingStr = "开始录屏";
    private const string ShareRecordingStr = "分享录屏";
    private const float ShortestSeconds = 3;
    private const float LongestSeconds = 290;

    private Label _text = null!;

    private bool _isWaitingRecordingComplete;

    /// <summary>A finished recording waits to be shared.</summary>
    private bool _isRecordingCache;

    /// <summary>
    /// Initialized is tested first, so the utilities are not asked before the platform is set up.
    /// </summary>
    private static bool CanRecord => MiniGameSolution.Initialized && Utilities.IsRecordingEnable;

    protected override void OnActivated() => StartRoutine(Polling(Refresh));

    protected override void OnClick()
    {
        if (!CanRecord)
            return;
        if (Utilities.IsRecording)
        {
            Log.Info("结束录制");
            Utilities.StopRecording(ShareAfterStop, () => Log.Info("录制失败"));
        }
        else if (_isRecordingCache)
        {
            Log.Info("有缓存，调用分享");
            Utilities.ShareRecording();
        }
        else
        {
            Log.Info("无缓存，开始录制");
            // Only marks the recording as ready to share; the sharing is left to a later click.
            Utilities.StartRecording(autoShareWhenRecordingEnd: false, () => _isRecordingCache = true);
            Refresh();
            // Leaves early so that the reset below cannot wipe a flag that the callback has set.
            return;
        }
        // A recording that was stopped or shared by this click is no longer pending, so the next
        // click can start a new one.
        _isRecordingCache = false;
        Refresh();
    }

    private static void ShareAfterStop()
    {
        Log.Info("结束录制成功手动调起分享");
        Utilities.ShareRecording();
    }

    private void Refresh()
    {
        // Show also sets Interactable, so the narrower rules further down must come after it.
        Show(CanRecord);
        if (!CanRecord)
            return;
        if (Utilities.IsRecording)
        {
            ShowRecording(Utilities.RecordTimer);
            return;
        }
        _text.Text = _isRecordingCache ? ShareRecordingStr : StartRecordingStr;
        // The button stays locked until the automatic stop has reported its result.
        _canvasGroup.Interactable = !_isWaitingRecordingComplete;
    }

    private void ShowRecording(float seconds)
    {
        Log.Info($"IsRecording:True {seconds}");
        _text.Text = string.Format(StopRecordingStr, Utilities.RecordTimerStrFormat);
        // A recording of 3 seconds or less cannot be stopped: at 2.5 the button is dead, at 3.5 it
        // works.
        _canvasGroup.Interactable = seconds > ShortestSeconds;
        // The limit is checked at each poll, so the stop can come up to about half a second after
        // 290 seconds.
        if (seconds <= LongestSeconds || _isWaitingRecordingComplete)
            return;
        // Set before the stop is requested, so that later polls do not request it again and a
        // callback that runs at once can still clear it.
        _isWaitingRecordingComplete = true;
        Utilities.StopRecording(() => EndWaiting(recorded: true), () => EndWaiting(recorded: false));
    }

    /// <summary>
    /// Unlocks the button on success and failure alike, but only a success leaves something to
    /// share.
    /// </summary>
    private void EndWaiting(bool recorded)
    {
        _isWaitingRecordingComplete = false;
        _isRecordingCache = recorded;
    }
}
