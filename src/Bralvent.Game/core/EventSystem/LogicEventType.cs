namespace Bralvent.Core;

public static class LogicEventType
{
    /// <summary>A piece or bridge was taken; it is the argument.</summary>
    public const string GuideCheck = "GuideCheck";
    public const string GuideSwipeScreen = "GuideSwipeScreen";
    public const string GuideClickRest = "GuideClickRest";
    public const string FirstBoxDataShow = "FirstBoxDataShow";

    /// <summary>A strand was given a box place; the argument is how many have been so far.</summary>
    public const string refreshProgressData = "refreshProgressData";

    /// <summary>The player got help: a seat was opened, or a revive cleared the slots.</summary>
    public const string refreshCheckPointCount = "refreshCheckPointCount";
}
