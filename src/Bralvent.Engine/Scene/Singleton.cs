namespace Bralvent.Engine;

/// <summary>The ways of having one instance per run. Static accessors forward here, so that no state outlives a run.</summary>
public static class Singleton
{
    private static Dictionary<Type, object> Instances => Runtime.Current.Singletons;

    /// <summary>A plain object, made on first use and disposed with the run. Also holds the state of static classes.</summary>
    public static T Of<T>() where T : class, new() => Of(static () => new T());

    public static T Of<T>(Func<T> create) where T : class => Current<T>() ?? Set(create());

    /// <summary>The registered instance; null when there is none or it was destroyed.</summary>
    public static T? Current<T>() where T : class =>
        Instances.TryGetValue(typeof(T), out object? instance) && instance is not IPerishable { IsDestroyed: true } ? (T)instance : null;

    /// <summary>Registers the instance in place of any earlier one.</summary>
    public static T Set<T>(T instance) where T : class
    {
        Instances[typeof(T)] = instance;
        return instance;
    }

    /// <summary>Registers the component unless another is alive; false tells a latecomer to remove itself.</summary>
    public static bool Claim<T>(T candidate) where T : Component => (Current<T>() ?? Set(candidate)) == candidate;

    /// <summary>The registered component, else the first in the scene.</summary>
    public static T? Find<T>() where T : Component => Current<T>() ?? (World.Find<T>() is { } found ? Set(found) : null);

    /// <summary>As <see cref="Find{T}"/>, else a new one on an object of its own.</summary>
    public static T FindOrCreate<T>(string objectName, bool keepAcrossScenes = true) where T : Component, new()
    {
        if (Find<T>() is { } found)
            return found;
        var owner = new SceneObject(objectName).Spawn();
        if (keepAcrossScenes)
            owner.KeepAcrossScenes();
        return owner.Add(Set(new T()));
    }
}
