namespace Bralvent.Engine;

/// <summary>The events that an analytics service can send by itself.</summary>
public enum AutoEvent
{
    AppInstall,
    AppStart,
    AppEnd,
    AppCrash,
}
