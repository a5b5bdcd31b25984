namespace Bralvent.Tools;

/// <summary>A developer's action: the number that names its button, the label, and what a click does.</summary>
public readonly record struct TestItem(int id, string name, Action onClick);
