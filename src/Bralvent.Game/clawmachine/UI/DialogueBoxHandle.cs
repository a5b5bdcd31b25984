namespace Bralvent.UI;

/// <summary>What a <see cref="DialogueBoxUIPanel"/> asks, and what each answer does.</summary>
public sealed class DialogueBoxHandle
{
    public string message = "";
    public Action? confirmAction;
    public Action? cancelAction;
}
