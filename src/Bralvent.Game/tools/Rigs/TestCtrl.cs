namespace Bralvent.Tools;

/// <summary>An empty component, as a place to try something out.</summary>
public sealed class TestCtrl : Component;
