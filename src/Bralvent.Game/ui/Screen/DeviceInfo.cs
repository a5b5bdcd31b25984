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

    /// <summary>Where a part along the top stands from its anchor on this screen.</summary>
    public static Vector2 PlaceOf(TopPart part)
    {
        var (plain, belowNotch) = part switch
        {
            TopPart.SettingsButton => (new Vector2(90, -90), new Vector2(90, -165)),
            TopPart.ClawCorner => (new Vector2(90, -120), new Vector2(90, -165)),
            TopPart.LevelTitle => (new Vector2(0, -135), new Vector2(0, -165)),
            TopPart.LevelStrip => (new Vector2(0, -165), new Vector2(0, -195)),
            TopPart.HudLevelStrip => (new Vector2(0, -170), new Vector2(0, -200)),
            _ => throw new ArgumentOutOfRangeException(nameof(part)),
        };
        return HasNotch ? belowNotch : plain;
    }

    public static DeviceType Classify(float heightOverWidth) => heightOverWidth switch
    {
        > 1.3f and < 1.4f => DeviceType.iPad,
        >= 1.8f and < 2.1f => DeviceType.AndroidNarrow,
        >= 2.1f and < 2.2f => DeviceType.iPhoneX,
        > 2.2f => DeviceType.SuperNarrow,
        _ => DeviceType.Normal,
    };
}
