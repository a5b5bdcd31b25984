namespace Bralvent.UI;

/// <summary>The music, sound and vibration switches that both settings panels show, each turning its setting and then its
/// own face.</summary>
public sealed class SettingSwitches(Faces music, Faces sound, Faces vibrate)
{
    public void Bind()
    {
        music.Button.Clicked += TurnMusic;
        sound.Button.Clicked += TurnSound;
        vibrate.Button.Clicked += TurnVibration;
    }

    public void TurnMusic() => Turn(GlobalSettings.ToggleMusic);

    public void TurnSound() => Turn(GlobalSettings.ToggleSound);

    public void TurnVibration() => Turn(GlobalSettings.ToggleVibration);

    /// <summary>Gives the switches the faces of the player's settings.</summary>
    public void Show()
    {
        music.Show(GlobalSettings.MusicStatus == 1);
        sound.Show(GlobalSettings.SoundStatus == 1);
        vibrate.Show(GlobalSettings.VibrateStatus == 1);
    }

    private void Turn(Action toggle)
    {
        toggle();
        Show();
    }
}
