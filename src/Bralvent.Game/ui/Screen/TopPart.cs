namespace Bralvent.UI;

/// <summary>A part along the top of a screen, which a notched screen moves down.</summary>
public enum TopPart
{
    /// <summary>The settings button of a full screen, from its top left corner; the coin counter stands level with it.</summary>
    SettingsButton,

    /// <summary>The claw machine's corner of coins and buttons, from the top left corner.</summary>
    ClawCorner,

    /// <summary>The title of a level that is not on the strip, from the top edge.</summary>
    LevelTitle,

    /// <summary>The strip of levels, from the top edge, where it puts itself whenever it shows.</summary>
    LevelStrip,

    /// <summary>The strip of levels, from the top edge, where the HUD puts it whenever the HUD shows.</summary>
    HudLevelStrip,
}
