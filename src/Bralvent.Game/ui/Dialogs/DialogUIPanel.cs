namespace Bralvent.UI;

/// <summary>The general message box.</summary>
public sealed class DialogUIPanel : BaseUIMono
{
    private const float MessageUnderIcon = 77;
    private const float MessageAlone = 140;

    public DialogHandle handle;

    private Button confirmButton = null!;
    private Button cancelButton = null!;
    private Button closeBtn = null!;

    public void Initialized(DialogHandle boxHandle) => handle = boxHandle;

    public override void ShowPanel(Action? showFinishAct)
    {
        UpdateText();
        base.ShowPanel(showFinishAct);
    }

    public void UpdateText()
    {
        if (string.IsNullOrEmpty(handle.message))
            return;
        basePanel.Child<Label>("Context/MessageText").Text = handle.message;
        basePanel.Child<Label>("TitleText").Text = handle.title ?? "";
        confirmButton.Owner.GetInChildren<Label>()!.Text = string.IsNullOrEmpty(handle.confirmText) ? "确定" : handle.confirmText;
        cancelButton.SetActive(handle.cancelAction is not null);
        closeBtn.SetActive(handle.cancelAction is not null);

        var iconImage = basePanel.Child<Image>("Icon");
        iconImage.Sprite = handle.iconSprite;
        iconImage.SetActive(handle.iconSprite is not null);
        basePanel.Child("Context").At(0, handle.iconSprite is null ? MessageAlone : MessageUnderIcon);
        DialogTemplates.FitMessageBox(basePanel);
    }

    public void OnConfirmClick() => Answer(handle.confirmAction);

    public void OnCancelClick() => Answer(handle.cancelAction);

    protected override void OnAwake()
    {
        confirmButton = Bind("ConfirmButton", OnConfirmClick);
        cancelButton = Bind("CancelButton", OnCancelClick);
        closeBtn = Bind("CloseButton", OnCancelClick);
    }

    protected override void OnStart() => UpdateText();

    private void Answer(Action? action)
    {
        action?.Invoke();
        PanelCanvasGroup.BlocksPointer = false;
        Close();
    }
}
