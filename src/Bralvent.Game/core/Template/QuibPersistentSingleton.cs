namespace Bralvent.Core;

/// <summary>A component whose first instance outlives the scenes; a later one destroys its object.</summary>
public abstract class QuibPersistentSingleton<T> : Component where T : QuibPersistentSingleton<T>, new()
{
    public static T Instance => Singleton.FindOrCreate<T>("New Object");

    /// <summary>This is the instance that holds office.</summary>
    protected bool IsInOffice { get; private set; }

    protected override void OnCreated()
    {
        IsInOffice = Singleton.Claim((T)this);
        if (IsInOffice)
            Owner.KeepAcrossScenes();
        else
            Owner.Destroy();
    }
}
