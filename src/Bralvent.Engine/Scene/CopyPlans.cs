using System.Collections.Concurrent;
using System.Reflection;

namespace Bralvent.Engine;

/// <summary>The fields of each type that a deep copy takes over, looked up once per type in a run.</summary>
internal sealed class CopyPlans
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Background loads build templates too, so two threads may ask at once.
    private readonly ConcurrentDictionary<Type, FieldInfo[]> _fields = new();

    public IReadOnlyList<FieldInfo> FieldsOf(Type type) => _fields.GetOrAdd(type, Find);

    private static FieldInfo[] Find(Type type)
    {
        if (type == typeof(Component) || type == typeof(object))
            return [];
        return [.. type.GetFields(Declared).Where(IsAssignable), .. Find(type.BaseType!)];
    }

    // The field behind an init-only property is readonly, yet it is set by templates like any other.
    private static bool IsAssignable(FieldInfo field) =>
        !field.IsInitOnly
        || (field.Name.StartsWith('<')
            && field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared) is { CanWrite: true });
}
