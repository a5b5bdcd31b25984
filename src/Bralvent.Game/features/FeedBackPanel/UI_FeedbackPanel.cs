namespace DRAVY;

/// <summary>The feedback form: topics to tick and a text. It stays open until the server has taken them.</summary>
public sealed partial class UI_FeedbackPanel : BaseUIMono
{
    private const string NothingTyped = "当前未传入反馈";
    private const string Thanks = "反馈成功";

    private Button submitBtn = null!;
    private Button closeBtn = null!;
    public required InputField inputText { get; init; }

    /// <summary>The topics, in the order that the server numbers them.</summary>
    public required List<Toggle> toggles { get; init; }

    /// <summary>What covers the form while it is being sent.</summary>
    private SceneObject sending = null!;

    private Action? onShow;
    private Action? onHide;
    private string openId = "";
    private string gameName = "";

    private static FeedbackUploadManager Manager => FeedbackUploadManager.Instance;

    public void Init(GameInfo gameInfo, Action? onShow, Action? onHide)
    {
        gameName = gameInfo.gameName;
        openId = gameInfo.openId;
        this.onShow = onShow;
        this.onHide = onHide;
    }

    public string GetUploadFeedbackJson(string gameName, string openId)
    {
        string topics = string.Join('|', toggles.Index().Where(topic => topic.Item.IsOn).Select(topic => topic.Index + 1));
        return Json.Write(new FeedbackUploadInfo(gameName, openId, topics, inputText.Text.Length > 0 ? inputText.Text : NothingTyped));
    }

    public void UploadFeedback()
    {
        if (inputText.Text.Length == 0 && !toggles.Exists(toggle => toggle.IsOn))
        {
            Global.sdk.ShowToast("没有反馈内容");
            return;
        }
        SetSending(true);

        // Kept from now on, so that a form closed while its upload still waits for an answer is not lost either.
        Manager.Unsent = (inputText.Text, [.. toggles.Select(toggle => toggle.IsOn)]);
        Manager.UploadFeedBack(GetUploadFeedbackJson(gameName, openId), null, OnUploadEnded);
    }

    public void BtnUpload() => UploadFeedback();

    public void BtnClose()
    {
        SetActive(false);
        Owner.Destroy();
    }

    protected override void OnAwake()
    {
        inputText.Text = Manager.Unsent?.Text ?? "";
        inputText.Placeholder = WordIDs.FeedbackHintID.Text();
        foreach (var (i, toggle) in toggles.Index())
            toggle.IsOn = Manager.Unsent?.Ticks[i] ?? false;
        submitBtn.Clicked += BtnUpload;
        closeBtn.Clicked += BtnClose;
    }

    protected override void OnShow(ShowType showType)
    {
        base.OnShow(showType);
        onShow?.Invoke();
    }

    protected override void OnHide(HideType showType)
    {
        base.OnHide(showType);
        onHide?.Invoke();
    }

    // The player may have closed the form by now.
    private void OnUploadEnded(bool delivered)
    {
        Global.sdk.ShowToast(delivered ? Thanks : WordIDs.TIPS_FeedbackFailedID.Text());
        if (delivered)
        {
            Manager.Unsent = null;
            Log.Info(Thanks);
        }
        if (IsDestroyed)
            return;
        if (delivered)
            BtnClose();
        else
            SetSending(false);
    }

    /// <summary>Locks the fields as well, since whatever was added to them now would never be sent.</summary>
    private void SetSending(bool sending)
    {
        submitBtn.Interactable = !sending;
        this.sending.SetActive(sending);
    }
}
