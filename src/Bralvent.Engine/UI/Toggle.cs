/*
 * Flips on a click and keeps its mark and group in step through the IsOn setter, which ignores an
 * unchanged value.
 */
namespace Bralvent.Engine;

/// <summary>A button that stays on or off.</summary>
public sealed class Toggle : Button
{
    private bool _isOn;

    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public ToggleGroup? Group { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            _isOn = value;
            Mark?.SetActive(value);
            // The others switch off, and raise their Changed, before this one raises its own.
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    protected override void OnCreated() => Mark?.SetActive(_isOn);

    protected override void OnClicked()
    {
        // In a group that forbids none, the toggle that is on stays on.
        if (!IsOn || Group is not { AllowsNone: false })
            IsOn = !IsOn;
        base.OnClicked();
    }
}
