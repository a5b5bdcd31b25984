namespace Bralvent.UI;

/// <summary>The order in which the canvases are drawn, all but the lobby's room over the scene's camera.</summary>
public static class Layers
{
    public const int Room = -1;
    public const int Touch = 5;
    public const int Panels = 10;
    public const int Coins = 20;
    public const int Banner = 25;
    public const int Toasts = 30;
    public const int Loading = 40;
    public const int AdMask = 50;
    public const int Ad = 60;
}
