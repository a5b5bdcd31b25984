/*
 * Asks the question held in a handle and runs the action that belongs to the clicked button.
 * Initialized should come before OnStart, which writes the message; a handle set later needs a
 * call to UpdateText. Answering does not hide the box, which is left to the action, for instance
 * through HideToTargetRect.
 */
namespace Bralvent.UI;

/// <summary>A question that can be answered once.</summary>
public sealed partial class DialogueBoxUIPanel : BaseUIMono
{
    private const float FlightSeconds = 0.3f;

    public DialogueBoxHandle handle = new();

    /// <summary>What dims the machine behind the box.</summary>
    private Veil backdrop = null!;

    private Label messageText = null!;
    private Button confirmButton = null!;
    private Button cancelButton = null!;

    public void Initialized(DialogueBoxHandle handle) => this.handle = handle;

    public void UpdateText()
    {
        // An empty message leaves the label's present text standing.
        if (handle.message.Length > 0)
            messageText.Text = handle.message;
    }

    public void OnConfirmClick() => Answer(handle.confirmAction);

    public void OnCancelClick() => Answer(handle.cancelAction);

    /// <summary>Shrinks into a button, which then pulses.</summary>
    public void HideToTargetRect(UIRect targetRect)
    {
        backdrop.FadeTo(0, FlightSeconds);
        Transform.ScaleTo(0, FlightSeconds).OnComplete(() => SetActive(false));
        // Both target scales are read when the flight ends, before the pulse begins, so a button
        // at scale 1 grows to 1.2 and returns to 1.
        Transform.MoveTo(targetRect.Position, FlightSeconds).OnComplete(() => Tween.Sequence()
            .Append(targetRect.ScaleTo(targetRect.LocalScale * 1.2f, 0.3f))
            .Append(targetRect.ScaleTo(targetRect.LocalScale, 0.1f)));
    }

    protected override void OnAwake()
    {
        confirmButton.Clicked += OnConfirmClick;
        cancelButton.Clicked += OnCancelClick;
    }

    protected override void OnStart() => UpdateText();

    private void Answer(Action? action)
    {
        action?.Invoke();
        PanelCanvasGroup.BlocksPointer = false;
    }
}
