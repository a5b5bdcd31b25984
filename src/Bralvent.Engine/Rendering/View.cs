namespace Bralvent.Engine;

/// <summary>One layer of the picture: a camera or a canvas.</summary>
public abstract class View : Component
{
    /// <summary>Views are drawn in rising order, cameras and canvases alike.</summary>
    public int Order { get; init; }
}
