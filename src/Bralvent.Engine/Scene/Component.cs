namespace Bralvent.Engine;

/// <summary>A behaviour or a piece of data on a <see cref="SceneObject"/>.</summary>
/// <remarks>
/// A copy takes over every field that can be assigned from outside a constructor, with references into the copied
/// tree remapped. A readonly field is working state and starts afresh. See <see cref="TreeCopier"/>.
/// </remarks>
public abstract class Component : IScenePart, IPerishable
{
    private bool _enabled = true;
    private bool _created;
    private bool _hadFirstFrame;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public UIRect Rect => Owner.Rect;

    public string Name => Owner.Name;

    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, on an active object of a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>The world's lists that hold this component, a bit for each <see cref="Phase"/>.</summary>
    internal int ListedPhases { get; set; }

    /// <summary>Rises whenever the routines are stopped; a routine started under an older value is over.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Activates or deactivates the whole object.</summary>
    public void SetActive(bool active) => Owner.SetActive(active);

    /// <summary>Runs the steps up to their first wait now and the rest on later frames, while the object stays active.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Calls back after a delay, as a routine of this component.</summary>
    public Routine After(float seconds, Action? callback) => StartRoutine(Routine.Delay(seconds, callback));

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Takes this component off its object at once.</summary>
    public void Remove()
    {
        End();
        Owner.Detach(this);
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Once, when the object first becomes active in a scene.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnActivated() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDeactivated() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The run is ending: the last chance to store something.</summary>
    protected virtual void OnQuit() { }

    internal void CreateIfDue()
    {
        if (_created || IsDestroyed || !Owner.ActiveInHierarchy)
            return;
        _created = true;
        Log.Guard(this, static self => self.OnCreated());
    }

    internal void RefreshRunning()
    {
        bool running = _created && _enabled && !IsDestroyed && Owner.ActiveInHierarchy;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Runtime.Current.World.Enlist(this);
            Log.Guard(this, static self => self.OnActivated());
        }
        else
        {
            Runtime.Current.World.Delist(this);
            Log.Guard(this, static self => self.OnDeactivated());
        }
    }

    internal void Run(Phase phase)
    {
        if (!_hadFirstFrame && phase != Phase.Quit)
        {
            _hadFirstFrame = true;
            OnFirstFrame();
        }
        if (!IsRunning)
            return;
        switch (phase)
        {
            case Phase.FixedStep: OnFixedStep(); break;
            case Phase.Frame: OnFrame(); break;
            case Phase.LateFrame: OnLateFrame(); break;
            case Phase.Quit: OnQuit(); break;
        }
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        StopAllRoutines();
        RefreshRunning();
        if (_created)
            Log.Guard(this, static self => self.OnDestroyed());
    }
}
