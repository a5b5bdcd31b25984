namespace Bralvent.UI;

/// <summary>A switch of the settings, which shows one face while its setting is on and another while it is off.</summary>
public sealed class SettingSwitch : Component
{
    public required SceneObject onFace;
    public required SceneObject offFace;

    public Button Button => Owner.Require<Button>();

    /// <summary>Shows the face of a setting's status, of which 1 is on.</summary>
    public void Show(int status)
    {
        onFace.SetActive(status == 1);
        offFace.SetActive(status != 1);
    }
}
