namespace Bralvent.Core;

/// <summary>A component with one instance in the scene, made on first use when the scene has none.</summary>
public abstract class QuibMonoSingleton<T> : Component where T : QuibMonoSingleton<T>, new()
{
    public static T Instance => Singleton.FindOrCreate<T>("TempObj", keepAcrossScenes: false);
}
