namespace Bralvent.UI;

/// <summary>Sorts the screen by its shape, so that top bars can keep clear of a notch.</summary>
public static class DeviceInfo
{
    public enum DeviceType
    {
        iPad,
        Normal,
        AndroidNarrow,
        iPhoneX,
        SuperNarrow,
    }

    public static DeviceType CurrentDevice => Classify(Stage.Height / Stage.Width);

    /// <summary>The game never runs inside an editor.</summary>
    public static bool IsEditor => false;

    public static bool HasNotch => CurrentDevice == DeviceType.iPhoneX;

    /// <summary>Where the settings button of a full screen stands, from its top left corner.</summary>
    public static Vector2 SettingsButtonPlace => new(90, HasNotch ? -165 : -90);

    public static DeviceType Classify(float heightOverWidth) => heightOverWidth switch
    {
        > 1.3f and < 1.4f => DeviceType.iPad,
        >= 1.8f and < 2.1f => DeviceType.AndroidNarrow,
        >= 2.1f and < 2.2f => DeviceType.iPhoneX,
        > 2.2f => DeviceType.SuperNarrow,
        _ => DeviceType.Normal,
    };
}
