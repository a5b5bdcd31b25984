namespace Bralvent.Desktop;

/// <summary>There is no display, or it cannot draw the game.</summary>
public sealed class DisplayException(string message) : Exception(message);
