namespace Bralvent.Core;

/// <summary>A manager of the module framework: one instance, made on first use and kept across scenes.</summary>
public abstract class ManagerBase<T> : Component where T : ManagerBase<T>, new()
{
    public static T Instance => Singleton.FindOrCreate<T>(typeof(T).Name);

    public abstract Task Init();

    /// <summary>Makes a component on an object of its own under this manager.</summary>
    public T2 CreateSubController<T2>() where T2 : Component, new() => new SceneObject(typeof(T2).Name).Spawn(Transform).Add<T2>();
}
