namespace DRAVY;

/// <summary>Opens the feedback form and uploads what it gathers; an upload outlives its form.</summary>
public sealed class FeedbackUploadManager : Component
{
    public const string PanelPath = "Prefab/UI/UI_FeedbackPanel";

    public static readonly Endpoint Server = new("feedbackHost", "https", 8443, "/tovrin_rank/feedback/reportDate");

    public string url = Server.Url();

    public static FeedbackUploadManager Instance => Singleton.FindOrCreate<FeedbackUploadManager>("FeedbackUploadManager");

    /// <summary>The form as it stood when its upload failed; the next form starts from it.</summary>
    public (string Text, bool[] Ticks)? Unsent { get; set; }

    public static IEnumerator<Wait> IE_PostRequest_RAW(string url, string json, Action<HttpRequest>? complete)
    {
        using var request = HttpRequest.PostJson(url, json);
        yield return request.Send();
        if (request.Outcome == HttpOutcome.ConnectionError)
            Log.Error(request.Error);
        else
            Log.Info(request.Text);
        complete?.Invoke(request);
    }

    public void ShowFeedBackPanel(GameInfo gameInfo, Canvas canvas, Action? onShow, Action? onHide)
    {
        if (Resources.Load<SceneObject>(PanelPath) is not { } template)
        {
            Log.Error("没有找到界面");
            return;
        }
        var form = template.Copy(canvas.Transform).Require<UI_FeedbackPanel>();
        form.Init(gameInfo, onShow, onHide);
        form.SetActive(true);
    }

    /// <param name="callback">Gets the downloaded text, whatever the outcome.</param>
    /// <param name="delivered">Hears whether the server accepted the upload.</param>
    public void UploadFeedBack(string json, Action<string>? callback, Action<bool>? delivered = null)
    {
        Log.Info("上传反馈内容 => " + json);
        StartRoutine(IE_PostRequest_RAW(url, json, request =>
        {
            callback?.Invoke(request.Text);
            delivered?.Invoke(request.Outcome == HttpOutcome.Success);
        }));
    }
}
