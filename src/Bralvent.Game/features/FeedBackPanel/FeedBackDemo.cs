namespace DRAVY;

/// <summary>A button that opens the feedback form for a made-up player.</summary>
public sealed class FeedBackDemo : Component
{
    public required Button button { get; init; }
    public required Canvas canvas { get; init; }

    protected override void OnFirstFrame() => button.Clicked += () =>
        FeedbackUploadManager.Instance.ShowFeedBackPanel(new GameInfo("xxx", "123"), canvas,
            () => Log.Info("展示界面"), () => Log.Info("隐藏界面"));
}
