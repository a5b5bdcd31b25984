namespace Bralvent.Engine;

/// <summary>Keeps at most one of its toggles on. They sit anywhere under its object.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>A click on the toggle that is on switches it off.</summary>
    public bool AllowsNone { get; set; }

    public IEnumerable<Toggle> Toggles => Owner.GetAllInChildren<Toggle>(includeInactive: true).Where(toggle => toggle.Group == this);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Toggles.Where(toggle => toggle != chosen))
            toggle.IsOn = false;
    }
}
