/*
 * Keeps the root objects and, for each phase, the components to call in it. Enlist adds a
 * component to the lists of the phases it overrides; Run walks one list, calls its components and
 * drops the stopped ones. ListedPhases on the component mirrors which lists hold it, so both
 * methods must change list and bit together. Objects to destroy wait with a due time until
 * DestroyPending reaches them.
 */
using System.Reflection;

namespace Bralvent.Engine;

/// <summary>All live objects, and the lists through which their components are called.</summary>
public sealed class World
{
    private static readonly Phase[] Phases = Enum.GetValues<Phase>();

    private readonly List<SceneObject> _roots = [];
    /// <summary>
    /// Indexed by the number of the phase, so the values of Phase must run from 0 without gaps.
    /// </summary>
    private readonly List<Component>[] _listeners = [.. Phases.Select(_ => new List<Component>())];
    private readonly Dictionary<Type, int> _phasesByType = [];
    private readonly List<(SceneObject Target, double Due)> _doomed = [];
    private readonly List<Renderer> _renderers = [];
    private readonly List<View> _views = [];

    public IReadOnlyList<SceneObject> Roots => _roots;

    public IReadOnlyList<Renderer> Renderers => _renderers;

    /// <summary>The running cameras and canvases, back to front.</summary>
    public IReadOnlyList<View> Views => _views;

    internal List<IDrawsGuides> GuideSources { get; } = [];

    /// <summary>The first component of a type on an active object.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Runtime.Current.World._roots.ToList()
            .Where(root => includeInactive || root.ActiveSelf)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive));

    internal void SetRoot(SceneObject target, bool isRoot)
    {
        if (!isRoot)
            _roots.Remove(target);
        else if (!_roots.Contains(target))
            _roots.Add(target);
    }

    internal void Enlist(Component component)
    {
        // A component that stops and restarts between two rounds is still in its lists; skipping
        // those phases keeps it from being called twice a round.
        int missing = PhasesOf(component.GetType()) & ~component.ListedPhases;
        component.ListedPhases |= missing;
        foreach (var phase in Phases)
        {
            if ((missing & Bit(phase)) != 0)
                _listeners[(int)phase].Add(component);
        }

        if (component is IDrawsGuides source)
            GuideSources.Add(source);
        // A view goes after those of equal order: among 0, 5 and 10, a new 5 lands at index 2. If
        // all are higher, FindLastIndex gives -1 and it goes first.
        if (component is Renderer renderer)
            _renderers.Add(renderer);
        else if (component is View view)
            _views.Insert(_views.FindLastIndex(other => other.Order <= view.Order) + 1, view);
    }

    // The phase lists drop stopped components on their next round, so that they can change while being walked.
    internal void Delist(Component component)
    {
        if (component is IDrawsGuides source)
            GuideSources.Remove(source);
        if (component is Renderer renderer)
            _renderers.Remove(renderer);
        else if (component is View view)
            _views.Remove(view);
    }

    internal void Run(Phase phase)
    {
        var listeners = _listeners[(int)phase];
        int kept = 0;
        // Count is read afresh each time, so a component enlisted during the round is still called
        // in it.
        for (int i = 0; i < listeners.Count; i++)
        {
            var component = listeners[i];
            if (component.IsRunning)
                Log.Guard((component, phase), static call => call.component.Run(call.phase));

            // Asked again because the callback may have stopped the component. FirstFrame keeps
            // nobody, and the cleared bit lets a later Enlist add the component again.
            if (component.IsRunning && phase != Phase.FirstFrame)
                listeners[kept++] = component;
            else
                component.ListedPhases &= ~Bit(phase);
        }
        listeners.RemoveRange(kept, listeners.Count - kept);
    }

    internal void DestroyLater(SceneObject target, float delay) => _doomed.Add((target, Runtime.Current.Clock.After(delay)));

    internal void DestroyPending()
    {
        for (int i = 0; i < _doomed.Count; i++)
        {
            var (target, due) = _doomed[i];
            if (due > Runtime.Current.Clock.Now)
                continue;
            // Removed first, as the destruction may add entries of its own; stepping back visits
            // the entry that slides into this index.
            _doomed.RemoveAt(i--);
            target.DestroyNow();
        }
    }

    private static int Bit(Phase phase) => 1 << (int)phase;

    private int PhasesOf(Type type)
    {
        if (_phasesByType.TryGetValue(type, out int phases))
            return phases;
        foreach (var phase in Phases)
        {
            var callback = type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // The lookup finds the most derived override, so Component as declaring type means
            // that the class does not handle this phase.
            if (callback?.DeclaringType != typeof(Component))
                phases |= Bit(phase);
        }
        _phasesByType[type] = phases;
        return phases;
    }
}
