namespace Bralvent.Core;

/// <summary>The player's switches, stored as 0 or 1, and the developer switches, which last for one run.</summary>
public static class GlobalSettings
{
    public static int MusicStatus
    {
        get => MiniGameSolution.PlayerPrefs.GetInt(PlayerprefsKeyDefine.GlobalMusicKey, 0);
        set => Store(PlayerprefsKeyDefine.GlobalMusicKey, value);
    }

    public static int SoundStatus
    {
        get => MiniGameSolution.PlayerPrefs.GetInt(PlayerprefsKeyDefine.GlobalSoundKey, 1);
        set => Store(PlayerprefsKeyDefine.GlobalSoundKey, value);
    }

    public static int VibrateStatus
    {
        get => MiniGameSolution.PlayerPrefs.GetInt(PlayerprefsKeyDefine.GlobalVibrateKey, 1);
        set => Store(PlayerprefsKeyDefine.GlobalVibrateKey, value);
    }

    /// <summary>Grants a rewarded ad without showing it.</summary>
    public static ref bool IsNoAd => ref Singleton.Of<DeveloperSwitches>().NoAd;

    public static ref bool IsGreenScreen => ref Singleton.Of<DeveloperSwitches>().GreenScreen;

    public static ref bool isHideUI => ref Singleton.Of<DeveloperSwitches>().HideUI;

    // A switch's button answers the tap with the click before the switch turns.

    /// <summary>What a tap on a settings panel's music switch does.</summary>
    public static void ToggleMusic()
    {
        MusicStatus = MusicStatus == 1 ? 0 : 1;
        if (MusicStatus == 0)
            GlobalAudio.Instance.StopBgm();
        else
            GlobalAudio.Instance.PlayBgm();
    }

    /// <summary>Clicks again, which is heard only when this turns the sound on: the tap's own answer, given while the sound
    /// was still off, was not.</summary>
    public static void ToggleSound()
    {
        SoundStatus = SoundStatus == 1 ? 0 : 1;
        GlobalAudio.Play(SFX.ButtonClick);
    }

    /// <summary>Turned on, it buzzes once to show it.</summary>
    public static void ToggleVibration()
    {
        VibrateStatus = VibrateStatus == 1 ? 0 : 1;
        GlobalVibrate.Instance.TriggerVibrate(1);
    }

    private static void Store(string key, int value) => MiniGameSolution.PlayerPrefs.SetInt(key, value == 0 ? 0 : 1);

    private sealed class DeveloperSwitches
    {
        public bool NoAd;
        public bool GreenScreen;
        public bool HideUI;
    }
}
