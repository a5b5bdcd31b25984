namespace Bralvent.UI;

/// <summary>How the screens wire the buttons that their templates hand them.</summary>
public static class Binding
{
    /// <summary>Makes each click of the button call the action too, after what it called before.</summary>
    public static void Bind(this Button button, Action onClick) => button.Clicked += onClick;
}
