namespace Bralvent.Levels;

/// <summary>The point that irregular nodes pop away from.</summary>
public sealed class GlobalRefs : Component
{
    public static GlobalRefs Instance => Singleton.FindOrCreate<GlobalRefs>("TempObj", keepAcrossScenes: false);
}
