namespace Bralvent.Engine;

/// <summary>Fades, locks or ghosts its object and everything under it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the controls still stop the pointer but do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>No group on the object or above it has been locked.</summary>
    public static bool AllowsInteraction(SceneObject target) =>
        target.Get<CanvasGroup>() is not { Interactable: false }
        && (target.Transform.Parent is not { } parent || AllowsInteraction(parent.Owner));
}
