namespace Bralvent.Engine;

/// <summary>A house banner: a strip that is on screen while it is both loaded and wanted.</summary>
public sealed class HouseAdBanner : Component
{
    /// <summary>Its own graphic is the background.</summary>
    public required Button Strip { get; init; }

    /// <summary>The strip has come on screen.</summary>
    internal event Action? Shown;

    internal bool IsLoaded { get; set; }

    internal bool IsWanted { get; set; }

    internal void Place(Vector2 anchor, Color background)
    {
        Strip.Owner.Anchored(anchor).Pivoted(anchor).Require<Graphic>().Color = background;
        Strip.SetActive(false);
    }

    // Once a step, so that one panel's hiding and the next one's showing neither flicker nor pay twice.
    protected override void OnLateFrame()
    {
        bool visible = IsLoaded && IsWanted;
        if (visible == Strip.Owner.ActiveSelf)
            return;
        Strip.SetActive(visible);
        if (visible)
            Shown?.Invoke();
    }
}
