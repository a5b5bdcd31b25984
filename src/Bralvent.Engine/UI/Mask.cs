namespace Bralvent.Engine;

/// <summary>Cuts the object's descendants to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component;
