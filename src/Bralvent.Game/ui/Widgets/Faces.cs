namespace Bralvent.UI;

/// <summary>The two looks of a switch or a tab: one while it is on or chosen, the other while it is not.</summary>
public sealed class Faces : Component
{
    public required SceneObject on { get; init; }
    public required SceneObject off { get; init; }

    public Button Button => Owner.Require<Button>();

    public void Show(bool isOn)
    {
        on.SetActive(isOn);
        off.SetActive(!isOn);
    }
}
