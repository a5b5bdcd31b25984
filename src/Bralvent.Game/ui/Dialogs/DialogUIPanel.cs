/*
 * Fills a message box from a DialogHandle and runs the caller's action when the player answers.
 * Initialized has to store the handle before ShowPanel, because UpdateText reads it there and
 * again in OnStart. Confirm, cancel and close clicks, wired in OnAwake, all end in Answer, which
 * runs the matching action and closes the panel.
 */
namespace Bralvent.UI;

/// <summary>The general message box.</summary>
public sealed partial class DialogUIPanel : BaseUIMono
{
    private const float MessageUnderIcon = 77;
    private const float MessageAlone = 140;

    public DialogHandle handle;
    private SceneObject card = null!;
    private Label titleText = null!;
    private Image iconImage = null!;

    /// <summary>What holds the message, placed under the icon or alone.</summary>
    private SceneObject context = null!;

    private Label messageText = null!;
    private Button cancelButton = null!;
    private Button confirmButton = null!;
    private Label confirmText = null!;
    private Button closeBtn = null!;

    public void Initialized(DialogHandle boxHandle) => handle = boxHandle;

    public override void ShowPanel(Action? showFinishAct)
    {
        UpdateText();
        base.ShowPanel(showFinishAct);
    }

    public void UpdateText()
    {
        // With no message nothing below runs, so texts, buttons and icon keep their earlier state.
        if (string.IsNullOrEmpty(handle.message))
            return;
        messageText.Text = handle.message;
        titleText.Text = handle.title ?? "";
        confirmText.Text = string.IsNullOrEmpty(handle.confirmText) ? "确定" : handle.confirmText;
        // Without a cancel action both ways of cancelling are hidden, which leaves confirm as the
        // only button that answers.
        cancelButton.SetActive(handle.cancelAction is not null);
        closeBtn.SetActive(handle.cancelAction is not null);

        iconImage.Sprite = handle.iconSprite;
        iconImage.SetActive(handle.iconSprite is not null);
        context.At(y: handle.iconSprite is null ? MessageAlone : MessageUnderIcon);
        DialogUIPanel.FitMessageBox(this);
    }

    public void OnConfirmClick() => Answer(handle.confirmAction);

    public void OnCancelClick() => Answer(handle.cancelAction);

    protected override void OnAwake()
    {
        confirmButton.Clicked += OnConfirmClick;
        cancelButton.Clicked += OnCancelClick;
        closeBtn.Clicked += OnCancelClick;
    }

    protected override void OnStart() => UpdateText();

    private void Answer(Action? action)
    {
        // Runs while the panel is still open; a null action just closes it.
        action?.Invoke();
        PanelCanvasGroup.BlocksPointer = false;
        Close();
    }
}
