/*
 * Static properties forward to one shared instance, whose field initializers build the services
 * together when it is made. The config starts as a default object until SetGlobalConfig swaps in
 * another. LevelManager copies isUseLocalLevel out of it in Initialized, so the swap has to come
 * before that call.
 */
namespace Bralvent.Core;

/// <summary>Hands out the services that live as long as the run.</summary>
public sealed class Global
{
    public GlobalGameConfig gameConfig = new();

    private readonly SdkController _sdk = new();
    private readonly MaterialManager _material = new();
    private readonly ColorManager _color = new();
    private readonly GlobalUIManager uIManager = new();
    private bool _isLobby = true;

    public static Global Instance => Singleton.Of<Global>();

    /// <summary>No level is being played.</summary>
    public static bool IsLobby
    {
        get => Instance._isLobby;
        set => Instance._isLobby = value;
    }

    public static SdkController sdk => Instance._sdk;

    public static GlobalUIManager ui => Instance.uIManager;

    public static MaterialManager material => Instance._material;

    public static ColorManager color => Instance._color;

    public static GlobalGameConfig config => Instance.gameConfig;

    public static void SetGlobalConfig(GlobalGameConfig config) => Instance.gameConfig = config;
}
