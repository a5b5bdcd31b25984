namespace Bralvent.UI;

/// <summary>What a message box says and does. It can only be cancelled when there is a cancel action.</summary>
public struct DialogHandle
{
    public string? title;
    public string? message;
    public string? confirmText;
    public Sprite? iconSprite;
    public Action? confirmAction;
    public Action? cancelAction;
}
