namespace Bralvent.Levels;

/// <summary>The point that irregular nodes pop away from.</summary>
public sealed class GlobalRefs : QuibMonoSingleton<GlobalRefs>;
