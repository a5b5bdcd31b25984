using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Bralvent.Engine;

/// <summary>Deep-copies an object tree, pointing the copy's references to parts of the tree at their copies.</summary>
/// <remarks>
/// Arrays, lists, dictionaries and <see cref="ICopiedWithOwner"/> records are copied; any other object, such as a mesh or
/// another template, is shared. Callbacks are copied from a template, rebound to the copy, but not from a live object,
/// whose listeners were meant for it alone.
/// </remarks>
internal sealed class TreeCopier(bool keepsCallbacks)
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> CopiedFields = new();

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _sources = [];

    public static SceneObject Copy(SceneObject source)
    {
        var copier = new TreeCopier(keepsCallbacks: !source.IsLive);
        var copy = copier.CopyStructure(source);
        foreach (var component in copier._sources)
            copier.CopyFields(component, copier._copies[component]);
        return copy;
    }

    private static FieldInfo[] FindCopiedFields(Type type)
    {
        if (type == typeof(Component) || type == typeof(object))
            return [];
        return [.. type.GetFields(Declared).Where(IsAssignable), .. FindCopiedFields(type.BaseType!)];
    }

    // The field behind an init-only property is readonly, yet it is set by templates like any other.
    private static bool IsAssignable(FieldInfo field) =>
        !field.IsInitOnly
        || (field.Name.StartsWith('<') && field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared) is { CanWrite: true });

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
        foreach (var field in CopiedFields.GetOrAdd(source.GetType(), FindCopiedFields))
            field.SetValue(target, Remap(field.GetValue(source)));
        return target;
    }

    private object? Remap(object? value) => value switch
    {
        null or ValueType or string => value,
        _ when _copies.TryGetValue(value, out object? copy) => copy,
        Delegate callback => keepsCallbacks ? Rebind(callback) : null,
        Array array => CopyArray(array),
        IList list when list.GetType().Name == typeof(List<>).Name => CopyList(list),
        IDictionary dictionary => CopyDictionary(dictionary),
        ICopiedWithOwner => CopyFields(value, Blank<object>(value)),
        Tween or Routine => null,
        _ => value,
    };

    private Delegate? Rebind(Delegate callback) => Delegate.Combine([.. callback.GetInvocationList().Select(call =>
        call.Target is { } target && _copies.TryGetValue(target, out object? copy) ? call.Method.CreateDelegate(call.GetType(), copy) : call)]);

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
        var copy = Blank<IDictionary>(source);
        foreach (DictionaryEntry entry in source)
            copy.Add(Remap(entry.Key)!, Remap(entry.Value));
        return copy;
    }

    private static T Blank<T>(object like) => (T)Activator.CreateInstance(like.GetType())!;
}
