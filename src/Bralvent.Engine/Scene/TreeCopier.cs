using System.Collections;

namespace Bralvent.Engine;

/// <summary>Deep-copies an object tree, pointing the copy's references to parts of the tree at their copies.</summary>
/// <remarks>
/// Arrays, lists, dictionaries, queues, sets and <see cref="ICopiedWithOwner"/> records are copied, a set or a dictionary
/// with its comparer; any other object, such as a mesh or another template, is shared. Callbacks are copied from a
/// template, rebound to the copy, but not from a live object, whose listeners were meant for it alone.
/// </remarks>
internal sealed class TreeCopier(CopyPlans plans, bool keepsCallbacks)
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _sources = [];

    public static SceneObject Copy(SceneObject source)
    {
        var copier = new TreeCopier(Runtime.Current.CopyPlans, keepsCallbacks: !source.IsLive);
        var copy = copier.CopyStructure(source);
        foreach (var component in copier._sources)
            copier.CopyFields(component, copier._copies[component]);
        return copy;
    }

    private SceneObject CopyStructure(SceneObject source)
    {
        var copy = new SceneObject(source.Name, source.Transform.CopyPlacement()) { Layer = source.Layer };
        copy.SetActive(source.ActiveSelf);
        _copies[source] = copy;
        _copies[source.Transform] = copy.Transform;
        foreach (var component in source.Components)
        {
            var blank = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
            blank.Enabled = component.Enabled;
            _copies[component] = blank;
            _sources.Add(component);
        }
        foreach (var child in source.Transform.Children)
            copy.With(CopyStructure(child.Owner));
        return copy;
    }

    private object CopyFields(object source, object target)
    {
        foreach (var field in plans.FieldsOf(source.GetType()))
            field.SetValue(target, Remap(field.GetValue(source)));
        return target;
    }

    private object? Remap(object? value) => value switch
    {
        null or ValueType or string => value,
        _ when _copies.TryGetValue(value, out object? copy) => copy,
        Delegate callback => keepsCallbacks ? Rebind(callback) : null,
        Array array => CopyArray(array),
        IList list when IsMade(list, typeof(List<>)) => CopyList(list),
        IDictionary dictionary => CopyDictionary(dictionary),
        IEnumerable items when IsMade(items, typeof(Queue<>)) || IsMade(items, typeof(HashSet<>)) => Refill(items),
        ICopiedWithOwner => CopyFields(value, Blank<object>(value)),
        Tween or Routine => null,
        _ => value,
    };

    private Delegate? Rebind(Delegate callback) => Delegate.Combine([.. callback.GetInvocationList().Select(call =>
        call.Target is { } target && _copies.TryGetValue(target, out object? copy)
            ? call.Method.CreateDelegate(call.GetType(), copy)
            : call)]);

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        if (copy is object?[] references)
        {
            for (int i = 0; i < references.Length; i++)
                references[i] = Remap(references[i]);
        }
        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = Blank<IList>(source);
        foreach (object? item in source)
            copy.Add(Remap(item));
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary source)
    {
        var copy = (IDictionary)(ComparerOf(source) is { } comparer
            ? Activator.CreateInstance(source.GetType(), comparer)!
            : Activator.CreateInstance(source.GetType())!);
        foreach (DictionaryEntry entry in source)
            copy.Add(Remap(entry.Key)!, Remap(entry.Value));
        return copy;
    }

    /// <summary>A queue or a set, made from its items remapped, as neither can be filled through a common interface.</summary>
    private object Refill(IEnumerable source)
    {
        var type = source.GetType();
        var items = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type.GetGenericArguments()))!;
        foreach (object? item in source)
            items.Add(Remap(item));
        return ComparerOf(source) is { } comparer
            ? Activator.CreateInstance(type, items, comparer)!
            : Activator.CreateInstance(type, items)!;
    }

    private static bool IsMade(object value, Type definition) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;

    // Without its comparer, a copied set or dictionary would no longer find keys the way its source does.
    private static object? ComparerOf(object collection) =>
        collection.GetType().GetProperty(nameof(HashSet<>.Comparer))?.GetValue(collection);

    private static T Blank<T>(object like) => (T)Activator.CreateInstance(like.GetType())!;
}
