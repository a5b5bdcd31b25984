/*
 * Fixed string keys naming the global music, vibration and sound settings.
 */
namespace Bralvent.Core;

public static class PlayerprefsKeyDefine
{
    public const string GlobalMusicKey = "GlobalMusicKey";
    public const string GlobalVibrateKey = "GlobalVibrateKey";
    public const string GlobalSoundKey = "GlobalSoundKey";
}
