namespace Bralvent.Checks;

/// <summary>The game did not do what a script expected of it.</summary>
public sealed class HarnessException(string message) : Exception(message);
